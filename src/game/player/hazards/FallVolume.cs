namespace Brimlock.Game;

/// <summary>A volume that offers to continue to a player who has fallen out of the level.</summary>
public abstract class FallVolume : Component
{
    public UIManager? UI;

    protected override void OnStart() => UI = Locator.Get<UIManager>();

    /// <summary>
    /// Tells the player of a fall out of the level, if the collider is the player's. Like a lethal hit, the fall is
    /// judged at the end of the frame, as the last enemy may fall in the same frame.
    /// </summary>
    protected void TellOfFall(Collider fallen)
    {
        if (fallen.GameObject.Tag == Tags.Player && UI.IsPresent()) Locator.Get<FPSPlayer>()?.FallOutOfLevel(this);
    }

    /// <summary>Opens the continue popup, which brings the player back to the start if it revives.</summary>
    public virtual void OpenContinuePopup()
    {
        if (UI.IsMissing()) return;
        UI.m_SaveLifeButton.FallingDown();
        UI.saveMe.GameObject.SetActive(true);
    }
}
