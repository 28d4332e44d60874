namespace Brimlock.Engine;

/// <summary>How a quad is filled. Without a normal it keeps its colour whatever the light.</summary>
public readonly record struct QuadPaint(
    Rect Uv, Color Color, Vector3 Normal = default, float Sunlight = 1, float Glow = 0)
{
    public float Tile { get; init; }
}
