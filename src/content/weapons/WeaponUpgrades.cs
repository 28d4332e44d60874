/*
 * Works out the upgrades that are sold for a weapon from its own numbers, so a dearer or stronger
 * weapon has dearer and stronger upgrades. RowsOf numbers the design's attachments in order, and
 * Armoury uses the same IdAt for the models, which ties each row to its part.
 */
namespace Brimlock.Content;

/// <summary>What each kind of attachment does for a weapon, and what it costs.</summary>
internal static class WeaponUpgrades
{
    private const float ScopeZoom = 0.9f;

    /// <summary>Upgrades for the cheapest weapons are priced as if the weapon cost this much.</summary>
    private const int LowestBasePrice = 120;

    /// <summary>
    /// Goes by the place in the list, not by the kind of attachment. A family with a fourth upgrade
    /// would need a fourth share here, or RowsOf would run past the end.
    /// </summary>
    private static readonly float[] ShareOfPrice = [0.25f, 0.4f, 0.6f];

    public static WeaponUpgrade.ID IdAt(int index) => WeaponUpgrade.ID.Upgrade1 + index;

    /// <summary>
    /// Costs are rounded to tens: at a price of 320 the shares give 80, 128 and 192, so 80, 130 and
    /// 190. A weapon for 100 counts as 120 and gives 30, 50 and 70.
    /// </summary>
    public static WeaponUpgrade[] RowsOf(WeaponDesign design) =>
    [
        .. design.Attachments.Select((type, index) => new WeaponUpgrade
        {
            id = IdAt(index),
            cost = 10 * Maths.RoundToInt(Math.Max(design.Price, LowestBasePrice) * ShareOfPrice[index] / 10),
            values = GainOf(type, design),
        }),
    ];

    private static Weapon.Values GainOf(WeaponAttachType type, WeaponDesign design)
    {
        Weapon.Values plain = design.Values;
        // Damage is rounded up, so a small share still counts: 5% of 14 is 0.7 and gives 1. The
        // scope alone passes a field of view, 49.5 for a weapon with 55; the others leave it 0.
        Weapon.Values Share(float damage, float speed, float range, float fov = 0) =>
            new(Maths.CeilToInt(plain.damage * damage), plain.fireRate * speed, plain.range * range, fov);

        return type switch
        {
            WeaponAttachType.Clip => Share(damage: 0.05f, speed: 0.15f, range: 0),
            WeaponAttachType.Scope => Share(damage: 0.05f, speed: 0, range: 0.3f, plain.fov * ScopeZoom),
            WeaponAttachType.Muzzle => Share(damage: 0.25f, speed: 0, range: 0.1f),
            _ => Share(damage: 0.2f, speed: 0.1f, range: 0.1f),
        };
    }
}
