namespace Brimlock.Content;

/// <summary>
/// Takes a level out of a scene, or puts one in. Both happen between the scene's building and its first callback,
/// while every value is the designer's and nothing has yet taken hold of an object that is to be replaced.
/// </summary>
public static class LevelExchange
{
    /// <summary>The game's scenes, of which one hands over its record whenever it is loaded.</summary>
    public static IReadOnlyList<SceneDefinition> Exporting(string scene, Action<LevelProxy> take) =>
        AfterBuilding(scene, () =>
        {
            var level = new LevelProxy(SceneManagement.LevelIndex);
            level.CollectData();
            take(level);
        });

    /// <summary>The game's scenes, of which one has the record's objects in place of its own.</summary>
    public static IReadOnlyList<SceneDefinition> Importing(string scene, LevelProxy level) =>
        AfterBuilding(scene, () =>
        {
            Clear(level);
            Fill(level);
        });

    private static IReadOnlyList<SceneDefinition> AfterBuilding(string name, Action step) =>
    [
        .. GameContent.Catalogue.Select(scene => scene.Name != name ? scene : new SceneDefinition(name, () =>
        {
            scene.Build();
            AssetLibrary.Stock(AssetStore.Current);
            SceneVariants.Current.Survey();
            step();
        })),
    ];

    /// <summary>The emptied parents go too: the level's balance would look in them instead of the new ones.</summary>
    private static void Clear(LevelProxy level)
    {
        LevelProxy.DeleteGameObjects(Find.All().Where(LevelProxy.IsCollected));
        foreach (string name in level.Groups().Select(group => group.Parent).Except([ObjectNames.Enemies]))
        {
            if (Find.Named(name) is { Transform.ChildCount: 0 } parent) parent.DestroyNow();
        }
    }

    private static void Fill(LevelProxy level)
    {
        // The scene may hold references to its player, so that one is moved rather than replaced.
        if (LevelProxy.FindPlayer() is { } player) level.playerPosition?.PasteProxyObjectsIntoComponents(player);
        (level with { playerPosition = null }).AddDataToScene();

        // As in any level, the older soldiers stay out of the count of enemies.
        foreach (AI soldier in Find.AllOfType<AI>()) soldier.Transform.SetParent(null);
    }
}
