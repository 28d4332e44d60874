namespace Brimlock.Engine;

/// <summary>The ways in which blocks are drawn, each with its own material.</summary>
public enum BlockPass
{
    Solid,

    /// <summary>Plants, gratings and ladders: seen from both sides, with holes.</summary>
    Cutout,
    Glass,
    Water,
}
