namespace Brimlock.Engine;

/// <summary>The result of <see cref="NavMesh.CalculatePath"/>; pass the same one again to avoid allocating.</summary>
public sealed class NavMeshPath
{
    private readonly List<Vector3> corners = [];

    public NavMeshPathStatus Status { get; private set; } = NavMeshPathStatus.Invalid;

    /// <summary>The start, the turning points and the end; none if the path is invalid.</summary>
    public IReadOnlyList<Vector3> Corners => corners;

    public float Length { get; private set; }

    /// <summary>The route being worked out, goal first.</summary>
    internal List<NavPoint> Route { get; } = [];

    internal void Clear()
    {
        corners.Clear();
        Route.Clear();
        (Status, Length) = (NavMeshPathStatus.Invalid, 0);
    }

    internal void Finish(Vector3 start, NavMeshPathStatus status)
    {
        Status = status;
        corners.Add(start);
        for (int i = Route.Count - 1; i >= 0; i--)
        {
            Length += Vector3.Distance(corners[^1], Route[i].Position);
            corners.Add(Route[i].Position);
        }
    }
}
