using System.Runtime.CompilerServices;

namespace Brimlock.Engine;

internal sealed partial class BlockLight
{
    private const int Full = byte.MaxValue, SkyReach = 15, LongestLampReach = 13;

    private readonly byte[] sky;
    private readonly byte[][] lamps;
    private int highestShadow = int.MinValue;

    /// <summary>The red, green and blue lamp light and the sky light of a cell, each from 0 to 1.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Vector4 Flooded(Cell cell) => grid.IndexOf(cell) is >= 0 and var index
        ? new Vector4(lamps[0][index], lamps[1][index], lamps[2][index], sky[index]) / Full
        : Vector4.UnitW;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void FloodSky()
    {
        Block[] cells = grid.Cells;
        int height = grid.Size.Y;
        var covered = new List<int>();
        for (int bottom = 0; bottom < cells.Length; bottom += height)
        {
            int y = height - 1;
            while (y > 0 && !cells[bottom + y].CastsShadow) y--;
            sky.AsSpan(bottom + y, height - y).Fill(Full);
            highestShadow = Math.Max(highestShadow, grid.Min.Y + y);
            while (--y >= 0)
                if (!cells[bottom + y].IsCube) covered.Add(bottom + y);
        }

        // Only the open cells next to covered ones have anything to pass on.
        var sources = new Queue<Cell>();
        foreach (int index in covered)
        {
            foreach (Cell step in Cell.Sides)
            {
                Cell cell = grid.CellAt(index) + step;
                if (Flooded(cell).W == 1 && !grid[cell].CastsShadow) sources.Enqueue(cell);
            }
        }
        Spread(sky, sources, Full / SkyReach);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void FloodLamps()
    {
        var sources = new List<Cell>();
        Block[] cells = grid.Cells;
        for (int index = 0; index < cells.Length; index++)
        {
            if (cells[index].IsAir || grid.Set[cells[index]] is not { Reach: > 0 } lamp) continue;
            float strength = MathF.Min(1, (float)lamp.Reach / LongestLampReach);
            lamps[0][index] = (byte)(lamp.Light.R * strength);
            lamps[1][index] = (byte)(lamp.Light.G * strength);
            lamps[2][index] = (byte)(lamp.Light.B * strength);
            sources.Add(grid.CellAt(index));
        }
        foreach (byte[] channel in lamps) Spread(channel, new Queue<Cell>(sources), Full / (LongestLampReach + 3));
    }

    /// <summary>Passes light on from the queued cells. It enters slabs and stairs but goes no further.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Spread(byte[] levels, Queue<Cell> queue, int loss)
    {
        while (queue.TryDequeue(out Cell cell))
        {
            int level = (grid.IndexOf(cell) is >= 0 and var index ? levels[index] : Full) - loss;
            foreach (Cell step in Cell.Sides)
            {
                int next = grid.IndexOf(cell + step);
                if (next < 0 || levels[next] >= level || grid.Cells[next].IsCube) continue;
                levels[next] = (byte)level;
                if (!grid.Cells[next].CastsShadow) queue.Enqueue(cell + step);
            }
        }
    }
}
