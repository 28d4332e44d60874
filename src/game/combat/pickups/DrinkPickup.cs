/*
 * Refused unless thirst is in use and above zero; the relief is capped at the thirst left.
 */
namespace Brimlock.Game;

/// <summary>Lowers thirst.</summary>
public sealed class DrinkPickup : NourishmentPickup
{
    public int thirstToRemove = 15;

    /// <summary>Afterwards: whether the whole amount was needed.</summary>
    public bool removeThirst;

    protected override bool IsNeeded => player is { usePlayerThirst: true, thirstPoints: > 0 };

    protected override void EaseNeed()
    {
        // Compared before the update: 15 against 10 gives false and removes 10.
        removeThirst = thirstToRemove < player.thirstPoints;
        player.UpdateThirst(-Math.Min(thirstToRemove, player.thirstPoints));
    }
}
