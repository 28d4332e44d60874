namespace Brimlock.Engine;

/// <summary>What a block is made of: the tag that its colliders carry, and its tiles in the atlas.</summary>
public sealed record BlockType(string Surface, int TopTile, int SideTile, int BottomTile)
{
    /// <summary>Drawn at full brightness whatever light falls on it.</summary>
    public bool Glows { get; init; }

    /// <summary>As a pane it is tinted glass, blended by its alpha, and not a grating with holes.</summary>
    public bool IsTranslucent { get; init; }

    public Color Light { get; init; }

    /// <summary>How many blocks far its <see cref="Light"/> carries; 0 for a block that lights nothing.</summary>
    public int Reach { get; init; }

    internal int TileOn(int side) => Cell.Sides[side].Y switch { > 0 => TopTile, < 0 => BottomTile, _ => SideTile };
}
