namespace Brimlock.Content;

/// <summary>
/// What a turret is made of and how it is topped. From its foot up it has a shaft, a gallery that stands out from the
/// shaft below the eaves, and a roof over that. Start from <see cref="Castle"/> and change it with <c>with</c>.
/// </summary>
public sealed record TurretStyle
{
    /// <summary>Round, with a plaster gallery, arrow slits, and a stepped slate roof with a gilt tip.</summary>
    public static readonly TurretStyle Castle = new();

    /// <summary>A square shaft is twice the radius and one wide; a round one is a drum.</summary>
    public bool IsSquare { get; init; }

    /// <summary>The landscape's masonry unless given.</summary>
    public Block? Shaft { get; init; }

    public Block Gallery { get; init; } = Blocks.Plaster;

    /// <summary>None when 0.</summary>
    public int GalleryHeight { get; init; } = 2;

    /// <summary>How far the gallery stands out from the shaft: a round one can stand out by part of a block.</summary>
    public float Overhang { get; init; } = 0.6f;

    public Block Roof { get; init; } = Blocks.SlateRoof;

    /// <summary>A round cone in place of steps two high.</summary>
    public bool IsSpire { get; init; }

    /// <summary>The lowest step, which stands out over the walls; of the roof's block unless given.</summary>
    public Block? Eave { get; init; }

    /// <summary>Stands on the point of the roof.</summary>
    public Block? Tip { get; init; } = Blocks.Gilt.Post;

    /// <summary>A round turret has one in the middle of each side, a square one a row with piers between.</summary>
    public Block Windows { get; init; } = Blocks.DarkSteel;

    /// <summary>How far under the eaves the windows end, and how high they are.</summary>
    public int WindowsBelowEaves { get; init; } = 4;

    public int WindowHeight { get; init; } = 2;

    /// <summary>They run right through the tower, which is then lit from side to side.</summary>
    public bool HasWindowsThrough { get; init; }

    /// <summary>Only the front, which faces south, has windows.</summary>
    public bool HasWindowsInFrontOnly { get; init; }

    /// <summary>Hangs down the front from 3 under the eaves to halfway down the shaft, 2 in from its corners.</summary>
    public Block? Banner { get; init; }
}
