namespace Brimlock.Game;

/// <summary>Moves the transition popup from its gift block on to its rewards.</summary>
public sealed class TransitionAnimationsManager2 : Component
{
    public required GameObject etherObject;
    public required GameObject transitionCanvas;
    public required GameObject parentCanvas;

    public void ShowEther() => etherObject.SetActive(true);

    public void ShowRewards()
    {
        parentCanvas.SetActive(false);
        transitionCanvas.SetActive(true);
    }

    protected override void OnStart() => Locator.Get<UIManager>()?.m_PowerUpCanvas.SetActive(false);
}
