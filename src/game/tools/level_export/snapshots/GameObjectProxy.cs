/*
 * Holds an object as data that can be written to a file, compared and placed again. Copying makes
 * one entry per component and records the template. The order of the entries must stay that of the
 * components, since recognising, comparing and pasting all rely on it.
 */
using System.Text.Json.Serialization;

namespace Brimlock.Game;

/// <summary>A snapshot of one object: its name, its template and an entry for each component, in order.</summary>
public sealed partial class GameObjectProxy
{
    public string name = "uninitialized";
    public PrefabDetails prefabDetails = new();
    public ComponentDetails[] components = [];

    /// <summary>
    /// These kinds are recorded by name only. The list is read while copying, so a change affects
    /// only a later call of CopyComponentsIntoProxyObjects; the constructor that takes an object
    /// has already copied with these defaults.
    /// </summary>
    [JsonIgnore]
    public string[] componentsToIgnore = [nameof(MeshFilter), nameof(MeshRenderer), nameof(Rigidbody)];

    public GameObjectProxy()
    {
    }

    public GameObjectProxy(GameObject item) => CopyComponentsIntoProxyObjects(item);

    /// <summary>
    /// Such a snapshot names no template, so placing it would yield a placeholder.
    /// </summary>
    public GameObjectProxy(ComponentProxy[] wanted) =>
        (name, components) = ("", [.. wanted.Select(proxy => new ComponentDetails(proxy))]);

    public void CopyComponentsIntoProxyObjects(GameObject item)
    {
        name = item.Name;
        components = [.. item.Components.Select(component => new ComponentDetails(component, componentsToIgnore))];
        prefabDetails.SetDetailsForPrefabOfObject(item);
    }

    public string[] GetComponentNames() => [.. components.Select(entry => entry.name)];

    /// <summary>The first proxy of that class.</summary>
    public T? Get<T>() where T : ComponentProxy => components.Select(entry => entry.proxy).OfType<T>().FirstOrDefault();

    /// <summary>
    /// Entries without a proxy add nothing, and an asset used twice is listed twice.
    /// </summary>
    public AssetReference[] GetAllAssetReferences() =>
        [.. components.SelectMany(entry => entry.proxy?.GetAllAssetReferences() ?? [])];

    public override string ToString() => $"GameObjectProxy named: {name} with {Listed(GetComponentNames())}";

    private static string Listed(string[] names) => string.Join(", ", names);
}
