/*
 * Gathers boxes column by column in sixteenths of a block, then joins them along each axis and
 * converts them to bounds. Types with the same surface tag share one list, so their blocks can
 * merge with each other but not with those of another surface.
 */
using System.Runtime.CompilerServices;

namespace Brimlock.Engine;

/// <summary>Turns the solid blocks of a grid into few large boxes, grouped by surface tag.</summary>
public static class BlockCollision
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static SortedDictionary<string, Bounds[]> Boxes(BlockGrid grid)
    {
        var bySurface = new Dictionary<string, List<BlockBox>>();
        // The assignment yields the list it stores, so types of one surface get the same instance,
        // which AddColumn relies on when it compares lists.
        List<BlockBox>[] byType = [.. grid.Set.Types.Select(type =>
            bySurface[type.Surface] = bySurface.GetValueOrDefault(type.Surface) ?? [])];
        for (int x = grid.Min.X; x < grid.End.X; x++)
        {
            for (int z = grid.Min.Z; z < grid.End.Z; z++) AddColumn(grid, x, z, byType);
        }

        var result = new SortedDictionary<string, Bounds[]>(StringComparer.Ordinal);
        foreach ((string surface, List<BlockBox> boxes) in bySurface)
        {
            if (boxes.Count == 0) continue;
            // Boxes join only where their other two axes match exactly. A floor of 4 by 4 cubes
            // becomes 4 rows along X, then 1 box along Z.
            BlockBox.Merge(boxes, axis: 0);
            BlockBox.Merge(boxes, axis: 2);
            BlockBox.Merge(boxes, axis: 1);
            result[surface] = [.. boxes.Select(box => box.Bounds)];
        }
        return result;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void AddColumn(BlockGrid grid, int x, int z, List<BlockBox>[] byType)
    {
        Span<BlockBox> parts = stackalloc BlockBox[BlockShapes.MostBoxes];
        // The slice counts from 0 at the grid's lowest cell, so Min.Y is added back for positions.
        ReadOnlySpan<Block> column = grid.Cells.AsSpan(grid.IndexOf(new Cell(x, grid.Min.Y, z)), grid.Size.Y);
        for (int y = 0; y < column.Length; y++)
        {
            if (!column[y].IsSolid) continue;
            var cell = new Cell(x, grid.Min.Y + y, z);
            // Type 0 is air, so type 1 has the first list.
            List<BlockBox> boxes = byType[column[y].TypeIndex - 1];
            if (column[y].IsCube)
            {
                // Moves y to the last cube of the run. With Min.Y at 0, cubes at 2 to 5 give one
                // box from 32 to 96.
                while (y + 1 < column.Length && column[y + 1].IsCube && byType[column[y + 1].TypeIndex - 1] == boxes)
                    y++;
                Cell end = cell with { Y = grid.Min.Y + y } + Cell.One;
                boxes.Add(new BlockBox(cell * BlockBox.Unit, end * BlockBox.Unit));
                continue;
            }
            foreach (BlockBox part in parts[..BlockShapes.Boxes(grid, cell, forCollision: true, parts)])
                boxes.Add(part.In(cell));
        }
    }
}
