namespace Brimlock.Engine;

/// <summary>The boxes that each shape consists of, for drawing and for collision.</summary>
internal static class BlockShapes
{
    /// <summary>A fence that joins on all four sides: a post and eight rails.</summary>
    public const int MostBoxes = 9;

    /// <summary>How far up its cell the surface of water stands, in sixteenths.</summary>
    public const int WaterLevel = 13;

    public static readonly BlockBox Whole = new(0, 0, 0, 16, 16, 16);

    private static readonly BlockBox LowerHalf = new(0, 0, 0, 16, 8, 16);
    private static readonly BlockBox Pole = new(6, 0, 6, 10, 16, 10);

    /// <summary>Writes the boxes of the block in a cell, relative to that cell, and returns their number.</summary>
    public static int Boxes(BlockGrid grid, Cell cell, bool forCollision, Span<BlockBox> boxes)
    {
        Block block = grid[cell];
        if (block.Shape == BlockShape.Fence) return Fence(grid, cell, forCollision, boxes);

        boxes[0] = block.Shape switch
        {
            BlockShape.Slab or BlockShape.Stairs => LowerHalf,
            BlockShape.TopSlab => new(0, 8, 0, 16, 16, 16),
            BlockShape.Post => Pole,
            BlockShape.Pane => new BlockBox(0, 0, 7, 16, 16, 8).Towards(PaneFacing(grid, cell)),
            BlockShape.Sash => new BlockBox(0, 0, 13, 16, 16, 14).Towards(block.Facing),
            BlockShape.Lantern => Lantern(grid, cell),
            BlockShape.Sheet => new(0, 0, 0, 16, 1, 16),
            BlockShape.Ladder => new BlockBox(0, 0, 15, 16, 16, 15).Towards(block.Facing),
            BlockShape.Water when !grid[cell + Cell.Up].IsWater => new(0, 0, 0, 16, WaterLevel, 16),
            _ => Whole,
        };
        if (block.Shape != BlockShape.Stairs) return 1;
        boxes[1] = new BlockBox(0, 8, 8, 16, 16, 16).Towards(block.Facing);
        return 2;
    }

    private static int Fence(BlockGrid grid, Cell cell, bool forCollision, Span<BlockBox> boxes)
    {
        int count = 0;
        boxes[count++] = Pole;
        for (Facing side = Facing.North; side <= Facing.West; side++)
        {
            if (!Joins(grid, cell, side)) continue;
            if (forCollision)
            {
                boxes[count++] = new BlockBox(6, 0, 10, 10, 16, 16).Towards(side);
                continue;
            }
            // The rails run to the middle of the post, so that a whole row of them merges into one.
            boxes[count++] = new BlockBox(7, 5, 8, 9, 8, 16).Towards(side);
            boxes[count++] = new BlockBox(7, 11, 8, 9, 14, 16).Towards(side);
        }
        return count;
    }

    /// <summary>A lantern stands on what is under it, or else hangs from the top of its cell.</summary>
    private static BlockBox Lantern(BlockGrid grid, Cell cell) =>
        grid[cell - Cell.Up].IsSolid ? new(3, 0, 3, 13, 10, 13) : new(3, 6, 3, 13, 16, 13);

    private static Facing PaneFacing(BlockGrid grid, Cell cell) =>
        Links(grid, cell, Facing.East) >= Links(grid, cell, Facing.North) ? Facing.North : Facing.East;

    private static int Links(BlockGrid grid, Cell cell, Facing side) =>
        (Joins(grid, cell, side) ? 1 : 0) + (Joins(grid, cell, side.Opposite) ? 1 : 0);

    private static bool Joins(BlockGrid grid, Cell cell, Facing side)
    {
        Block neighbour = grid[cell + new Cell(side.StepX, 0, side.StepZ)];
        return neighbour.IsCube || neighbour.Shape == grid[cell].Shape;
    }
}
