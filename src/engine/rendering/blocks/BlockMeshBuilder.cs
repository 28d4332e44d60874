using System.Runtime.CompilerServices;

namespace Brimlock.Engine;

/// <summary>Collects lit, tiled quads into one mesh: those of a chunk, or free boxes such as a skyline's.</summary>
public sealed class BlockMeshBuilder(BlockSet set)
{
    /// <summary>Merged faces meet in T-joints. A hair of overlap keeps the sky from sparkling through them.</summary>
    private const float Overlap = 0.0015f;

    private readonly List<Vector3> positions = [];
    private readonly List<Vector2> uvs = [], tiles = [];
    private readonly List<Color32> colors = [];
    private readonly List<int> indices = [];

    /// <summary>Adds the sides of a sunlit box that show from the viewpoints, one tile to so many metres.</summary>
    public void AddBox(Bounds box, Block block, Climate climate, Bounds viewpoints, float tileSize)
    {
        for (int side = 0; side < Cell.Sides.Length; side++)
        {
            if (side != Cell.LowerSide && BlockFace.CanFace(box, side, viewpoints))
                AddSide(box, side, block, climate, tileSize);
        }
    }

    /// <summary>Adds the top of a box alone, such as the surface of a sea.</summary>
    public void AddTop(Bounds box, Block block, Climate climate) => AddSide(box, Cell.UpperSide, block, climate, 1);

    /// <summary>Makes a child that draws what was added, unless nothing was.</summary>
    public void AddTo(GameObject parent, string name, BlockPass pass)
    {
        if (indices.Count == 0) return;
        var child = new GameObject(name, parent.Transform);
        var mesh = new Mesh([.. positions], [.. indices]) { Uvs = [.. uvs], Tiles = [.. tiles], Colors = [.. colors] };
        child.Add(new MeshFilter { Mesh = mesh });
        child.Add(new MeshRenderer { SharedMaterial = set.MaterialOf(pass) });
    }

    internal void Add(in BlockFace face, BlockPass pass) => AddQuad(
        face.Box.Bounds, face.Side, face.Tile, [face.LowLeft, face.TopLeft, face.TopRight, face.LowRight],
        tileSize: 1, pass == BlockPass.Solid ? Overlap : 0);

    /// <summary>Two crossed pictures, set a little off the middle of their cell so that plants form no rows.</summary>
    internal void AddPlant(Cell cell, int tile, Vector3 light)
    {
        const float HalfDiagonal = 0.36f, Stray = 0.06f;
        Vector3 stray =
            new Vector3(((cell.X * 7 + cell.Z * 3) & 3) - 1.5f, 0, ((cell.X + cell.Z * 5) & 3) - 1.5f) * Stray;
        Vector3 foot = cell.Center with { Y = cell.Y } + stray;
        uint color = BlockFace.Pack(light);
        for (int turn = -1; turn <= 1; turn += 2)
        {
            var arm = new Vector3(HalfDiagonal, 0, turn * HalfDiagonal);
            AddTriangles(0, 1, 2, 3);
            for (int corner = 0; corner < 4; corner++)
            {
                // Short of the tile's edges, where the opposite edge would wrap in.
                var uv = new Vector2(corner >= 2 ? 0.99f : 0.01f, corner is 1 or 2 ? 0.97f : 0.01f);
                AddCorner(foot + arm * (2 * uv.X - 1) + Vector3.Up * (uv.Y - 0.01f), uv, tile, color);
            }
        }
    }

    private void AddSide(Bounds box, int side, Block block, Climate climate, float tileSize)
    {
        Vector3 light = climate.LightOn(Cell.Sides[side].Corner, 1).ToVector().AsVector3();
        uint color = BlockFace.Pack(set[block].Glows ? Vector3.One : light);
        AddQuad(box, side, set[block].TileOn(side), [color, color, color, color], tileSize, overlap: 0);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void AddQuad(Bounds box, int side, int tile, ReadOnlySpan<uint> light, float tileSize, float overlap)
    {
        int across = BlockFace.AcrossAxis(side), along = BlockFace.AlongAxis(side);
        bool isMirrored = (side % 2 == 0) != (side / 2 == 2);
        // The crease runs between the two corners that are most alike, so that a shadow's edge cuts straight across.
        int first = Difference(light[0], light[2]) <= Difference(light[1], light[3]) ? 0 : 1;
        int turn = isMirrored ? 3 : 1;
        AddTriangles(first, (first + turn) & 3, first + 2, (first + 3 * turn) & 3);

        for (int corner = 0; corner < 4; corner++)
        {
            bool isRight = corner >= 2, isTop = corner is 1 or 2;
            Vector3 position = side % 2 == 0 ? box.Min : box.Max;
            var uv = new Vector2((isRight ? box.Max : box.Min)[across], (isTop ? box.Max : box.Min)[along]);
            position[across] = uv.X + (isRight ? overlap : -overlap);
            position[along] = uv.Y + (isTop ? overlap : -overlap);
            // The picture shrinks by as much, or the tile's opposite edge would wrap in along the rim.
            uv -= new Vector2(isRight ? overlap : -overlap, isTop ? overlap : -overlap);
            AddCorner(position, uv / tileSize, tile, light[corner]);
        }

        static int Difference(uint a, uint b) => Math.Abs((byte)(a >> 16) - (byte)(b >> 16));
    }

    /// <summary>Two triangles over the next four corners, creased from <paramref name="a"/> to the third.</summary>
    private void AddTriangles(int a, int b, int c, int d)
    {
        int start = positions.Count;
        indices.AddRange([start + a, start + b, start + c, start + a, start + c, start + d]);
    }

    private void AddCorner(Vector3 position, Vector2 uv, int tile, uint light)
    {
        positions.Add(position);
        uvs.Add(uv);
        tiles.Add(BlockSet.CornerOf(tile));
        colors.Add(new Color32((byte)(light >> 16), (byte)(light >> 8), (byte)light));
    }
}
