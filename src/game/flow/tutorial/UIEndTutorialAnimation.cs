namespace Brimlock.Game;

/// <summary>Leaves the tutorial when its end animation has played.</summary>
public sealed class UIEndTutorialAnimation : Component
{
    public void Ended()
    {
        Locator.Get<TutorialManager>()?.FinishedTutorial();
        GameObject.SetActive(false);
    }
}
