namespace Brimlock.Game;

/// <summary>The older weapon pickup, which names its weapon by number.</summary>
public sealed class WeaponPickupProxy : ComponentProxy<WeaponPickup>
{
    public int weaponNumber;
    public bool removeOnUse;
}
