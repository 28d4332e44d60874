namespace Brimlock.Engine;

/// <summary>An agent's way to its destination, which it patches as long as it can instead of searching again.</summary>
internal sealed class NavRoute
{
    private const float CornerRadius = 0.3f;
    private const float IgnoredMove = 0.05f;
    /// <summary>A goal may stray this share of the way still to go before a fresh search is worth its cost.</summary>
    private const float AllowedDrift = 0.25f;
    private const float LeastDrift = 1;
    private const int MissesBeforeSearch = 2;

    // Goal first, so that passing a corner removes the last item.
    private readonly List<NavPoint> corners = new(32);
    private Vector3 resolvedDestination;
    private Vector3 searchedGoal;
    private NavPoint goal;
    private bool isResolved;
    private int misses;

    public bool IsSet { get; private set; }

    public Vector3 Destination { get; private set; }

    public NavMeshPathStatus Status { get; private set; }

    public bool WantsSearch { get; private set; }

    public bool IsSearching { get; private set; }

    public bool HasCorners => corners.Count > 0;

    public bool IsPending => IsSet && !HasCorners && (WantsSearch || IsSearching || HasMoved);

    public Vector3 NextCorner => corners[^1].Position;

    public Vector3? CornerAfterNext => corners.Count > 1 ? corners[^2].Position : null;

    public bool IsUnderWay => HasCorners || WantsSearch || IsSearching;

    private bool HasMoved =>
        !isResolved || Vector3.DistanceSquared(Destination, resolvedDestination) > IgnoredMove * IgnoredMove;

    public void Set(Vector3 destination, Vector3 position)
    {
        bool wasPushedOffGoal = !IsUnderWay && Across(position, goal.Position) > CornerRadius;
        if (wasPushedOffGoal) isResolved = false;
        (Destination, IsSet) = (destination, true);
    }

    public void Clear()
    {
        corners.Clear();
        IsSet = isResolved = WantsSearch = IsSearching = false;
        Status = NavMeshPathStatus.Complete;
    }

    /// <summary>Keeps the destination but forgets the way there, for an agent that was put somewhere else.</summary>
    public void Restart()
    {
        corners.Clear();
        isResolved = WantsSearch = IsSearching = false;
    }

    /// <summary>The way still to go. Until a new destination has been planned for, it is the straight line.</summary>
    public float RemainingFrom(Vector3 position)
    {
        if (!IsSet) return 0;
        if (IsPending || HasStrayed(position)) return MathF.Max(IgnoredMove, Across(position, Destination));
        return LengthFrom(position);
    }

    public float LengthFrom(Vector3 position)
    {
        float length = 0;
        for (int i = corners.Count - 1; i >= 0; position = corners[i--].Position)
            length += Across(position, corners[i].Position);
        return length;
    }

    /// <summary>Catches up with the destination and drops corners that are done with.</summary>
    /// <param name="review">Also do the dearer checks, which each agent gets only every few frames.</param>
    public void Follow(NavGrid grid, NavPoint at, bool review)
    {
        if (!IsSet) return;
        // Looking for the ground nearest to a goal that is out of reach is too dear to repeat every frame.
        bool isUrgent = !IsUnderWay && (!isResolved || Status == NavMeshPathStatus.Complete);
        if (HasMoved && (review || isUrgent || HasStrayed(at.Position))) Resolve(grid, at);
        if (!HasCorners) return;

        if (corners.Count > 1)
        {
            bool isDone = Across(at.Position, NextCorner) < CornerRadius
                ? at.Node == corners[^1].Node || grid.Sees(at, corners[^2])
                : review && grid.IsShortcut(at, corners[^2]);
            if (isDone) corners.RemoveAt(corners.Count - 1);
        }
        if (!review) return;
        // Pushed round a corner by the crowd, or off a ledge by game code.
        misses = grid.Sees(at, corners[^1]) ? 0 : misses + 1;
        if (misses >= MissesBeforeSearch && !IsSearching) WantsSearch = true;
    }

    /// <summary>Ends the walk but remembers the destination, so that asking for it again costs nothing.</summary>
    public void Arrive() => corners.Clear();

    public void BeginSearch(PathSearch search, NavPoint at)
    {
        (WantsSearch, IsSearching, searchedGoal) = (false, true, goal.Position);
        search.Begin(at, goal);
    }

    public void EndSearch(PathSearch search)
    {
        search.WriteCorners(corners);
        (IsSearching, misses) = (false, 0);
        if (corners[0] != goal) isResolved = false;
    }

    private static float Across(Vector3 from, Vector3 to) => (to - from).Flat.Length();

    private bool HasStrayed(Vector3 position) =>
        Vector3.Distance(Destination, resolvedDestination) > DriftAllowedFrom(position);

    private float DriftAllowedFrom(Vector3 position) =>
        MathF.Max(LeastDrift, Across(position, goal.Position) * AllowedDrift);

    private void Resolve(NavGrid grid, NavPoint at)
    {
        // Walking on towards a goal that was given up would look worse than a moment's wait for a search.
        if (HasStrayed(at.Position)) Restart();
        (isResolved, resolvedDestination) = (true, Destination);
        if (grid.Ground(Destination) is not { } wanted)
        {
            Clear();
            Status = NavMeshPathStatus.Invalid;
            return;
        }

        goal = grid.Reachable(at, wanted);
        Status = goal == wanted ? NavMeshPathStatus.Complete : NavMeshPathStatus.Partial;
        if (grid.IsShortcut(at, goal)) GoStraight();
        else Patch(grid, at);
    }

    private void GoStraight()
    {
        corners.Clear();
        corners.Add(goal);
        (WantsSearch, IsSearching, searchedGoal) = (false, false, goal.Position);
    }

    private void Patch(NavGrid grid, NavPoint at)
    {
        bool isNear = Vector3.Distance(goal.Position, searchedGoal) <= DriftAllowedFrom(at.Position);
        if (IsSearching && isNear) return;
        if (!HasCorners || !isNear) WantsSearch = true;
        else if (grid.IsShortcut(corners.Count > 1 ? corners[1] : at, goal)) corners[0] = goal;
        else if (grid.Sees(corners[0], goal)) corners.Insert(0, goal);
        else WantsSearch = true;
    }
}
