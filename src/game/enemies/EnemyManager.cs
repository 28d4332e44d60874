namespace Brimlock.Game;

/// <summary>The parent of a level's enemies: it sets them on the player, and its children are those left.</summary>
public sealed class EnemyManager : Component
{
    public killstreak? killstreakCounter;

    private FPSPlayer? player;
    private Enemy[] enemies = [];
    private CubePickupManager? cubeManager;

    /// <summary>As they were last found: the dead stay in it, destroyed.</summary>
    public Enemy[] Enemies { get => enemies; set => enemies = value; }

    public CubePickupManager? CubeManager { get => cubeManager; set => cubeManager = value; }

    public int Children => Transform.ChildCount;

    /// <summary>
    /// Whether an enemy that counts is still on its feet. One that has fallen stays a child for a frame or two, until
    /// its object goes; one without health, or not yet started, counts as standing.
    /// </summary>
    public bool HasStandingEnemy
    {
        get
        {
            foreach (Transform child in Transform.Children)
            {
                Stats? health = child.GameObject.GetInChildren<Stats>(includeInactive: true);
                if (health is not { HasFallen: true }) return true;
            }
            return false;
        }
    }

    public Transform this[int index] => Transform.Child(index);

    protected override void OnCreate() => Locator.Add(this);

    protected override void OnStart()
    {
        if (CubeManager.IsMissing()) FindCubeManager();
        if (Enemies.Length == 0) FindEnemies();
        SetEnemies();
    }

    public void FindCubeManager() => CubeManager = Locator.Get<CubePickupManager>();

    public void FindEnemies() => Enemies = [.. GameObject.GetAllInChildren<Enemy>()];

    /// <summary>A place for a breakpoint on one enemy.</summary>
    public void DebugEnemy(Enemy enemy) { }

    /// <summary>Gives the player as target to each enemy that has not been set up yet.</summary>
    public void SetEnemies()
    {
        player = player.OrNull() ?? Locator.Get<FPSPlayer>();
        Bounds playerBounds = player?.Get<Collider>()?.Bounds ?? default;
        foreach (Enemy enemy in Enemies)
        {
            if (enemy.IsMissing() || enemy.set) continue;
            enemy.manager = this;
            enemy.target = player?.Transform;
            enemy.targetBounds = playerBounds;
        }
    }
}
