namespace Brimlock.Engine;

/// <summary>The three ways in which blocks are drawn, each with its own material.</summary>
public enum BlockPass
{
    Solid,

    /// <summary>Plants, panes and ladders: seen from both sides, with holes.</summary>
    Cutout,
    Water,
}
