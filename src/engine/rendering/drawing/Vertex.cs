using System.Runtime.InteropServices;

namespace Brimlock.Engine;

/// <summary>A corner as the graphics device takes it.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct Vertex
{
    public Vector3 Position;
    public Vector2 Uv;

    /// <summary>The cell of a tiled atlas.</summary>
    public float Tile;

    /// <summary>Zero for a corner that takes no light.</summary>
    public Vector3 Normal;

    /// <summary>How much of the sun reaches it.</summary>
    public float Sunlight;

    /// <summary>At 1 a blended surface adds its light to what is behind it; at 0 it covers it.</summary>
    public float Glow;

    public Color32 Color;
}
