/*
 * Turns one square of block columns into meshes, with a builder for each pass. Build visits the
 * cells, and AddBlock sends each block by its shape: cubes and box shapes go through AddFace into
 * the list for their pass and side, while plants go straight to a builder. After the last cell,
 * each list is merged into fewer faces and added to the builder of its pass. Lists and builders
 * belong to the instance and are not emptied, so a chunk needs a new mesher and a single call of
 * Build.
 */
using System.Runtime.CompilerServices;

namespace Brimlock.Engine;

/// <summary>Finds, lights and merges the visible faces of one square of columns.</summary>
/// <param name="viewpoints">Where cameras can be. Faces that look away from all of it are left out.</param>
internal sealed class ChunkMesher(BlockGrid grid, BlockLight light, Bounds? viewpoints)
{
    public const int ChunkSize = 16;

    private const int SideCount = 6, Unit = BlockBox.Unit;

    /// <summary>Blocks further than this from any viewpoint go without shadows, so that their faces merge.</summary>
    private const int DetailDistance = 3;

    /// <summary>
    /// Builders and lists are found by a pass's number, so the values of BlockPass must run from 0
    /// without gaps.
    /// </summary>
    private static readonly BlockPass[] Passes = Enum.GetValues<BlockPass>();

    private readonly BlockMeshBuilder[] passes = [.. Passes.Select(_ => new BlockMeshBuilder(grid.Set))];

    /// <summary>One list for each side of each pass.</summary>
    private readonly List<BlockFace>[] faces =
        [.. Enumerable.Range(0, Passes.Length * SideCount).Select(_ => new List<BlockFace>())];

    /// <summary>Meshes the chunk that starts at a column, into one builder for each <see cref="BlockPass"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public BlockMeshBuilder[] Build(int firstX, int firstZ)
    {
        // Chunk counts are rounded up, so a grid 20 blocks wide has a second chunk whose columns
        // 20 to 31 lie beyond it. The grid is asked about those cells too.
        for (int x = firstX; x < firstX + ChunkSize; x++)
        {
            for (int z = firstZ; z < firstZ + ChunkSize; z++)
            {
                for (int y = grid.Min.Y; y < grid.End.Y; y++) AddBlock(new Cell(x, y, z));
            }
        }

        for (int list = 0; list < faces.Length; list++)
        {
            // Dividing undoes the numbering of the lists, pass * SideCount + side: list 13 holds
            // side 1 of pass 2.
            foreach (BlockFace face in Merged(faces[list]))
                passes[list / SideCount].Add(face, (BlockPass)(list / SideCount));
        }

        return passes;
    }

    /// <summary>Which way to merge first depends on how the shadows fall, so both are tried.</summary>
    private static List<BlockFace> Merged(List<BlockFace> acrossFirst)
    {
        // Merge changes the list it is given, so the copy has to be taken before the first call.
        List<BlockFace> alongFirst = [.. acrossFirst];
        BlockFace.Merge(acrossFirst, isAcross: true);
        BlockFace.Merge(acrossFirst, isAcross: false);
        BlockFace.Merge(alongFirst, isAcross: false);
        BlockFace.Merge(alongFirst, isAcross: true);
        return alongFirst.Count < acrossFirst.Count ? alongFirst : acrossFirst;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void AddBlock(Cell cell)
    {
        Block block = grid[cell];
        if (block.IsAir) return;
        if (block.IsCube)
        {
            for (int side = 0; side < SideCount; side++)
            {
                // Only another cube hides a cube's face: beside stairs or water the face stays,
                // and a cube walled in by six others adds none.
                if (!grid[cell + Cell.Sides[side]].IsCube) AddFace(cell, block, BlockShapes.Whole, side);
            }
        }
        else if (block.Shape == BlockShape.Plant)
        {
            // Plants bypass the face lists, and with them both the merging and the test against
            // the viewpoints.
            Vector3 color = light.OnThinSide(cell, Cell.UpperSide);
            passes[(int)BlockPass.Cutout].AddPlant(cell, grid.Set[block].SideTile, color);
        }
        else
        {
            AddShape(cell, block);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void AddShape(Cell cell, Block block)
    {
        Span<BlockBox> boxes = stackalloc BlockBox[BlockShapes.MostBoxes];
        int count = BlockShapes.Boxes(grid, cell, forCollision: false, boxes);
        for (int part = 0; part < count; part++)
        {
            for (int side = 0; side < SideCount; side++)
            {
                if (Shows(cell, block, boxes[part], part, side)) AddFace(cell, block, boxes[part], side);
            }
        }
    }

    /// <summary>
    /// Tests the shape's own rules first and the neighbour after. Sides come in pairs, lower then
    /// upper, so side 3 is the upper side of axis 1, which is Y.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool Shows(Cell cell, Block block, BlockBox box, int part, int side)
    {
        int axis = side / 2, thickness = box.Max[axis] - box.Min[axis];
        // A flat box gives one face, on the upper side of its thin axis, which has to serve for
        // both directions.
        if (block.IsFlat) return thickness <= 1 && side % 2 == 1;
        Block neighbour = grid[cell + Cell.Sides[side]];
        switch (block.Shape)
        {
            // Water draws its top unless more water lies above, and its other sides only against
            // air, so it has no face against a wall.
            case BlockShape.Water: return side == Cell.UpperSide ? !neighbour.IsWater : neighbour.IsAir;
            case BlockShape.Fence when part > 0: return thickness < Unit / 2;
            case BlockShape.Stairs when part > 0 && side == Cell.LowerSide: return false;
        }
        // A face that stops short of the cell's edge can't be covered by the neighbour.
        if (!ReachesSide(box, side)) return true;
        // Where a box spans the cell, an equal neighbour continues it and the face between them is
        // hidden. Stairs continue only sideways: if they face north, StepX is 0 and an equal block
        // to the east hides the face, but StepZ is 1, so one to the north does not.
        bool runsThrough = thickness == Unit && neighbour == block
            && (block.Shape != BlockShape.Stairs || (axis == 0 ? block.Facing.StepX : block.Facing.StepZ) == 0);
        return !neighbour.IsCube && !runsThrough;
    }

    private static bool ReachesSide(BlockBox box, int side) =>
        side % 2 == 0 ? box.Min[side / 2] == 0 : box.Max[side / 2] == Unit;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void AddFace(Cell cell, Block block, BlockBox box, int side)
    {
        BlockType type = grid.Set[block];
        if (!block.IsFlat && !CanBeSeen(cell, side)) return;

        BlockBox flat = BlockFace.Flatten(box, side).In(cell);
        BlockPass pass = block.IsWater ? BlockPass.Water
            : !block.IsFlat ? BlockPass.Solid
            : type.IsTranslucent ? BlockPass.Glass : BlockPass.Cutout;
        // A flat shape is seen from both sides, so it takes the light of neither.
        Vector3? even = type.Glows ? Vector3.One
            : block.IsWater ? light.OnWater(cell)
            : !block.CastsShadow ? light.OnThinSide(cell, block.IsFlat ? Cell.UpperSide : side)
            : IsFar(cell) ? light.OnFarSide(side) : null;
        // A null colour means that each corner gets its own light. A face on the cell's edge is
        // then lit from the neighbouring cell, but one further in, such as the top of a lower
        // step, from its own cell.
        faces[(int)pass * SideCount + side].Add(even is { } color
            ? BlockFace.Even(flat, side, type.TileOn(side), color)
            : Shaded(flat, side, type.TileOn(side), ReachesSide(box, side) ? cell + Cell.Sides[side] : cell));
    }

    /// <summary>
    /// Without viewpoints this compares null with false, which gives false, so no block counts as
    /// far.
    /// </summary>
    private bool IsFar(Cell cell) => viewpoints?.Expanded(DetailDistance).Contains(cell.Center) == false;

    /// <summary>
    /// The underside of the lowest layer is dropped even when no viewpoints are known. The whole
    /// cell is tested instead of the box, so a block's boxes share one answer for each side.
    /// </summary>
    private bool CanBeSeen(Cell cell, int side) => (side != Cell.LowerSide || cell.Y > grid.Min.Y)
        && (viewpoints is not { } view
            || BlockFace.CanFace(new Bounds(cell.Corner, cell.Corner + Vector3.One), side, view));

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private BlockFace Shaded(BlockBox flat, int side, int tile, Cell front)
    {
        const float Nudge = 0.01f;
        int acrossAxis = BlockFace.AcrossAxis(side), alongAxis = BlockFace.AlongAxis(side);
        Span<uint> corners = stackalloc uint[4];
        for (int corner = 0; corner < corners.Length; corner++)
        {
            // Corners run round the face: lower left, upper left, upper right, lower right. The
            // constructor below receives them in that order.
            bool isRight = corner >= 2, isTop = corner is 1 or 2;
            Cell across = Cell.Sides[acrossAxis * 2 + (isRight ? 1 : 0)];
            Cell along = Cell.Sides[alongAxis * 2 + (isTop ? 1 : 0)];
            Cell place = flat.Min.With(acrossAxis, (isRight ? flat.Max : flat.Min)[acrossAxis])
                .With(alongAxis, (isTop ? flat.Max : flat.Min)[alongAxis]);
            // The ray to the sun starts just off the face and just inside it, so never in a neighbouring block.
            Vector3 point = place.Corner / Unit + (Cell.Sides[side] - across - along).Corner * Nudge;
            corners[corner] = BlockFace.Pack(light.OnCorner(side, front, across, along, point));
        }
        return new BlockFace(flat, side, tile, corners[0], corners[1], corners[2], corners[3]);
    }
}
