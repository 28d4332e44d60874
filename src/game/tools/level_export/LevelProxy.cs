namespace Brimlock.Game;

/// <summary>The record of what stands in a level: its enemies, pickups, barrels and player.</summary>
public sealed record LevelProxy
{
    public int levelNumber;
    public GameObjectProxyGroup? enemies;
    public GameObjectProxyGroup? healthPickups;
    public GameObjectProxyGroup? weaponPickups;
    public GameObjectProxyGroup? ammoPickups;
    public GameObjectProxyGroup? explosiveBarrels;
    public GameObjectProxyGroup? spiderBots;
    public GameObjectProxyGroup? ragdolls;
    public GameObjectProxy? playerPosition;

    public LevelProxy()
    {
    }

    public LevelProxy(int levelNumber) => this.levelNumber = levelNumber;

    /// <summary>Each group, in the order of placing, with the name of the parent that it goes under.</summary>
    public (GameObjectProxyGroup? Group, string Parent)[] Groups() =>
    [
        (enemies, ObjectNames.Enemies),
        (healthPickups, ObjectNames.HealthPickups),
        (weaponPickups, ObjectNames.WeaponPickups),
        (ammoPickups, ObjectNames.AmmoPickups),
        (explosiveBarrels, ObjectNames.Barrels),
        (spiderBots, ObjectNames.Enemies),
        (ragdolls, ObjectNames.Ragdolls),
    ];

    public static GameObjectProxyGroup AllItemsOfType<T>() where T : Component => new(ObjectsWith<T>());

    public static GameObjectProxyGroup AllExplosiveBarrels() => new(ObjectsWith<ExplosiveObject>().Where(isBarrel));

    public static GameObjectProxyGroup AllSpiderBots() => new(ObjectsWith<ExplosiveObject>().Where(IsSpiderBot));

    public static bool isBarrel(GameObject item) =>
        item.Get<CharacterController>() == null && item.Get<NavMeshAgent>() == null
        && !item.Name.Contains(ObjectNames.SpiderMark);

    /// <summary>Whether <see cref="CollectData"/> puts the object into one of the groups.</summary>
    public static bool IsCollected(GameObject item) =>
        IsEnemy(item) || item.Components.Any(component =>
            component is HealthPickup or WeaponPickupC17 or AmmoPickupC17 or ExplosiveObject or RemoveBody);

    /// <summary>The object that holds the whole player: the weapons hang some way below it.</summary>
    public static GameObject? FindPlayer()
    {
        Transform? holder = Find.OfType<PlayerWeapons>()?.Transform.Parent;
        while (holder is { GameObject.Template: null, Parent: { } above }) holder = above;
        return holder?.GameObject;
    }

    public static GameObjectProxy? GetPlayerPosition()
    {
        if (FindPlayer() is { } player) return new GameObjectProxy(player);
        Log.Warning("Could not find player in scene");
        return null;
    }

    public static void DeleteGameObjects(IEnumerable<GameObject> items)
    {
        foreach (GameObject item in items) item.DestroyNow();
    }

    /// <summary>A level is only ever collected from the scene that is loaded, so there is nothing to check.</summary>
    public static void CheckThatLevelIsLoaded() { }

    public void CollectData()
    {
        // Spider bots carry the tag too; in both groups they would be placed twice.
        enemies = new GameObjectProxyGroup(AllEnemies().Where(item => !IsSpiderBot(item)));
        healthPickups = AllItemsOfType<HealthPickup>();
        weaponPickups = AllItemsOfType<WeaponPickupC17>();
        ammoPickups = AllItemsOfType<AmmoPickupC17>();
        explosiveBarrels = AllExplosiveBarrels();
        spiderBots = AllSpiderBots();
        ragdolls = AllItemsOfType<RemoveBody>();
        playerPosition = GetPlayerPosition();
    }

    /// <summary>Replaces the scene's enemies. Everything else is added to what is there already.</summary>
    public void AddDataToScene()
    {
        DeleteGameObjects(AllEnemies());
        foreach ((GameObjectProxyGroup? group, string parent) in Groups()) group?.PlaceInScene(parent);
        playerPosition?.PlaceInScene(parent: null);
        if (Find.Named(ObjectNames.Enemies) is { } enemiesParent) Manage(enemiesParent);
    }

    public AssetReference[] GetAllAssetReferences() => enemies?.GetAllAssetReferences() ?? [];

    public HashSet<string> GetPrefabReferences() => enemies?.GetPrefabReferences() ?? [];

    /// <summary>An enemy's round target carries its tag, but is part of the enemy.</summary>
    private static bool IsEnemy(GameObject item) => item.Tag == Tags.Enemy && !Layers.IsRoundTarget(item);

    private static IEnumerable<GameObject> AllEnemies() => Find.AllTagged(Tags.Enemy).Where(IsEnemy);

    private static IEnumerable<GameObject> ObjectsWith<T>() where T : Component =>
        Find.AllOfType<T>().Select(component => component.GameObject);

    private static bool IsSpiderBot(GameObject item) => item.Get<ExplosiveObject>() != null && !isBarrel(item);

    private static void Manage(GameObject enemiesParent)
    {
        EnemyManager manager = enemiesParent.Get<EnemyManager>() ?? enemiesParent.AddComponent<EnemyManager>();
        manager.FindCubeManager();
        manager.FindEnemies();
        manager.SetEnemies();
    }
}
