/*
 * Turns boxes into standing room, cell by cell. The constructor does all the work in a fixed
 * order: it sizes the grid, counts the boxes over each cell, lays the cells out one after another
 * in a single array, files the boxes there as solids and then overwrites them with the gaps above
 * them. Afterwards Gaps reads a cell's slice from starts and counts.
 */
namespace Brimlock.Engine;

/// <summary>The first stage of a bake: for every cell, the floors with room to stand on them, lowest first.</summary>
internal sealed class NavColumns
{
    // A box that merely touches a cell's border does not reach into it.
    private const float Touch = 0.01f;

    private readonly float cellSize;
    private readonly int[] starts;
    private readonly int[] counts;
    private readonly Vector2[] spans;

    public NavColumns(IReadOnlyList<Bounds> boxes, NavBakeSettings settings)
    {
        cellSize = settings.CellSize;
        (Vector3 min, Vector3 max) = Outline(boxes, settings.Area);
        // Snapped down to a whole multiple of the cell size, so cell borders don't shift with the
        // boxes: a minimum of 1.3 with cells of 0.5 starts at 1.0.
        Origin = new Vector2(MathF.Floor(min.X / cellSize), MathF.Floor(min.Z / cellSize)) * cellSize;
        Width = Math.Max(0, Maths.CeilToInt((max.X - Origin.X) / cellSize));
        Depth = Math.Max(0, Maths.CeilToInt((max.Z - Origin.Y) / cellSize));
        // Count tallies each cell one place further on, so the running sum leaves its first slot
        // at its own index. Tallies of 2, 0 and 3 become 0, 2, 2, 5.
        starts = new int[Width * Depth + 1];
        counts = new int[Width * Depth];

        foreach (Bounds box in boxes) Count(box);
        for (int cell = 0; cell < counts.Length; cell++) starts[cell + 1] += starts[cell];
        spans = new Vector2[starts[^1]];
        foreach (Bounds box in boxes) AddSolid(box);
        for (int cell = 0; cell < counts.Length; cell++) TurnSolidsIntoGaps(cell, settings.Height);
    }

    public Vector2 Origin { get; }

    public int Width { get; }

    public int Depth { get; }

    public int GapCount { get; private set; }

    /// <summary>The gaps of a cell as (floor, ceiling).</summary>
    public ReadOnlySpan<Vector2> Gaps(int x, int z) => new(spans, starts[z * Width + x], counts[z * Width + x]);

    private static (Vector3 Min, Vector3 Max) Outline(IReadOnlyList<Bounds> boxes, Bounds? area)
    {
        if (boxes.Count == 0) return default;
        (Vector3 min, Vector3 max) = boxes.Aggregate((all, box) => all.Including(box));
        // Only X and Z of the result are used, so the area's height limits nothing. An area clear
        // of the boxes gives a negative size, which the caller raises to 0.
        return area is { } limit ? (Vector3.Max(min, limit.Min), Vector3.Min(max, limit.Max)) : (min, max);
    }

    /// <summary>
    /// The upper ends are exclusive, and a box outside the grid gives an empty range. Count and
    /// AddSolid must share this, or the slots wouldn't match the tallies.
    /// </summary>
    private (int FromX, int ToX, int FromZ, int ToZ) CellsUnder(Bounds box) => (
        Math.Max(0, (int)MathF.Floor((box.Min.X + Touch - Origin.X) / cellSize)),
        Math.Min(Width, Maths.CeilToInt((box.Max.X - Touch - Origin.X) / cellSize)),
        Math.Max(0, (int)MathF.Floor((box.Min.Z + Touch - Origin.Y) / cellSize)),
        Math.Min(Depth, Maths.CeilToInt((box.Max.Z - Touch - Origin.Y) / cellSize)));

    private void Count(Bounds box)
    {
        (int fromX, int toX, int fromZ, int toZ) = CellsUnder(box);
        for (int z = fromZ; z < toZ; z++)
        {
            for (int x = fromX; x < toX; x++) starts[z * Width + x + 1]++;
        }
    }

    /// <summary>Files a box under its cells as (bottom, top), keeping each cell sorted by bottom.</summary>
    private void AddSolid(Bounds box)
    {
        var solid = new Vector2(box.Min.Y, box.Max.Y);
        (int fromX, int toX, int fromZ, int toZ) = CellsUnder(box);
        for (int z = fromZ; z < toZ; z++)
        {
            for (int cell = z * Width + fromX; cell < z * Width + toX; cell++)
            {
                int slot = starts[cell] + counts[cell]++;
                // Insertion sort: solids with a higher bottom move up one slot to make room.
                for (; slot > starts[cell] && spans[slot - 1].X > solid.X; slot--) spans[slot] = spans[slot - 1];
                spans[slot] = solid;
            }
        }
    }

    /// <summary>Works in place: there is at most one gap above each solid.</summary>
    private void TurnSolidsIntoGaps(int cell, float height)
    {
        int start = starts[cell], solids = counts[cell], gaps = 0;
        float floor = float.NegativeInfinity;
        for (int i = 0; i < solids; i++)
        {
            // The highest top so far counts, since a box can end inside a taller one. Solids (0,
            // 3) and (1, 2) leave a single gap, from 3 upward.
            floor = MathF.Max(floor, spans[start + i].Y);
            float ceiling = i + 1 < solids ? spans[start + i + 1].X : float.PositiveInfinity;
            // Gaps never outnumber the solids already read, so this overwrites none still to come.
            // Above the last solid the ceiling is infinite, so that gap always fits.
            if (ceiling - floor >= height) spans[start + gaps++] = new Vector2(floor, ceiling);
        }
        counts[cell] = gaps;
        GapCount += gaps;
    }
}
