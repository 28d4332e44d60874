using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Brimlock.Engine;

/// <summary>How two convex shapes stand to each other.</summary>
/// <param name="Point">The point of the second shape nearest to the first, or deepest inside it.</param>
/// <param name="Normal">Points out of the second shape, toward the first.</param>
/// <param name="Gap">The distance between the surfaces; negative when they overlap.</param>
internal readonly record struct Separation(Vector3 Point, Vector3 Normal, float Gap)
{
    /// <summary>Shapes this close count as touching.</summary>
    public const float Touching = 0.0005f;

    private const float EdgeRounding = 0.015f;
    private const int MostSweepSteps = 24;

    public static Separation Between(in Convex first, in Convex second)
    {
        if (first.IsAligned && second.IsAligned)
        {
            return BetweenAlignedCores(first, second).Thickened(first.Radius, second.Radius);
        }

        // Cores that keep a little apart give a clean normal, where surfaces that just touch give noise.
        Convex roundedFirst = TrimmedNear(first, second).Rounded(EdgeRounding);
        Convex roundedSecond = TrimmedNear(second, first).Rounded(EdgeRounding);
        return BetweenCores(roundedFirst, roundedSecond).Thickened(roundedFirst.Radius, roundedSecond.Radius);
    }

    /// <summary>
    /// Moves a shape along a unit direction until it touches the target. The distance is 0 and the gap negative when
    /// they overlap from the start.
    /// </summary>
    public static bool Sweep(
        in Convex shape, Vector3 direction, float reach, in Convex target, out float distance, out Separation touch)
    {
        distance = 0;
        touch = Between(shape, target);
        if (touch.Gap < -Touching) return true;

        // Convex shapes can't meet before the plane between them is reached, so each step is safe to take whole.
        for (int step = 0; step < MostSweepSteps; step++)
        {
            float closing = -Vector3.Dot(direction, touch.Normal);
            if (closing <= 1e-4f) return false;

            distance += MathF.Max(touch.Gap, 0) / closing;
            if (distance > reach) return false;
            if (touch.Gap <= Touching) return true;

            Separation next = Between(shape.Moved(direction * distance), target);
            if (next.Gap <= Touching)
            {
                // Sharp shapes that just touch have no normal of their own: keep the one they came in by.
                bool sharp = shape.Radius == 0 && target.Radius == 0;
                touch = new Separation(next.Point, sharp ? touch.Normal : next.Normal, 0);
                return true;
            }
            touch = next;
        }
        return false;
    }

    private Separation Thickened(float firstRadius, float secondRadius) =>
        new(Point + Normal * secondRadius, Normal, Gap - firstRadius - secondRadius);

    private static Separation BetweenAlignedCores(in Convex first, in Convex second)
    {
        Vector3 offset = first.Center - second.Center;
        Vector3 gaps = Vector3.Abs(offset) - first.HalfSize - second.HalfSize;
        var point = Vector3.Clamp(first.Center, second.CoreMin, second.CoreMax);

        var apart = Vector3.CopySign(Vector3.Max(gaps, Vector3.Zero), offset);
        float distance = apart.Length();
        if (distance > 1e-6f) return new Separation(point, apart / distance, distance);

        int axis = gaps.Y >= gaps.X && gaps.Y >= gaps.Z ? 1 : gaps.X >= gaps.Z ? 0 : 2;
        float side = offset[axis] < 0 ? -1f : 1f;
        point[axis] = second.Center[axis] + side * second.HalfSize[axis];
        return new Separation(point, Vector3.Zero.WithElement(axis, side), gaps[axis]);
    }

    private static Separation BetweenCores(in Convex first, in Convex second)
    {
        if (NarrowPhase.Distance(second, first, second.Rotation, first.Rotation, second.Center, first.Center,
                out JVector point, out _, out JVector normal, out float distance))
        {
            return new Separation(point, normal, distance);
        }

        bool found = NarrowPhase.Collision(second, first, second.Rotation, first.Rotation, second.Center, first.Center,
            out point, out _, out normal, out float depth);
        return found && normal.LengthSquared() > 0.5f
            ? new Separation(point, normal, -depth)
            : Stacked(first);
    }

    /// <summary>For overlapping cores too thin to search, such as two lines that cross: they part upward.</summary>
    private static Separation Stacked(in Convex first) =>
        new(first.Farthest(Vector3.Down) + Vector3.Up * first.Radius, Vector3.Up, 0);

    /// <summary>Cuts a wide floor or wall down to the part near a shape: the search loses precision on it.</summary>
    private static Convex TrimmedNear(in Convex shape, in Convex other)
    {
        const float Kept = 2;
        if (!shape.IsAligned || !shape.IsBox || shape.HalfSize.LengthSquared() < Kept * Kept) return shape;

        Bounds near = other.Bounds;
        var min = Vector3.Max(shape.CoreMin, Vector3.Min(near.Min, shape.CoreMax) - new Vector3(Kept));
        var max = Vector3.Min(shape.CoreMax, Vector3.Max(near.Max, shape.CoreMin) + new Vector3(Kept));
        return Convex.Box((min + max) / 2, (max - min) / 2);
    }
}
