/*
 * Logs the components of both snapshots, then carries the old pickup's place and weapon number
 * over to the template's snapshot.
 */
namespace Brimlock.Game;

/// <summary>Makes a newer weapon pickup of an older one.</summary>
public static class C10toC17WeaponPickup
{
    public static GameObjectProxy ConvertC10ToC17WeaponPickup(GameObjectProxy old, GameObjectProxy fresh)
    {
        LogLength(old);
        foreach (ComponentDetails entry in old.components) Log.Info(entry.ToString());
        // The label is the same for both snapshots: the first length logged is the old one's, the
        // second the template's.
        LogLength(fresh);
        return new Conversion(old, fresh)
            .Move<TransformProxy>()
            .Carry<WeaponPickupProxy, WeaponPickupC17Proxy>((from, to) => to.weaponID = (WeaponID)from.weaponNumber)
            .Result;
    }

    private static void LogLength(GameObjectProxy snapshot) =>
        Log.Info($"C10 components length: {snapshot.components.Length}");
}
