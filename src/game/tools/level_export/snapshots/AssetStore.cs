namespace Brimlock.Game;

/// <summary>The templates and materials that a level file may name, each under an id that never changes.</summary>
public sealed class AssetStore
{
    private readonly Dictionary<string, object> assets = [];
    private readonly Dictionary<object, string> ids = [];

    public static AssetStore Current => Runtime.Current.Service<AssetStore>();

    public IEnumerable<string> Ids => assets.Keys;

    public void Add(string id, object asset)
    {
        assets[id] = asset;
        ids.TryAdd(IdentityOf(asset), id);
    }

    public string? IdOf(object? asset) => asset == null ? null : ids.GetValueOrDefault(IdentityOf(asset));

    public T? Find<T>(string? id) where T : class => id == null ? null : assets.GetValueOrDefault(id) as T;

    /// <summary>The id of the template, or else of the nearest one that it is a variant of.</summary>
    public string? IdOfKind(Template? template) =>
        template == null ? null : IdOf(template) ?? IdOfKind(template.Original);

    /// <summary>Every figure has a material of its own to flash with, so a skin is known by its texture.</summary>
    private static object IdentityOf(object asset) => asset is Material { Texture: { } texture } ? texture : asset;
}
