namespace Brimlock.Game;

/// <summary>How vehicles look for the player and lay their guns.</summary>
internal static class Gunnery
{
    private const float GlanceRadiansPerSecond = 10;

    extension(RaycastHit hit)
    {
        public bool IsPlayer => hit.GameObject.Tag == Tags.Player;
    }

    /// <summary>Casts a ray that lags behind a target far off the eye's line, then turns the eye to it.</summary>
    public static bool Glance(Transform eye, Vector3 target, float range, LayerMask mask, out RaycastHit hit)
    {
        Vector3 direction = Swung(eye.Forward, target - eye.Position, GlanceRadiansPerSecond) * Vector3.Forward;
        eye.LookAt(target);
        return Physics.Raycast(eye.Position, direction, out hit, range, mask, triggers: false);
    }

    public static bool CastAt(Transform eye, Vector3 target, float range, LayerMask mask, out RaycastHit hit) =>
        Physics.Raycast(eye.Position, (target - eye.Position).Normalized, out hit, range, mask, triggers: false);

    /// <summary>One frame of a level turn at a steady rate.</summary>
    public static void Traverse(Transform part, Vector3 direction, float radiansPerSecond)
    {
        if (direction.Flat != Vector3.Zero) part.Rotation = Swung(part.Forward, direction.Flat, radiansPerSecond);
    }

    /// <summary>One frame of a turn that slows as it ends. Returns the degrees still to go.</summary>
    public static float EaseToward(Transform part, Vector3 direction, float rate)
    {
        if (direction == Vector3.Zero) return 0;
        var wanted = Quaternion.LookRotation(direction);
        part.Rotation = Quaternion.SlerpClamped(part.Rotation, wanted, Clock.FrameTime * rate);
        return Quaternion.Angle(part.Rotation, wanted);
    }

    /// <summary>Points the muzzle at the target or at one of eight points round it, and marks that point.</summary>
    public static void Lay(Transform muzzle, Transform aimPoint, Vector3 shooter, Vector3 target, float errorDegrees)
    {
        float error = Vector3.Distance(shooter, target) * MathF.Tan(float.DegreesToRadians(errorDegrees));
        aimPoint.Position = target + new Vector3(Dice.Range(-1, 2), Dice.Range(-1, 2), 0) * error;
        aimPoint.LookAt(shooter);
        muzzle.LookAt(aimPoint.Position);
    }

    /// <summary>The degrees by which an aircraft's gun dips toward a target.</summary>
    public static float Dip(Vector3 aircraft, Vector3 target, float heightOffset) =>
        float.RadiansToDegrees(MathF.Atan2(aircraft.Y - target.Y - heightOffset, Vector3.Distance(aircraft, target)));

    public static void SetPitch(Transform gun, float degrees) => gun.LocalEuler = gun.LocalEuler with { X = degrees };

    private static Quaternion Swung(Vector3 from, Vector3 to, float radiansPerSecond) => Quaternion.RotateTowards(
        Quaternion.LookRotation(from),
        Quaternion.LookRotation(to),
        float.RadiansToDegrees(radiansPerSecond) * Clock.FrameTime);
}
