namespace Brimlock.Engine;

/// <summary>
/// Rotations in degrees. Euler angles (pitch, yaw, roll) apply roll first, then pitch, then yaw; positive pitch looks
/// down and positive yaw turns right. In <c>a * b</c>, b applies first.
/// </summary>
public static class RotationMaths
{
    /// <summary>Closer to the poles than this, yaw and roll turn about one axis and can't be told apart.</summary>
    private const float PoleSine = 0.999999f;

    extension(Quaternion rotation)
    {
        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        public static Quaternion FromEuler(float pitch, float yaw, float roll) => Quaternion.CreateFromYawPitchRoll(
            float.DegreesToRadians(yaw), float.DegreesToRadians(pitch), float.DegreesToRadians(roll));

        public static Quaternion FromEuler(Vector3 angles) => Quaternion.FromEuler(angles.X, angles.Y, angles.Z);

        public static Quaternion AngleAxis(float degrees, Vector3 axis) => axis.Normalized == Vector3.Zero
            ? Quaternion.Identity
            : Quaternion.CreateFromAxisAngle(axis.Normalized, float.DegreesToRadians(degrees));

        /// <summary>Looks along a direction with no roll; no turn at all for the zero vector.</summary>
        public static Quaternion LookRotation(Vector3 forward) => Quaternion.CreateFromYawPitchRoll(
            MathF.Atan2(forward.X, forward.Z), MathF.Atan2(-forward.Y, forward.Flat.Length()), 0);

        /// <summary>Looks along a direction, rolled so that its top leans toward <paramref name="up"/>.</summary>
        public static Quaternion LookRotation(Vector3 forward, Vector3 up)
        {
            Quaternion level = Quaternion.LookRotation(forward);
            Vector3 localUp = Vector3.Transform(up, Quaternion.Conjugate(level));
            return level * Quaternion.CreateFromAxisAngle(Vector3.Forward, MathF.Atan2(-localUp.X, localUp.Y));
        }

        /// <summary>The shortest turn that takes one direction to another.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            Vector3 axis = Vector3.Cross(from.Normalized, to.Normalized).Normalized;
            if (axis == Vector3.Zero) axis = Quaternion.LookRotation(from) * Vector3.Up;
            return Quaternion.AngleAxis(Vector3.Angle(from, to), axis);
        }

        public static float Angle(Quaternion from, Quaternion to)
        {
            Quaternion turn = Quaternion.Conjugate(from) * to;
            float halfSine = new Vector3(turn.X, turn.Y, turn.Z).Length();
            return 2 * float.RadiansToDegrees(MathF.Atan2(halfSine, Math.Abs(turn.W)));
        }

        /// <summary>Unlike <see cref="Quaternion.Slerp"/>, stops at both ends.</summary>
        public static Quaternion SlerpClamped(Quaternion from, Quaternion to, float t) =>
            Quaternion.Slerp(from, to, Maths.Clamp01(t));

        public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees)
        {
            float angle = Quaternion.Angle(from, to);
            return angle <= maxDegrees ? to : Quaternion.SlerpClamped(from, to, maxDegrees / angle);
        }

        /// <summary>Pitch, yaw and roll, each from 0 up to but excluding 360.</summary>
        public Vector3 ToEuler()
        {
            Matrix4x4 axes = Matrix4x4.CreateFromQuaternion(rotation);
            float pitch = MathF.Atan2(-axes.M32, MathF.Sqrt(axes.M31 * axes.M31 + axes.M33 * axes.M33));
            bool atPole = Math.Abs(axes.M32) > PoleSine;
            float yaw = atPole ? MathF.Atan2(-axes.M13, axes.M11) : MathF.Atan2(axes.M31, axes.M33);
            float roll = atPole ? 0 : MathF.Atan2(axes.M12, axes.M22);
            return new Vector3(WrappedDegrees(pitch), WrappedDegrees(yaw), WrappedDegrees(roll));
        }
    }

    /// <summary>Rounding noise just below zero reads as 0, not as 360.</summary>
    private static float WrappedDegrees(float radians)
    {
        float degrees = float.RadiansToDegrees(radians);
        return degrees < -1e-4f ? degrees + 360 : Math.Max(degrees, 0);
    }
}
