namespace Brimlock.Content;

/// <summary>The weather, ground and growth of a region. Start from a preset and change it with <c>with</c>.</summary>
public sealed record Landscape
{
    public static readonly Landscape Country = new();

    public static readonly Landscape Desert = new()
    {
        Climate = Climates.DesertEvening,
        Ground = Blocks.Sand,
        Patches = Blocks.DuneSand,
        Soil = Blocks.Sandstone,
        Rock = Blocks.RedRock,
        Shore = Blocks.Grass,
        Road = Blocks.Paving,
        Kerb = Blocks.SandBrick,
        Masonry = Blocks.SandBrick,
        Trees = [TreeKind.Cactus, TreeKind.Cactus, TreeKind.Palm],
        Plants = [Blocks.DryTuft, Blocks.DeadBush],
        Growth = 0.012f,
        Houses = HouseStyle.Adobe,
        Horizon = Horizon.Mesas,
    };

    public static readonly Landscape Tundra = new()
    {
        Climate = Climates.WinterNight,
        Ground = Blocks.Snow,
        Patches = Blocks.Snow,
        Soil = Blocks.Stone,
        Rock = Blocks.DarkStone,
        Shore = Blocks.Ice,
        Trail = Blocks.Gravel,
        Trees = [TreeKind.SnowyPine],
        Plants = [Blocks.DeadBush],
        Growth = 0.004f,
        Houses = HouseStyle.Cabin,
    };

    public static readonly Landscape City = Tundra with
    {
        Ground = Blocks.Paving,
        Patches = Blocks.Paving,
        Shore = Blocks.Concrete,
        Trail = Blocks.Concrete,
        Road = Blocks.Asphalt,
        Kerb = Blocks.Concrete,
        Masonry = Blocks.DarkBrick,
        Growth = 0,
        Houses = HouseStyle.Tenement,
        Horizon = Horizon.Towers,
    };

    public Climate Climate { get; init; } = Climates.CountryDay;
    public Block Ground { get; init; } = Blocks.Grass;

    /// <summary>A second ground, laid in drifts to break up open land.</summary>
    public Block Patches { get; init; } = Blocks.LushGrass;

    public Block Soil { get; init; } = Blocks.Dirt;
    public Block Rock { get; init; } = Blocks.Stone;

    /// <summary>The rim of ponds and rivers.</summary>
    public Block Shore { get; init; } = Blocks.Sand;

    public Block Trail { get; init; } = Blocks.Path;
    public Block Road { get; init; } = Blocks.Cobble;
    public Block Kerb { get; init; } = Blocks.Paving;

    /// <summary>What walls, stairs and wells are built of, unless the level says otherwise.</summary>
    public Block Masonry { get; init; } = Blocks.StoneBrick;

    public HouseStyle Houses { get; init; } = HouseStyle.Cottage;
    public Horizon Horizon { get; init; } = Horizon.Mountains;

    /// <summary>Multiplies the height of the skyline. A low one lets a landmark stand against the sky.</summary>
    public float SkylineScale { get; init; } = 1;

    public TreeKind[] Trees { get; init; } = [TreeKind.Oak, TreeKind.Oak, TreeKind.Birch, TreeKind.Pine];

    public Block[] Plants { get; init; } =
        [Blocks.Tuft, Blocks.Tuft, Blocks.Tuft, Blocks.Tuft, Blocks.Tuft, Blocks.Daisy, Blocks.Poppy, Blocks.Buttercup];

    /// <summary>The share of untouched ground on which a plant grows.</summary>
    public float Growth { get; init; } = 0.06f;
}
