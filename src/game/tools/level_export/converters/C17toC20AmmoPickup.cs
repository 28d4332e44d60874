/*
 * Logs what both snapshots hold, then carries place, weapon and amount over to the template's
 * snapshot.
 */
namespace Brimlock.Game;

/// <summary>Makes a hovering ammunition box of a lying one.</summary>
public static class C17toC20AmmoPickup
{
    public static GameObjectProxy ConvertC17ToC20AmmoPickup(GameObjectProxy old, GameObjectProxy fresh)
    {
        Log.Info($"C17Components: {Contents(old)}");
        Log.Info($"C20Components: {Contents(fresh)}");
        return new Conversion(old, fresh)
            .Move<TransformProxy>()
            .Carry<AmmoPickupC17Proxy, AmmoPickupC17Proxy>((from, to) =>
                (to.weaponID, to.ammoToAdd) = (from.weaponID, from.ammoToAdd))
            .Result;
    }

    /// <summary>
    /// The count, then each entry followed by a comma and a space, the last one too: two entries
    /// give "2,first, second, ".
    /// </summary>
    private static string Contents(GameObjectProxy snapshot) =>
        $"{snapshot.components.Length},{string.Concat(snapshot.components.Select(entry => $"{entry}, "))}";
}
