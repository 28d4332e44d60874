namespace Brimlock.Engine;

/// <summary>The run's scenes. Even an immediate load happens only after the current frame's work.</summary>
public static class Scenes
{
    /// <summary>Building is quick but blocks; these frames let a loading screen appear before it does.</summary>
    private const int AsynchronousLoadFrames = 6;

    public static IReadOnlyList<SceneDefinition> Catalogue => Loader.Catalogue;

    public static IReadOnlyList<SceneDefinition> Loaded => Loader.Loaded;

    /// <summary>The scene of the last full load.</summary>
    public static SceneDefinition Active => Loader.Active;

    public static bool IsLoading => Loader.IsLoading;

    private static SceneLoader Loader => Runtime.Current.Loader;

    /// <summary>The scene's place in the catalogue, or -1.</summary>
    public static int IndexOf(string name)
    {
        for (int i = 0; i < Catalogue.Count; i++)
        {
            if (Catalogue[i].Name == name) return i;
        }
        return -1;
    }

    public static void Load(string name, LoadMode mode = LoadMode.Single) => Load(Named(name), mode);

    public static void Load(int index, LoadMode mode = LoadMode.Single) => Load(Catalogue[index], mode);

    public static void Load(SceneDefinition scene, LoadMode mode = LoadMode.Single) => Loader.Request(scene, mode, 1);

    public static SceneLoad LoadAsync(string name, LoadMode mode = LoadMode.Single) =>
        Loader.Request(Named(name), mode, AsynchronousLoadFrames);

    public static SceneLoad LoadAsync(int index, LoadMode mode = LoadMode.Single) =>
        Loader.Request(Catalogue[index], mode, AsynchronousLoadFrames);

    private static SceneDefinition Named(string name) =>
        IndexOf(name) is >= 0 and int index
            ? Catalogue[index]
            : throw new ArgumentException($"There is no scene named \"{name}\".", nameof(name));
}
