using System.Runtime.CompilerServices;

namespace Brimlock.Engine;

/// <summary>A place to stand: a cell-sized square of a <see cref="NavGrid"/>.</summary>
internal struct NavNode
{
    public const int None = -1;
    public const int East = 0, North = 1, West = 2, South = 3;

    public int X;
    public int Z;
    public float Floor;
    public float Ceiling;

    /// <summary>Nodes that can reach each other share a region; <see cref="None"/> if trimmed off.</summary>
    public int Region;

    public InlineArray4<int> Links;

    public readonly bool IsAtEdge => (Links[East] | Links[North] | Links[West] | Links[South]) < 0;

    public static int Opposite(int side) => side ^ 2;

    public static int LeftOf(int side) => (side + 1) & 3;

    public static Vector3 Direction(int side) => side switch
    {
        East => Vector3.UnitX,
        North => Vector3.UnitZ,
        West => -Vector3.UnitX,
        _ => -Vector3.UnitZ,
    };
}
