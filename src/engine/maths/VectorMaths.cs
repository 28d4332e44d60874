/*
 * Adds directions, angles, limited steps and damping to the numeric vectors through extension
 * blocks, one for Vector3 and a smaller one for Vector2. The members are pure except SmoothDamp,
 * which updates the caller's velocity. Normalized gives zero for a vector of almost no length, and
 * the methods built on it inherit that.
 */
namespace Brimlock.Engine;

/// <summary>What games need of vectors beyond System.Numerics. Angles are in degrees.</summary>
public static class VectorMaths
{
    private const float TooShortToNormalise = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Up => new(0, 1, 0);
        public static Vector3 Down => new(0, -1, 0);
        public static Vector3 Right => new(1, 0, 0);
        public static Vector3 Left => new(-1, 0, 0);
        public static Vector3 Forward => new(0, 0, 1);
        public static Vector3 Back => new(0, 0, -1);

        /// <summary>The direction alone; zero, rather than not-a-number, for a vector too short to have one.</summary>
        public Vector3 Normalized =>
            vector.Length() is > TooShortToNormalise and float length ? vector / length : default;

        /// <summary>The vector with its height left out.</summary>
        public Vector3 Flat => vector with { Y = 0 };

        // One infinite or not-a-number component spoils the sum, and opposite infinities add up to
        // not-a-number, so a single test covers all three.
        public bool AllFinite => float.IsFinite(vector.X + vector.Y + vector.Z);

        // Sine and cosine both carry the product of the lengths, which cancels in Atan2, so the
        // inputs needn't be normalised. Right to Forward has cross length 1 and dot 0, giving 90;
        // a zero vector gives 0.
        public static float Angle(Vector3 from, Vector3 to) =>
            float.RadiansToDegrees(MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to)));

        /// <summary>About the up axis, a turn to the right is positive.</summary>
        public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
            Vector3.Dot(axis, Vector3.Cross(from, to)) < 0 ? -Vector3.Angle(from, to) : Vector3.Angle(from, to);

        public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxStep)
        {
            float distance = Vector3.Distance(current, target);
            // The test for zero keeps a negative maxStep, which moves away from the target, from
            // dividing by zero.
            return distance <= maxStep || distance == 0 ? target : current + (target - current) * (maxStep / distance);
        }

        // Each component is its own spring; the caller must keep the velocity from one call to the
        // next.
        public static Vector3 SmoothDamp(
            Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float elapsed) => new(
            Maths.SmoothDamp(current.X, target.X, ref velocity.X, smoothTime, elapsed),
            Maths.SmoothDamp(current.Y, target.Y, ref velocity.Y, smoothTime, elapsed),
            Maths.SmoothDamp(current.Z, target.Z, ref velocity.Z, smoothTime, elapsed));

        public Vector3 ClampLength(float longest) => vector.Length() > longest ? vector.Normalized * longest : vector;

        // The normal must have length 1: at length 2, four times the right amount would be taken
        // off.
        public Vector3 ProjectOnPlane(Vector3 unitNormal) => vector - unitNormal * Vector3.Dot(vector, unitNormal);
    }

    extension(Vector2 vector)
    {
        public Vector2 Normalized =>
            vector.Length() is > TooShortToNormalise and float length ? vector / length : default;

        public Vector2 ClampLength(float longest) => vector.Length() > longest ? vector.Normalized * longest : vector;
    }
}
