namespace Brimlock.Game;

/// <summary>The older ammunition box, which names its weapon by number.</summary>
public sealed class AmmoPickupProxy : ComponentProxy<AmmoPickup>
{
    public int weaponNumber;
    public int ammoToAdd = 1;
}
