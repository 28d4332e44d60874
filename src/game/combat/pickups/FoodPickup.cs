/*
 * Refused unless hunger is in use and above zero; the relief is capped at the hunger left.
 */
namespace Brimlock.Game;

/// <summary>Lowers hunger.</summary>
public sealed class FoodPickup : NourishmentPickup
{
    public int hungerToRemove = 15;

    /// <summary>Afterwards: whether the whole amount was needed.</summary>
    public bool removeHunger;

    protected override bool IsNeeded => player is { usePlayerHunger: true, hungerPoints: > 0 };

    protected override void EaseNeed()
    {
        // Compared before the update: 15 against 10 gives false and removes 10.
        removeHunger = hungerToRemove < player.hungerPoints;
        player.UpdateHunger(-Math.Min(hungerToRemove, player.hungerPoints));
    }
}
