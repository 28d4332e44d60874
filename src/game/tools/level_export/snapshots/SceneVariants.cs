namespace Brimlock.Game;

/// <summary>
/// The variants that a level makes of the store's templates. They can hold more than proxies do, such as a beat to
/// walk, so a file names them too: by the place where the level puts them, which other changes to it leave alone.
/// </summary>
public sealed class SceneVariants
{
    private readonly Dictionary<string, Template> variants = [];
    private readonly Dictionary<Template, string> paths = [];

    public static SceneVariants Current => Runtime.Current.Service<SceneVariants>();

    /// <summary>Takes note of a scene that has just been built, before anything in it has moved.</summary>
    public void Survey()
    {
        variants.Clear();
        paths.Clear();
        foreach (GameObject item in Find.All())
        {
            if (item.Template is not { } template || AssetStore.Current.IdOf(template) != null) continue;
            string path = $"{Scenes.Active.Name}/{item.Name} at {item.Transform.Position:0.#}";
            if (variants.TryAdd(path, template)) paths.TryAdd(template, path);
        }
    }

    public string? PathOf(Template template) => paths.GetValueOrDefault(template);

    public Template? At(string path) => variants.GetValueOrDefault(path);
}
