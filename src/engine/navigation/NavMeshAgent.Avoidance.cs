namespace Brimlock.Engine;

// Agents sidestep whoever is ahead and ease out of overlaps. One that is held up makes itself ever thinner, so a
// doorway may be a squeeze but never a deadlock.
public partial class NavMeshAgent
{
    private const float SeparationRate = 20;
    private const float FastestSeparation = 4;
    private const float GoldenAngle = 137.5f;
    private const float TouchGap = 0.15f;
    private const float PartingGap = 0.45f;
    private const float SameGoalDistance = 1;
    /// <summary>Getting on at less than this share of its pace counts as being held up.</summary>
    private const float HeldUpBelow = 0.2f;
    private const float Patience = 0.5f;
    private const float LongestHoldUp = 2;

    private Vector3 separation;
    private Vector3 lastSteeredAt;
    private float heldUpFor;
    private bool isCrowdedOut;

    private float Squeeze => Maths.InverseLerp(Patience, LongestHoldUp, heldUpFor);

    private bool HasSettled =>
        Route.IsSet && (isCrowdedOut || (!Route.IsPending && remaining <= StoppingDistance + Radius));

    private void KeepOutOf(List<NavMeshAgent> others, float seconds)
    {
        TimeHoldUp(seconds);
        bool wasCrowdedOut = isCrowdedOut;
        (separation, isCrowdedOut) = (Vector3.Zero, false);
        if (ObstacleAvoidanceType == ObstacleAvoidanceType.None) return;

        float touch = wasCrowdedOut ? PartingGap : TouchGap;
        int obstacles = wasCrowdedOut || Grid.Nodes[Place.Node].IsAtEdge ? 1 : 0;
        var course = new Course(wantedVelocity);
        foreach (NavMeshAgent other in others)
        {
            Vector3 offset = (other.Place.Position - Place.Position).Flat;
            float room = Radius + other.Radius, range = room + course.LookAhead;
            if (offset.LengthSquared() > range * range || other == this || !SharesFloorWith(other)) continue;

            room *= 1 - MathF.Max(Squeeze, other.Squeeze);
            float gap = offset.Length() - room;
            if (gap < 0) separation += AwayFrom(other) * (-gap * ShareOfYielding(other));
            if (gap < touch && WaitsAtMyGoal(other)) obstacles += other.isCrowdedOut ? 1 : 2;
            course.Avoid(offset, other.Velocity, room);
        }

        // Coming to rest behind a single latecomer would grow a queue; between two, or one and a wall, a huddle.
        isCrowdedOut = obstacles >= 2;
        separation = (separation * MathF.Min(SeparationRate, 1 / seconds)).ClampLength(FastestSeparation);
        wantedVelocity = isCrowdedOut ? Vector3.Zero : course.Velocity;
        if (wantedVelocity != Vector3.Zero) separation = course.LimitSetback(separation);
    }

    private void TimeHoldUp(float seconds)
    {
        float progress = Vector3.Dot(Place.Position - lastSteeredAt, wantedVelocity.Normalized);
        bool isHeldUp = !isCrowdedOut && progress < wantedVelocity.Length() * seconds * HeldUpBelow;
        heldUpFor = Math.Clamp(heldUpFor + (isHeldUp ? seconds : -seconds), 0, LongestHoldUp);
        lastSteeredAt = Place.Position;
    }

    private bool SharesFloorWith(NavMeshAgent other) =>
        MathF.Abs(other.Place.Position.Y - Place.Position.Y) < MathF.Min(Height, other.Height);

    private Vector3 AwayFrom(NavMeshAgent other)
    {
        Vector3 away = (Place.Position - other.Place.Position).Flat.Normalized;
        if (away != Vector3.Zero) return away;
        // Agents that spawned on the very same spot each leave it in a direction of their own.
        return Quaternion.AngleAxis(System.Agents.IndexOf(this) * GoldenAngle, Vector3.Up) * Vector3.Forward;
    }

    private float ShareOfYielding(NavMeshAgent other)
    {
        if (RidesBody || AvoidancePriority < other.AvoidancePriority) return 0;
        if (other.RidesBody || AvoidancePriority > other.AvoidancePriority) return 1;
        float mine = Radius * Radius, theirs = other.Radius * other.Radius;
        return theirs / (mine + theirs);
    }

    /// <summary>Someone nearer to the same goal has come to rest, so pressing on would only stir the crowd.</summary>
    private bool WaitsAtMyGoal(NavMeshAgent other) =>
        other.HasSettled && other.remaining < remaining
        && Vector3.Distance(other.Route.Destination, Route.Destination) < SameGoalDistance;
}
