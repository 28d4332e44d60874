/*
 * Takes snapshots of several objects and places them together under a parent of a given name. Each
 * snapshot places itself and reports success, from which the group makes its counts. The group can
 * also list the assets and templates that its snapshots refer to.
 */
namespace Brimlock.Game;

/// <summary>Snapshots that are placed under one parent.</summary>
public sealed class GameObjectProxyGroup
{
    public GameObjectProxy[] objects = [];

    public GameObjectProxyGroup()
    {
    }

    public GameObjectProxyGroup(IEnumerable<GameObject> items) =>
        objects = [.. items.Select(item => new GameObjectProxy(item))];

    /// <summary>Only the enemies' parent is used again if it exists; any other is made anew.</summary>
    public PlacedInSceneResults PlaceInScene(string parentName)
    {
        // Placing enemies twice therefore adds to those already there, while any other name gets a
        // second parent.
        GameObject? existing = parentName == ObjectNames.Enemies ? Find.Named(parentName) : null;
        GameObject parent = existing ?? new GameObject(parentName);
        int created = 0;
        foreach (GameObjectProxy snapshot in objects)
        {
            if (snapshot.PlaceInScene(parent.Transform)) created++;
        }
        // Of 5 snapshots with 3 placed, this reports 3 and 2; those 2 are under the parent too, as
        // placeholders.
        return new PlacedInSceneResults(parent, created, objects.Length - created);
    }

    public AssetReference[] GetAllAssetReferences() => [.. objects.SelectMany(item => item.GetAllAssetReferences())];

    /// <summary>
    /// A set, so a template shared by many snapshots appears once.
    /// </summary>
    public HashSet<string> GetPrefabReferences() =>
        [.. objects.Where(item => item.prefabDetails.hasPrefab).Select(item => item.prefabDetails.guid)];

    public override bool Equals(object? other) =>
        other is GameObjectProxyGroup that && objects.SequenceEqual(that.objects);

    /// <summary>
    /// The order of the snapshots counts for equality but not for this hash.
    /// </summary>
    public override int GetHashCode() =>
        objects.Aggregate(objects.Length.GetHashCode(), (hash, item) => hash ^ item.GetHashCode());

    public override string ToString() =>
        $"EnemyHordeProxy containing {objects.Length} enemies\n{string.Concat(objects.Select(item => $"- {item}\n"))}";
}
