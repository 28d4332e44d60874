namespace Brimlock.Engine;

/// <summary>Walks its object over a navigation surface. Game code may still move and turn the object itself.</summary>
public partial class NavMeshAgent : Component
{
    /// <summary>A move by game code longer than this is a jump to another place, not a push.</summary>
    private const float LongestPush = 1;
    private const float Unmoved = 1e-4f;

    private Vector3 knownPosition;
    private float height;

    public string SurfaceName { get; set; } = NavMesh.DefaultSurface;

    /// <summary>The room kept from other agents; the room kept from walls is the surface's.</summary>
    public float Radius { get; set; } = 0.4f;

    public float Height { get; set; } = 2;

    /// <summary>How far above the surface the object's origin is held.</summary>
    public float BaseOffset { get; set; }

    public float Speed { get; set; } = 3.5f;

    /// <summary>Degrees per second at which the object turns to face where it is going.</summary>
    public float AngularSpeed { get; set; } = 120;

    public float Acceleration { get; set; } = 8;

    public float StoppingDistance { get; set; }

    /// <summary>Slows down ahead of the destination instead of arriving at full speed.</summary>
    public bool AutoBraking { get; set; } = true;

    public ObstacleAvoidanceType ObstacleAvoidanceType { get; set; } = ObstacleAvoidanceType.High;

    /// <summary>An agent is not pushed aside by those with a higher number.</summary>
    public int AvoidancePriority { get; set; } = 50;

    /// <summary>
    /// For an agent on a body that something else drives, such as the player's: it leaves the object alone unless it
    /// has somewhere to go, nobody pushes it, and a warp only tells it where the body is and keeps its destination.
    /// </summary>
    public bool RidesBody { get; set; }

    // Level files record these three. Surfaces have one kind of area and no links, and paths are always mended.
    public int AreaMask { get; set; } = ~0;

    public bool AutoTraverseOffMeshLink { get; set; } = true;

    public bool AutoRepath { get; set; } = true;

    public Vector3 Velocity { get; set; }

    /// <summary>A stopped agent brakes and waits, but keeps its path and takes new destinations.</summary>
    public bool IsStopped { get; set; }

    /// <summary>Cheap to set every frame. Out of reach, the agent goes as near as it can.</summary>
    public Vector3 Destination
    {
        get => Route.IsSet ? Route.Destination : Transform.Position;
        set => Route.Set(value, Place.Position);
    }

    /// <summary>The way still to go as seen from above; exactly 0 only on arrival or with no destination.</summary>
    public float RemainingDistance => Route.RemainingFrom(IsOnNavMesh ? Place.Position : Transform.Position);

    public bool HasPath => Route.HasCorners;

    /// <summary>The point that the agent is heading for now; null without a path.</summary>
    public Vector3? NextCorner => Route.HasCorners ? Route.NextCorner : null;

    public bool PathPending => Route.IsPending;

    public bool IsOnNavMesh => IsRunning && (Surface is { IsDestroyed: false } || FindGround());

    internal NavRoute Route { get; } = new();

    internal NavMeshSurface? Surface { get; private set; }

    internal NavPoint Place { get; private set; }

    private bool IsPassenger => RidesBody && (!Route.HasCorners || IsStopped);

    private NavGrid Grid => Surface!.Grid;

    private static NavigationSystem System => Runtime.Current.Service<NavigationSystem>();

    public void Stop() => IsStopped = true;

    public void Resume() => IsStopped = false;

    /// <summary>Puts the agent on the ground nearest to a position, at rest and without a path.</summary>
    public void Warp(Vector3 position)
    {
        if (RidesBody) return;
        Halt();
        Transform.Position = position;
        if (CatchUpWithTransform()) WriteTransform();
    }

    /// <summary>Follows any move that game code or physics made. False if there is no ground to be on.</summary>
    internal bool CatchUpWithTransform()
    {
        if (!IsOnNavMesh) return false;
        Vector3 moved = Transform.Position - knownPosition;
        if (moved.LengthSquared() < Unmoved * Unmoved) return true;
        if (moved.Length() > LongestPush || IsPassenger) return FindGround();

        // While it steers a body, the body's own bumps are overruled: they would hold it back at every step.
        if (!RidesBody) Place = Grid.Slide(Place, moved.Flat);
        knownPosition = Transform.Position;
        return true;
    }

    protected override void OnEnable() => System.Agents.Add(this);

    protected override void OnDisable()
    {
        System.Agents.Remove(this);
        Halt();
        Surface = null;
    }

    private void Halt()
    {
        Route.Clear();
        Velocity = Vector3.Zero;
    }

    private bool FindGround()
    {
        NavMeshSurface? surface = System.Find(SurfaceName);
        NavPoint? ground = surface?.Grid.Ground(Transform.Position);
        bool isNearby = surface == Surface && ground is { } near && Grid.Sees(Place, near)
            && Vector3.Distance(near.Position, Place.Position) < LongestPush;
        if (!isNearby && Route.IsUnderWay) Route.Restart();
        Surface = ground is null ? null : surface;
        Place = ground.GetValueOrDefault();
        (knownPosition, height) = (Transform.Position, Place.Position.Y);
        return ground is not null;
    }

    private void WriteTransform()
    {
        Vector3 position = Place.Position with { Y = height + BaseOffset };
        if (Vector3.DistanceSquared(position, Transform.Position) < Unmoved * Unmoved) return;
        Transform.Position = position;
        knownPosition = Transform.Position;
    }
}
