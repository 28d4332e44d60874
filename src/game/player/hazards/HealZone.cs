/*
 * Heals one portion per delay while the player stays, and with a limit stops for good once the cap
 * is reached. The cap is fixed by the hit points at the first visit; leaving and returning doesn't
 * renew it. Removal happens only through the limit.
 */
namespace Brimlock.Game;

/// <summary>Heals the player who stays inside, tick by tick and up to a limit.</summary>
public sealed class HealZone : Component
{
    public float heal = 1;
    public float delay = 0.175f;
    public bool hasALimit = true;
    public float limit = 50;
    public bool removeAfterUse = true;

    private FPSPlayer? player;
    private float healTime;
    private float hitPointsAtStart;
    private bool hasEntered;
    private bool limitReached;

    protected override void OnStart() => player = Locator.Get<FPSPlayer>();

    protected override void OnTriggerStay(Collider other)
    {
        if (other.GameObject.Tag != Tags.Player || player.IsMissing() || limitReached) return;
        if (hasALimit) CheckLimit(player);
        if (limitReached || Clock.Now <= healTime) return;
        player.HealPlayer(heal);
        healTime = Clock.Now + delay;
    }

    private void CheckLimit(FPSPlayer visitor)
    {
        if (!hasEntered) (hasEntered, hitPointsAtStart) = (true, visitor.hitPoints);
        // Entering at 30 with a limit of 50 gives 80; entering at 180 with a maximum of 200 gives
        // 200.
        float most = MathF.Min(hitPointsAtStart + limit, visitor.maximumHitPoints);
        if (visitor.hitPoints < most) return;

        limitReached = true;
        // The difference is negative if the last tick overshot, which brings the player back to
        // exactly the cap.
        visitor.HealPlayer(most - visitor.hitPoints);
        if (removeAfterUse) GameObject.Destroy();
    }
}
