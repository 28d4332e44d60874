namespace Brimlock.Game;

/// <summary>One row of a weapon's upgrade list.</summary>
public sealed partial class WeaponUpgrade
{
    /// <summary>Which upgrade a row is; a higher value is a higher upgrade. The names are part of saved keys.</summary>
    public enum ID
    {
        None,
        Upgrade1,
        Upgrade2,
        Upgrade3,
    }
}
