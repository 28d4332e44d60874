namespace Brimlock.Engine;

/// <summary>Carries out requested loads between frames, in the order in which they were asked for.</summary>
internal sealed class SceneLoader(Runtime runtime, IReadOnlyList<SceneDefinition> catalogue)
{
    /// <summary>Holds whatever is made before the first load.</summary>
    private static readonly SceneDefinition NoScene = new("", static () => { });

    private readonly Queue<SceneLoad> requests = [];
    private readonly List<SceneDefinition> loaded = [];
    private SceneDefinition? beingBuilt;

    public IReadOnlyList<SceneDefinition> Catalogue => catalogue;
    public IReadOnlyList<SceneDefinition> Loaded => loaded;
    public SceneDefinition Active => loaded.Count > 0 ? loaded[0] : NoScene;
    public SceneDefinition SceneForNewObjects => beingBuilt ?? Active;
    public bool IsLoading => requests.Count > 0;

    public SceneLoad Request(SceneDefinition scene, LoadMode mode, int framesNeeded)
    {
        var load = new SceneLoad(scene, mode, framesNeeded);
        requests.Enqueue(load);
        return load;
    }

    /// <summary>Returns whether a scene was built.</summary>
    public bool Advance()
    {
        bool built = false;

        // Loads that a new scene asks for wait for the next frame, so that the scene gets to start.
        for (int waiting = requests.Count; waiting > 0; waiting--)
        {
            SceneLoad load = requests.Peek();
            load.PassFrame();
            if (!load.IsDone) break;
            requests.Dequeue();
            Perform(load);
            built = true;
        }
        return built;
    }

    private void Perform(SceneLoad load)
    {
        if (load.Mode == LoadMode.Single) UnloadAll();
        loaded.Add(load.Scene);
        Build(load.Scene);
        runtime.Lifecycle.NotifySceneLoaded(load.Scene, load.Mode);
    }

    private void UnloadAll()
    {
        runtime.Objects.DestroyAll(includePersistent: false);
        loaded.Clear();
        runtime.Time.LevelLoadedAt = runtime.Time.Now;
        runtime.NotifyScenesUnloaded();
    }

    private void Build(SceneDefinition scene)
    {
        using var building = BuildScope.Begin();
        beingBuilt = scene;
        try
        {
            scene.Build();
        }
        catch (Exception exception)
        {
            runtime.ReportFault(exception, scene);
        }
        beingBuilt = null;
    }
}
