namespace Brimlock.Game;

/// <summary>Makes a newer ammunition box of an older one.</summary>
public static class C10toC17AmmoPickup
{
    public static GameObjectProxy ConvertC10ToC17AmmoPickup(GameObjectProxy old, GameObjectProxy fresh) =>
        new Conversion(old, fresh)
            .Move<TransformProxy>()
            .Carry<AmmoPickupProxy, AmmoPickupC17Proxy>((from, to) =>
                (to.weaponID, to.ammoToAdd) = ((WeaponID)from.weaponNumber, from.ammoToAdd))
            .Result;
}
