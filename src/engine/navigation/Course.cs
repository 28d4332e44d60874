/*
 * Steers an agent around its neighbours. Avoid is called for each neighbour and gathers sidestep
 * and slowdown; Velocity then turns the sums into a course, and LimitSetback trims a push against
 * it.
 */
namespace Brimlock.Engine;

/// <summary>The velocity that an agent wants, bent and slowed by each neighbour in its way.</summary>
internal struct Course(Vector3 wanted)
{
    private const float LookAheadSeconds = 0.4f;
    private const float LeastLookAhead = 0.5f;
    private const float SidestepStrength = 0.9f;
    private const float FollowingGap = 0.3f;
    /// <summary>The share of its pace that a walker keeps however hard it is held up or pushed back.</summary>
    private const float LeastProgress = 0.25f;

    private readonly Vector3 heading = wanted.Normalized;
    private readonly float pace = wanted.Length();
    private float slowdown;
    private float sidestep;

    public readonly float LookAhead => MathF.Max(LeastLookAhead, pace * LookAheadSeconds);

    /// <summary>
    /// With the sidestep held to 0.9 against a heading of 1, the course bends by at most about 42
    /// degrees.
    /// </summary>
    public readonly Vector3 Velocity =>
        (heading + Right * (Math.Clamp(sidestep, -1, 1) * SidestepStrength)).Normalized * AllowedPace;

    private readonly Vector3 Right => new(heading.Z, 0, -heading.X);

    private readonly float AllowedPace => MathF.Max(pace - slowdown, pace * LeastProgress);

    public void Avoid(Vector3 offset, Vector3 velocity, float room)
    {
        float ahead = Vector3.Dot(offset, heading), beside = Vector3.Dot(offset, Right);
        // Capped at the agent's own pace, so an oncoming neighbour counts like a standing one; one
        // that pulls away gives zero or less and is ignored.
        float closing = MathF.Min(pace, pace - Vector3.Dot(velocity, heading));
        if (ahead <= 0 || MathF.Abs(beside) >= room || closing <= 0) return;

        float gap = offset.Length() - room;
        // At pace 2 the look-ahead is 0.8, so a standing neighbour at gap 0.4 gives 0.5. Pace
        // isn't zero here, since a zero heading has already returned.
        float urgency = Maths.Clamp01(1 - gap / LookAhead) * closing / pace;
        sidestep += beside > 0 ? -urgency : urgency;
        if (gap < FollowingGap) slowdown = MathF.Max(slowdown, closing * (1 - MathF.Abs(beside) / room));
    }

    public readonly Vector3 LimitSetback(Vector3 push)
    {
        // At an allowed pace of 2, a push of 2 straight back has an excess of 0.5 and is cut to
        // 1.5.
        float excess = -Vector3.Dot(push, heading) - AllowedPace * (1 - LeastProgress);
        return excess > 0 ? push + heading * excess : push;
    }
}
