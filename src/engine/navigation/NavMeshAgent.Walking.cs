namespace Brimlock.Engine;

public partial class NavMeshAgent
{
    /// <summary>Sideways drift dies faster than speed builds up, or agents would swing wide of every corner.</summary>
    private const float Grip = 4;
    private const float SharpestCornerSpeed = 0.35f;
    private const float ArrivalRadius = 0.02f;
    private const float SlowestTurningSpeed = 0.1f;
    private const float StepLookAhead = 0.1f;
    private const float StepRate = 12;

    private float remaining;
    private Vector3 wantedVelocity;

    internal void Plan(bool review)
    {
        Route.Follow(Grid, Place, review);
        remaining = Route.LengthFrom(Place.Position);
    }

    /// <summary>Decides where to go. All agents decide before any moves, so their order does not matter.</summary>
    internal void Steer(List<NavMeshAgent> others, float seconds)
    {
        bool isWalking = Route.HasCorners && !IsStopped && remaining > StoppingDistance;
        wantedVelocity = isWalking ? (Route.NextCorner - Place.Position).Flat.Normalized * Pace() : Vector3.Zero;
        KeepOutOf(others, seconds);
    }

    internal void Move(float seconds)
    {
        if (IsPassenger)
        {
            Velocity = Vector3.Zero;
            return;
        }
        if (seconds > 0)
        {
            Accelerate(seconds);
            if (!TryArrive(seconds)) Place = Grid.Slide(Place, (Velocity + separation) * seconds);
            RideSteps(seconds);
            FaceTravel(seconds);
        }
        WriteTransform();
        // Or gravity would build up for as long as the agent holds the body.
        if (RidesBody) Get<Rigidbody>()?.Velocity = Vector3.Zero;
    }

    private float Pace()
    {
        float pace = Speed;
        if (AutoBraking) pace = MathF.Min(pace, SpeedThatSlowsTo(0, remaining - StoppingDistance));
        if (Route.CornerAfterNext is not { } after) return pace;

        Vector3 leg = (Route.NextCorner - Place.Position).Flat;
        float straightness = Vector3.Dot(leg.Normalized, (after - Route.NextCorner).Flat.Normalized);
        float cornerSpeed = Speed * Maths.Lerp(SharpestCornerSpeed, 1, straightness);
        return MathF.Min(pace, SpeedThatSlowsTo(cornerSpeed, leg.Length()));
    }

    // Plans with half the real braking, so that an agent is never caught going too fast.
    private float SpeedThatSlowsTo(float speed, float distance) => MathF.Sqrt(speed * speed + Acceleration * distance);

    private void Accelerate(float seconds)
    {
        float change = Acceleration * seconds;
        Vector3 heading = wantedVelocity.Normalized;
        float along = Vector3.Dot(Velocity, heading);
        Vector3 drift = Velocity.Flat - heading * along;
        Velocity = heading * Maths.MoveTowards(along, wantedVelocity.Length(), along < 0 ? change * Grip : change)
            + Vector3.MoveTowards(drift, Vector3.Zero, change * Grip);
    }

    private bool TryArrive(float seconds)
    {
        if (!Route.HasCorners || Route.CornerAfterNext is not null || IsStopped) return false;
        if (remaining > MathF.Max(ArrivalRadius, Velocity.Length() * seconds)) return false;
        Place = Grid.Trace(Place, Route.NextCorner).End;
        Route.Arrive();
        if (AutoBraking) Velocity = Vector3.Zero;
        return true;
    }

    /// <summary>Rises just before a step and eases down after one, which turns stairs into a ramp.</summary>
    private void RideSteps(float seconds)
    {
        float ahead = Grid.Trace(Place, Place.Position + Velocity * StepLookAhead).End.Position.Y;
        height = Maths.Lerp(height, MathF.Max(Place.Position.Y, ahead), 1 - MathF.Exp(-StepRate * seconds));
    }

    private void FaceTravel(float seconds)
    {
        if (wantedVelocity == Vector3.Zero || Velocity.Length() < SlowestTurningSpeed) return;
        // Only the yaw, so that a tilt which game code gave the object stays.
        float turn = Vector3.SignedAngle(Transform.Forward.Flat, Velocity, Vector3.Up);
        float most = AngularSpeed * seconds;
        Transform.Rotation = Quaternion.AngleAxis(Math.Clamp(turn, -most, most), Vector3.Up) * Transform.Rotation;
    }
}
