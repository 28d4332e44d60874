namespace Brimlock.Engine;

/// <summary>A camera's pose and frustum, frozen for one picture.</summary>
public readonly struct CameraView(
    Vector3 position, Quaternion rotation, Vector2 halfSize, bool orthographic, float near, float far)
{
    private const float SmallestDepth = 1e-5f;

    public Vector3 Position { get; } = position;
    public Vector3 Right { get; } = Vector3.Transform(Vector3.Right, rotation);
    public Vector3 Up { get; } = Vector3.Transform(Vector3.Up, rotation);
    public Vector3 Forward { get; } = Vector3.Transform(Vector3.Forward, rotation);

    /// <summary>Half the width and height of the view: one metre ahead, or anywhere when orthographic.</summary>
    public Vector2 HalfSize { get; } = halfSize;

    public bool Orthographic { get; } = orthographic;
    public float Near { get; } = near;
    public float Far { get; } = far;

    public Vector3 ToViewport(Vector3 point)
    {
        Vector3 offset = point - Position;
        float depth = Vector3.Dot(offset, Forward);
        var across = new Vector2(Vector3.Dot(offset, Right), Vector3.Dot(offset, Up));
        Vector2 half = HalfSizeAt(MathF.Abs(depth) < SmallestDepth ? SmallestDepth : depth);
        return new Vector3((across / half + Vector2.One) / 2, depth);
    }

    public Vector3 FromViewport(Vector3 point)
    {
        Vector2 across = (new Vector2(point.X, point.Y) * 2 - Vector2.One) * HalfSizeAt(point.Z);
        return Position + Right * across.X + Up * across.Y + Forward * point.Z;
    }

    /// <summary>False only when no part of the box can be in the picture.</summary>
    public bool Sees(Bounds box)
    {
        Vector3 offset = box.Center - Position, extents = box.Extents;
        Vector2 slope = Orthographic ? Vector2.Zero : HalfSize, reach = Orthographic ? HalfSize : Vector2.Zero;
        return Within(-Forward, -Near) && Within(Forward, Far)
            && Within(Right - Forward * slope.X, reach.X) && Within(-Right - Forward * slope.X, reach.X)
            && Within(Up - Forward * slope.Y, reach.Y) && Within(-Up - Forward * slope.Y, reach.Y);

        bool Within(Vector3 outward, float limit) =>
            Vector3.Dot(offset, outward) - Vector3.Dot(extents, Vector3.Abs(outward)) <= limit;
    }

    /// <summary>The direction in which the camera looks at a point; not of unit length.</summary>
    public Vector3 SightTo(Vector3 point) => Orthographic ? Forward : point - Position;

    public Vector2 HalfSizeAt(float depth) => Orthographic ? HalfSize : HalfSize * depth;
}
