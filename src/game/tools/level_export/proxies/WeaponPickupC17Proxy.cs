namespace Brimlock.Game;

/// <summary>The newer weapon pickup.</summary>
public sealed class WeaponPickupC17Proxy : ComponentProxy<WeaponPickupC17>
{
    public WeaponID weaponID;
    public bool removeOnUse;
}
