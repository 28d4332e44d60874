namespace Brimlock.Game;

public sealed partial class WeaponUpgrade
{
    public ID id;
    public int cost;

    /// <summary>What the upgrade adds. Its field of view counts only for a scope.</summary>
    public Weapon.Values values;

    public int Cost => cost;
}
