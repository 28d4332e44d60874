using System.Runtime.CompilerServices;

namespace Brimlock.Engine;

/// <summary>
/// Tells which boxes the whole blocks of a grid hide from an eye, and never calls one hidden that is not. The view in
/// each of the four compass directions is cut into upright wedges, and each wedge into bands by slope. A wedge is
/// walked outwards once for an eye, when first asked about, to find the depth at which each of its bands is blocked.
/// </summary>
public sealed class BlockOcclusion
{
    private const int Directions = 4, Wedges = 128, Bands = 64;

    /// <summary>The bands cover this slope up and down. What lies steeper is near, and seldom hidden.</summary>
    private const float SteepestSlope = 0.5f;

    private const float NearestHidden = 1;

    private readonly BlockGrid grid;

    /// <summary>For each column, a bit for each of its lowest 64 cells that holds a whole block.</summary>
    private readonly ulong[] columns;

    private readonly float[] blockedAt = new float[Directions * Wedges * Bands];
    private readonly bool[] isWalked = new bool[Directions * Wedges];

    /// <summary>Measured from the grid's lowest corner.</summary>
    private Vector3 eye;

    public BlockOcclusion(BlockGrid grid)
    {
        this.grid = grid;
        columns = new ulong[grid.Size.X * grid.Size.Z];
        for (int column = 0; column < columns.Length; column++)
            columns[column] = WholeBlocksOf(grid.Cells.AsSpan(column * grid.Size.Y, grid.Size.Y));
    }

    public bool Hides(Bounds box, Vector3 from)
    {
        // From inside a block one looks out through the backs of its faces.
        if (grid[Cell.Of(from)].IsCube) return false;
        if (eye != from - grid.Min.Corner) Array.Clear(isWalked);
        eye = from - grid.Min.Corner;

        Vector3 low = box.Min - from, high = box.Max - from;
        for (int direction = 0; direction < Directions; direction++)
        {
            if (ShowsIn(direction, low, high)) return false;
        }
        return true;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static ulong WholeBlocksOf(ReadOnlySpan<Block> column)
    {
        ulong bits = 0;
        for (int y = 0; y < Math.Min(column.Length, 64); y++) bits |= column[y].IsCube ? 1ul << y : 0;
        return bits;
    }

    private static (int Ahead, int Across, int Step) AxesOf(int direction) =>
        (direction < 2 ? 0 : 2, direction < 2 ? 2 : 0, direction % 2 == 0 ? 1 : -1);

    private static float WedgeAt(float slope) => (slope + 1) * (Wedges / 2f);

    private static float BandAt(float slope) => (slope / SteepestSlope + 1) * (Bands / 2f);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool ShowsIn(int direction, Vector3 low, Vector3 high)
    {
        (int ahead, int across, int step) = AxesOf(direction);
        (float near, float far) = step > 0 ? (low[ahead], high[ahead]) : (-high[ahead], -low[ahead]);

        // What lies further to the side than ahead belongs to the next direction.
        near = MathF.Max(near, MathF.Max(0, MathF.Max(low[across], -high[across])));
        if (near > far) return false;
        if (near < NearestHidden) return true;

        Vector3 leastSlopes = Vector3.Min(low / near, low / far), mostSlopes = Vector3.Max(high / near, high / far);
        if (leastSlopes.Y < -SteepestSlope || BandAt(mostSlopes.Y) >= Bands) return true;

        Range bands = (int)BandAt(leastSlopes.Y)..((int)BandAt(mostSlopes.Y) + 1);
        int lastWedge = Math.Min(Wedges - 1, (int)WedgeAt(mostSlopes[across]));
        for (int wedge = Math.Max(0, (int)WedgeAt(leastSlopes[across])); wedge <= lastWedge; wedge++)
        {
            foreach (float depth in DepthsOf(direction, wedge)[bands])
                if (depth >= near) return true;
        }
        return false;
    }

    private Span<float> DepthsOf(int direction, int wedge)
    {
        int index = direction * Wedges + wedge;
        Span<float> depths = blockedAt.AsSpan(index * Bands, Bands);
        if (!isWalked[index]) Walk(direction, wedge, depths);
        isWalked[index] = true;
        return depths;
    }

    /// <summary>Each row of cells on the way counts as a flat screen through its middle.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Walk(int direction, int wedge, Span<float> depths)
    {
        (int ahead, int across, int step) = AxesOf(direction);
        int rows = grid.Size[ahead], rowLength = grid.Size[across];
        (int rowStride, int cellStride) = ahead == 0 ? (grid.Size.Z, 1) : (1, grid.Size.Z);
        float leftSlope = wedge * 2f / Wedges - 1, rightSlope = leftSlope + 2f / Wedges;
        float start = eye[ahead], side = eye[across];

        depths.Fill(float.PositiveInfinity);
        ulong open = ulong.MaxValue;
        for (int row = (int)MathF.Floor(start) + step; row >= 0 && row < rows && open != 0; row += step)
        {
            float depth = (row + 0.5f - start) * step;
            float left = side + leftSlope * depth, right = side + rightSlope * depth;
            if (left < 0 || right >= rowLength) break;

            ulong wall = ulong.MaxValue;
            for (int cell = (int)left; cell <= (int)right; cell++) wall &= columns[row * rowStride + cell * cellStride];
            ulong blocked = BandsBehind(wall, depth) & open;
            open &= ~blocked;
            for (; blocked != 0; blocked &= blocked - 1) depths[BitOperations.TrailingZeroCount(blocked)] = depth;
        }
    }

    /// <summary>The bands that lie wholly behind one unbroken stack of a column's blocks.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private ulong BandsBehind(ulong column, float depth)
    {
        ulong bands = 0;
        while (column != 0)
        {
            int bottom = BitOperations.TrailingZeroCount(column);
            int top = bottom + BitOperations.TrailingZeroCount(~(column >> bottom));
            column &= ~BitsBelow(top);
            int first = Maths.CeilToInt(BandAt((bottom - eye.Y) / depth)), end = (int)BandAt((top - eye.Y) / depth);
            bands |= BitsBelow(end) & ~BitsBelow(first);
        }
        return bands;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static ulong BitsBelow(int bit) => bit <= 0 ? 0 : bit >= 64 ? ulong.MaxValue : (1ul << bit) - 1;
}
