namespace Brimlock.Game;

/// <summary>Food or drink: eases a need and heals a little, and is refused by a player without that need.</summary>
public abstract class NourishmentPickup : Pickup
{
    public int healthToRestore = 5;

    /// <summary>Afterwards: whether the whole of the healing was needed.</summary>
    public bool restoreHealth;

    protected abstract bool IsNeeded { get; }

    protected abstract void EaseNeed();

    protected override void Collect()
    {
        if (!IsNeeded)
        {
            Play(fullSound, Transform.Position);
            return;
        }
        EaseNeed();
        float missing = player.maximumHitPoints - player.hitPoints;
        restoreHealth = healthToRestore < missing;
        player.HealPlayer(Math.Min(healthToRestore, missing));
        Consume(Transform.Position);
    }
}
