namespace Brimlock.Game;

/// <summary>How pickups fill a weapon's reserve.</summary>
internal static class WeaponReserve
{
    /// <summary>Adds as many as fit. False when the reserve was already full.</summary>
    public static bool AddToReserve(this Weapon weapon, int bullets)
    {
        if (weapon.ammo >= weapon.maxAmmo) return false;
        weapon.ammo = Math.Min(weapon.maxAmmo, weapon.ammo + bullets);
        return true;
    }
}
