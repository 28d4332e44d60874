namespace Brimlock.Engine;

/// <summary>What a block is cut to. Fences and panes join their neighbours by themselves.</summary>
public enum BlockShape
{
    Cube,
    Slab,
    TopSlab,

    /// <summary>Two half steps that rise towards the block's facing.</summary>
    Stairs,
    Fence,
    Post,
    Pane,

    /// <summary>A pane set near the side that the block faces, where a window shows best from outside.</summary>
    Sash,
    Lantern,

    /// <summary>A rug or a rail: too thin to be stumbled over.</summary>
    Sheet,
    Plant,

    /// <summary>Hangs on the wall that lies towards the block's facing.</summary>
    Ladder,
    Water,
}
