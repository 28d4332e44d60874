/*
 * Works out how much sky and lamp light reaches each cell, once, when the constructor has
 * allocated the arrays. FloodSky lights the columns from above and FloodLamps sets the cells that
 * shine; each then hands a queue to Spread, which carries the light on from neighbour to
 * neighbour. The lookups read the finished levels, though FloodSky already uses Flooded to find
 * its open cells.
 */
using System.Runtime.CompilerServices;

namespace Brimlock.Engine;

internal sealed partial class BlockLight
{
    private const int Full = byte.MaxValue, LongestReach = 15;

    private readonly byte[] sky, lamp;

    /// <summary>The block whose light is the strongest in each cell, and so gives it its colour.</summary>
    private readonly Block[] lampSource;

    /// <summary>
    /// SeesSun ends its walk above this world height, so it must not lie below any block that casts
    /// a shadow.
    /// </summary>
    private int highestShadow = int.MinValue;

    /// <summary>The lamp light (X) and the sky light (Y) of a cell, each from 0 to 1.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Vector2 Flooded(Cell cell) =>
        grid.IndexOf(cell) is >= 0 and var index ? new Vector2(lamp[index], sky[index]) / Full : new Vector2(0, 1);

    private Vector3 LampColorIn(Cell cell) =>
        grid.IndexOf(cell) is >= 0 and var index && !lampSource[index].IsAir
            ? grid.Set[lampSource[index]].Light.ToVector().AsVector3()
            : Vector3.One;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void FloodSky()
    {
        Block[] cells = grid.Cells;
        int height = grid.Size.Y;
        var covered = new List<int>();
        for (int bottom = 0; bottom < cells.Length; bottom += height)
        {
            // Stops at the topmost block that casts a shadow, or at 0 if there is none. That cell
            // is lit too: a roof at 5 leaves 5 and up at Full.
            int y = height - 1;
            while (y > 0 && !cells[bottom + y].CastsShadow) y--;
            sky.AsSpan(bottom + y, height - y).Fill(Full);
            highestShadow = Math.Max(highestShadow, grid.Min.Y + y);
            while (--y >= 0)
            {
                // Cubes are left out because Spread never lights them.
                if (!cells[bottom + y].IsCube) covered.Add(bottom + y);
            }
        }

        // Only the open cells next to covered ones have anything to pass on.
        var sources = new Queue<Cell>();
        foreach (int index in covered)
        {
            foreach (Cell step in Cell.Sides)
            {
                Cell cell = grid.CellAt(index) + step;
                // Cells outside the grid count as full sky, so light also enters through its
                // sides. Queueing a cell twice only repeats work.
                if (Flooded(cell).Y == 1 && !grid[cell].CastsShadow) sources.Enqueue(cell);
            }
        }
        Spread(sky, sources, origins: null);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void FloodLamps()
    {
        var sources = new Queue<Cell>();
        Block[] cells = grid.Cells;
        for (int index = 0; index < cells.Length; index++)
        {
            // Reach 5 gives 85, which fades by 17 a cell: 68, 51, 34, 17, then nothing.
            if (cells[index].IsAir || grid.Set[cells[index]] is not { Reach: > 0 } type) continue;
            (lamp[index], lampSource[index]) = ((byte)Math.Min(Full, Full * type.Reach / LongestReach), cells[index]);
            sources.Enqueue(grid.CellAt(index));
        }
        Spread(lamp, sources, lampSource);
    }

    /// <summary>Passes light on from the queued cells. It enters slabs and stairs but goes no further.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Spread(byte[] levels, Queue<Cell> queue, Block[]? origins)
    {
        while (queue.TryDequeue(out Cell cell))
        {
            // Only the sky flood queues cells outside, so origins is never read at -1.
            int index = grid.IndexOf(cell), level = (index >= 0 ? levels[index] : Full) - Full / LongestReach;
            foreach (Cell step in Cell.Sides)
            {
                int next = grid.IndexOf(cell + step);
                // Demanding a strict gain ends the flood, keeps the earlier lamp on a tie and
                // stops levels of 0 or less before the cast.
                if (next < 0 || levels[next] >= level || grid.Cells[next].IsCube) continue;
                levels[next] = (byte)level;
                origins?[next] = origins[index];
                if (!grid.Cells[next].CastsShadow) queue.Enqueue(cell + step);
            }
        }
    }
}
