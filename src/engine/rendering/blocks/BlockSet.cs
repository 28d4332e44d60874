namespace Brimlock.Engine;

/// <summary>The block types of a game, and the atlas and materials that they are drawn with.</summary>
public sealed class BlockSet
{
    public const int TileSize = Mipmaps.TileSize;

    private const int TilesPerRow = 16, MostTiles = TilesPerRow * TilesPerRow;
    private const float WaterOpacity = 0.72f;

    private readonly List<BlockType> types = [];
    private readonly Material[] materials;
    private int tileCount;

    public BlockSet() => materials =
    [
        new() { Texture = Atlas, Shading = Shading.Baked },
        new() { Texture = Atlas, Shading = Shading.Baked, Blending = Blending.Cutout, DoubleSided = true },
        new() { Texture = Atlas, Shading = Shading.Baked, Blending = Blending.Transparent, DoubleSided = true },
        new()
        {
            Texture = Atlas,
            Shading = Shading.Water,
            Blending = Blending.Transparent,
            DoubleSided = true,
            Color = Color.White with { A = WaterOpacity },
        },
    ];

    public Texture Atlas { get; } = new(TilesPerRow * TileSize, TilesPerRow * TileSize);

    public IReadOnlyList<BlockType> Types => types;

    /// <summary>The type of any block but air.</summary>
    public BlockType this[Block block] => types[block.TypeIndex - 1];

    public Material MaterialOf(BlockPass pass) => materials[(int)pass];

    /// <summary>Copies a picture, given from its top row down, into the atlas and returns its tile number.</summary>
    public int AddTile(ReadOnlySpan<Color32> pixels)
    {
        if (tileCount == MostTiles) throw new InvalidOperationException("The block atlas is full.");
        int left = tileCount % TilesPerRow * TileSize, top = tileCount / TilesPerRow * TileSize + TileSize - 1;
        for (int row = 0; row < TileSize; row++)
            pixels.Slice(row * TileSize, TileSize).CopyTo(Atlas.Pixels.AsSpan((top - row) * Atlas.Width + left));
        Atlas.MarkChanged();
        return tileCount++;
    }

    /// <summary>Adds a type and returns a cube of it.</summary>
    public Block Add(BlockType type)
    {
        if (types.Count == byte.MaxValue) throw new InvalidOperationException("There are too many block types.");
        types.Add(type);
        return new Block(types.Count, BlockShape.Cube, Facing.North);
    }

    internal static Vector2 CornerOf(int tile) => new Vector2(tile % TilesPerRow, tile / TilesPerRow) / TilesPerRow;
}
