namespace Brimlock.Game;

/// <summary>The templates and materials that a level file may name, each under an id that never changes.</summary>
public sealed class AssetStore
{
    private readonly Dictionary<string, object> assets = [];
    private readonly Dictionary<object, string> ids = [];
    private readonly Dictionary<object, (string Uniform, string Body)> cuts = [];

    public static AssetStore Current => Runtime.Current.Service<AssetStore>();

    public IEnumerable<string> Ids => assets.Keys;

    public void Add(string id, object asset)
    {
        assets[id] = asset;
        ids.TryAdd(IdentityOf(asset), id);
    }

    /// <summary>Adds the skin that dresses one kind of body in one uniform.</summary>
    public void AddSkin(string uniform, string body, Material skin)
    {
        Add(SkinId(uniform, body), skin);
        cuts[IdentityOf(skin)] = (uniform, body);
    }

    /// <summary>A skin fits only its own kind of body: this is its uniform on the body that wears another.</summary>
    public Material? Tailored(Material? skin, Material? worn) =>
        skin != null && cuts.TryGetValue(IdentityOf(skin), out (string Uniform, string Body) wanted)
        && worn != null && cuts.TryGetValue(IdentityOf(worn), out (string Uniform, string Body) present)
            ? Find<Material>(SkinId(wanted.Uniform, present.Body))
            : null;

    public string? IdOf(object? asset) => asset == null ? null : ids.GetValueOrDefault(IdentityOf(asset));

    public T? Find<T>(string? id) where T : class => id == null ? null : assets.GetValueOrDefault(id) as T;

    /// <summary>The id of the template, or else of the nearest one that it is a variant of.</summary>
    public string? IdOfKind(Template? template) =>
        template == null ? null : IdOf(template) ?? IdOfKind(template.Original);

    private static string SkinId(string uniform, string body) => $"Skin/{uniform}/{body}";

    /// <summary>Every figure has a material of its own to flash with, so a skin is known by its texture.</summary>
    private static object IdentityOf(object asset) => asset is Material { Texture: { } texture } ? texture : asset;
}
