using System.Runtime.CompilerServices;

namespace Brimlock.Engine;

/// <summary>The light in a grid: sky and lamp light flooded from cell to cell, and sun shadows traced by ray.</summary>
internal sealed partial class BlockLight
{
    /// <summary>The share of the open sky's light that is left deep indoors.</summary>
    private const float IndoorShare = 0.78f;

    /// <summary>How much of the light is left in a corner that 0 to 3 blocks close in.</summary>
    private static readonly float[] CornerTones = [1, 0.8f, 0.7f, 0.6f];

    private readonly BlockGrid grid;
    private readonly Vector3 toSun;

    /// <summary>How strongly the light of the sky drowns that of lamps.</summary>
    private readonly float glare;

    /// <summary>For each side: the light under open sky out of the sun, and what the sun adds.</summary>
    private readonly Vector3[] shade, sunshine;

    public BlockLight(BlockGrid grid, Climate climate)
    {
        if (climate.SunDirection.Y <= 0) throw new ArgumentException("The sun is below the horizon.", nameof(climate));
        (this.grid, toSun, glare) = (grid, climate.SunDirection, climate.IsNight ? 0.7f : 1.7f);
        shade = [.. Cell.Sides.Select(side => climate.LightOn(side.Corner, 0).ToVector().AsVector3())];
        sunshine = [.. Cell.Sides.Select((side, index) =>
            climate.LightOn(side.Corner, 1).ToVector().AsVector3() - shade[index])];
        (sky, lamp, lampSource) =
            (new byte[grid.Cells.Length], new byte[grid.Cells.Length], new Block[grid.Cells.Length]);
        FloodSky();
        FloodLamps();
    }

    /// <summary>How much sun or lamp light a moving thing gets. Several rays soften the edges of shadows.</summary>
    public float BrightnessAt(Vector3 point)
    {
        const float Spread = 0.25f, LampGain = 2;
        var aside = new Vector3(Spread, Spread, -Spread);
        int rays = (SeesSun(point) ? 1 : 0) + (SeesSun(point + aside) ? 1 : 0) + (SeesSun(point - aside) ? 1 : 0);
        return Math.Clamp(Flooded(Cell.Of(point)).X * LampGain, rays / 3f, 1);
    }

    /// <summary>One light for a whole side of a thin shape.</summary>
    public Vector3 OnThinSide(Cell cell, int side) => Mix(side, cell, Flooded(cell), SeesSun(cell.Center));

    /// <summary>The plain light of a side that is only seen from afar: under open sky, and without shadows.</summary>
    public Vector3 OnFarSide(int side) => shade[side] + sunshine[side];

    /// <summary>Water takes no sun shadows, which would be whole squares on it; they show on its bed.</summary>
    public Vector3 OnWater(Cell cell) => Mix(Cell.UpperSide, cell, Flooded(cell), Flooded(cell).Y == 1);

    /// <summary>
    /// The light on one corner of a face. <paramref name="front"/> is the cell that the face looks into, and the two
    /// steps lead from it to the other cells around that corner.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Vector3 OnCorner(int side, Cell front, Cell across, Cell along, Vector3 point)
    {
        // A slab or a stair holds the light of its open side, which must not leak to what is behind it.
        bool isOnStep = grid[front].CastsShadow;
        Vector2 sum = Flooded(front);
        int open = 1, closed = 0;
        foreach (Cell cell in (ReadOnlySpan<Cell>)[front + across, front + along, front + across + along])
        {
            Block block = grid[cell];
            if (block.IsCube || closed == 2) closed++;
            else if (isOnStep || !block.CastsShadow) (sum, open) = (sum + Flooded(cell), open + 1);
        }

        if (isOnStep) point.Y = front.Y + 1.01f;
        bool isSunlit = sunshine[side].X > 0 && grid[front].Shape != BlockShape.TopSlab && SeesSun(point);
        return Mix(side, front, sum / open, isSunlit) * CornerTones[isOnStep ? 0 : closed];
    }

    /// <summary>
    /// Lamps only show where they outshine the day, and both come in coarse steps: faces of equal light merge, and
    /// every face that does not costs triangles.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Vector3 Mix(int side, Cell cell, Vector2 flooded, bool isSunlit)
    {
        const float SkySteps = 2, DimSky = 0.35f, FullSky = 0.85f, LampSteps = 8, LampGain = 2.3f;
        float openness = Maths.Clamp01((flooded.Y - DimSky) / (FullSky - DimSky));
        Vector3 day = shade[side] * float.Lerp(IndoorShare, 1, MathF.Round(openness * SkySteps) / SkySteps);
        if (isSunlit) day += sunshine[side];
        float glow = MathF.Round(MathF.Min(1, flooded.X * LampGain - day.Y * day.Y * glare) * LampSteps) / LampSteps;
        return glow > 0 ? Vector3.Lerp(day, LampColorIn(cell), glow) : day;
    }

    /// <summary>Walks from cell to cell towards the sun until a block is in the way or none can be.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool SeesSun(Vector3 point)
    {
        Vector3 direction = toSun;
        (int x, int y, int z) = Cell.Of(point);
        int stepX = direction.X < 0 ? -1 : 1, stepZ = direction.Z < 0 ? -1 : 1;
        Vector3 stride = Vector3.One / Vector3.Max(Vector3.Abs(direction), new Vector3(1e-6f));
        float nextX = stride.X * (stepX > 0 ? x + 1 - point.X : point.X - x);
        float nextY = stride.Y * (y + 1 - point.Y);
        float nextZ = stride.Z * (stepZ > 0 ? z + 1 - point.Z : point.Z - z);
        while (y <= highestShadow)
        {
            if (nextY <= nextX && nextY <= nextZ) (y, nextY) = (y + 1, nextY + stride.Y);
            else if (nextX <= nextZ) (x, nextX) = (x + stepX, nextX + stride.X);
            else (z, nextZ) = (z + stepZ, nextZ + stride.Z);
            if (grid[new Cell(x, y, z)].CastsShadow) return false;
        }
        return true;
    }
}
