namespace Brimlock.Game;

/// <summary>A volume that offers to continue to a player who has fallen out of the level.</summary>
public abstract class FallVolume : Component
{
    public UIManager? UI;

    protected override void OnStart() => UI = Locator.Get<UIManager>();

    /// <summary>Opens the continue popup if the collider is the player's, and tells whether it did.</summary>
    protected bool OfferToContinue(Collider fallen)
    {
        if (fallen.GameObject.Tag != Tags.Player || UI.IsMissing()) return false;

        // After the win there is nothing to continue: the player is only put back where the level began.
        if (Locator.Get<EnemyCounter>() is { IsWinDecided: true })
        {
            Locator.Get<FPSPlayer>()?.ReturnToStart();
            return false;
        }

        UI.m_SaveLifeButton.FallingDown();
        UI.saveMe.GameObject.SetActive(true);
        return true;
    }
}
