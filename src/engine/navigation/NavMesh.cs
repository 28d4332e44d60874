namespace Brimlock.Engine;

/// <summary>Questions about the loaded navigation surfaces, each by default about the one for walkers.</summary>
public static class NavMesh
{
    public const string DefaultSurface = "Foot";

    /// <summary>How far from a surface the ends of a path or the start of a query may be.</summary>
    private const float SnapDistance = 3;

    private static NavigationSystem System => Runtime.Current.Service<NavigationSystem>();

    /// <summary>Finds a smoothed path at once; false if it is invalid.</summary>
    public static bool CalculatePath(Vector3 from, Vector3 to, NavMeshPath path, string surface = DefaultSurface)
    {
        path.Clear();
        if (System.Find(surface) is not { Grid: var grid } found) return false;
        if (grid.Ground(from, SnapDistance) is not { } start || grid.Ground(to, SnapDistance) is not { } goal)
            return false;

        NavPoint end = grid.Reachable(start, goal);
        int budget = int.MaxValue;
        found.InstantSearch.Begin(start, end);
        found.InstantSearch.Run(ref budget);
        found.InstantSearch.WriteCorners(path.Route);
        path.Finish(start.Position, end == goal ? NavMeshPathStatus.Complete : NavMeshPathStatus.Partial);
        return true;
    }

    /// <summary>How far a path would lead, without the cost of searching for it.</summary>
    public static NavMeshPathStatus StatusOfPath(Vector3 from, Vector3 to, string surface = DefaultSurface)
    {
        if (System.Find(surface)?.Grid is not { } grid) return NavMeshPathStatus.Invalid;
        if (grid.Ground(from, SnapDistance) is not { } start || grid.Ground(to, SnapDistance) is not { } goal)
            return NavMeshPathStatus.Invalid;
        return grid.AreConnected(start, goal) ? NavMeshPathStatus.Complete : NavMeshPathStatus.Partial;
    }

    /// <summary>The nearest point of the surface, if there is one within the distance.</summary>
    public static bool SamplePosition(
        Vector3 point, out NavMeshHit hit, float maxDistance, string surface = DefaultSurface)
    {
        hit = default;
        if (System.Find(surface)?.Grid.Nearest(point, maxDistance) is not { } nearest) return false;
        hit = new NavMeshHit(nearest.Position, Vector3.Up, Vector3.Distance(point, nearest.Position));
        return true;
    }

    /// <summary>True if an edge interrupts a straight walk; the hit is where the walk ends either way.</summary>
    public static bool Raycast(Vector3 from, Vector3 to, out NavMeshHit hit, string surface = DefaultSurface)
    {
        hit = new NavMeshHit(from, Vector3.Zero, 0);
        if (System.Find(surface)?.Grid is not { } grid || grid.Ground(from, SnapDistance) is not { } start) return true;
        NavGrid.Walk walk = grid.Trace(start, to);
        Vector3 normal = walk.IsBlocked ? -NavNode.Direction(walk.BlockedSide) : Vector3.Zero;
        hit = new NavMeshHit(walk.End.Position, normal, Vector3.Distance(start.Position, walk.End.Position));
        return walk.IsBlocked;
    }

    /// <summary>The nearest edge of the ground under a point, with its distance from the spot under it.</summary>
    public static bool FindClosestEdge(Vector3 point, out NavMeshHit hit, string surface = DefaultSurface)
    {
        hit = default;
        if (System.Find(surface)?.Grid is not { } grid || grid.Ground(point, SnapDistance) is not { } start)
            return false;
        hit = grid.NearestEdge(start);
        return true;
    }
}
