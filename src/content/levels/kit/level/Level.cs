namespace Brimlock.Content;

/// <summary>A place that is played in: it brings the player and everything that the rules expect of a level.</summary>
public abstract partial class Level(Landscape landscape, int width, int depth, int seed = 1)
    : Place(landscape, width, depth, seed)
{
    private readonly Dictionary<string, GameObject> groups = [];

    /// <summary>Where the player begins, and which way the player looks.</summary>
    public abstract Spot Start { get; }

    /// <summary>Builds the level into the scene that is being loaded, ready to be played.</summary>
    public void BuildPlayable()
    {
        CollisionRules.Apply();
        Lay();
        PlayerTemplate.Player.Create(Start, Start.Rotation);
        groups[ObjectNames.Enemies] = EnemyFixtures.Manager.Create();
        AddVolumes(Build());
        CombatFixtures.AddToScene();
        AddVehicles();
        AddManagers();
    }

    /// <summary>The scene's object of that name, under which occupants of one kind are gathered.</summary>
    protected GameObject Group(string name) =>
        groups.TryGetValue(name, out GameObject? group) ? group : groups[name] = new GameObject(name);

    /// <summary>What keeps the level's time, count and score. The occupants exist by now.</summary>
    protected virtual void AddManagers() => Group("Level Managers").With(
        new LevelBalanceManager(),
        new EnemyCounter(),
        new LevelAnalytics { levelName = SceneManagement.Name, levelNumber = Math.Max(1, SceneManagement.LevelIndex) },
        new LoadLevelAdditive());

    protected override Transform? ParentOf(Template template, GameObject root) =>
        GroupOf(template.Prototype) is { } name ? Group(name).Transform : null;

    private static string? GroupOf(GameObject kind) =>
        Has<Enemy>(kind) || Has<SpiderbotController>(kind) ? ObjectNames.Enemies
        : Has<AI>(kind) ? null
        : Has<AmmoPickupC17>(kind) ? ObjectNames.AmmoPickups
        : Has<HealthPickup>(kind) ? ObjectNames.HealthPickups
        : Has<WeaponPickupC17>(kind) ? ObjectNames.WeaponPickups
        : Has<ExplosiveObject>(kind) ? ObjectNames.Barrels
        : null;

    private static bool Has<T>(GameObject kind) where T : Component => kind.GetInChildren<T>(true) != null;

    private void AddVolumes(GameObject world)
    {
        foreach (Bounds water in WaterVolumes) Volumes.Water(world, water);
        foreach (Bounds ladder in LadderVolumes) Volumes.Ladder(world, ladder);
        Volumes.Trigger(world, ObjectNames.WorldLimitMark, Whole.Grown(8).Space(Bottom - 4, 4 * Ceiling))
            .Add(new KillOnExit());
    }
}
