namespace Brimlock.Tests;

/// <summary>
/// Walks a level's blocks, cell by cell, to find where a player can get to but not away from. It steps one block up,
/// falls any depth, climbs and swims; it takes no lift or ferry.
/// </summary>
internal sealed class TrapCheck(Level level, IReadOnlyList<Bounds> deathZones)
{
    private static readonly Cell Up = new(0, 1, 0);
    private static readonly Cell[] Sides = [new(1, 0, 0), new(-1, 0, 0), new(0, 0, 1), new(0, 0, -1)];

    /// <summary>The cells that lead neither back to the start nor into a death zone.</summary>
    public List<Cell> Traps()
    {
        level.Lay();
        Cell start = Cell.Of(level.Start.Position + Vector3.Up / 2);
        HashSet<Cell> reached = Flood([start], Moves);
        ILookup<Cell, Cell> waysIn = reached.SelectMany(Moves, (from, to) => (from, to))
            .ToLookup(move => move.to, move => move.from);
        HashSet<Cell> free = Flood([start, .. reached.Where(IsDeadly)], cell => waysIn[cell]);
        return [.. reached.Except(free).Where(IsSupported)];
    }

    private static HashSet<Cell> Flood(Cell[] sources, Func<Cell, IEnumerable<Cell>> next)
    {
        HashSet<Cell> seen = [.. sources];
        var open = new Queue<Cell>(sources);
        while (open.TryDequeue(out Cell cell))
        {
            foreach (Cell neighbour in next(cell).Where(seen.Add)) open.Enqueue(neighbour);
        }
        return seen;
    }

    private IEnumerable<Cell> Moves(Cell feet)
    {
        if (IsDeadly(feet)) return [];
        List<Cell> moves = [feet - Up];
        if (IsHold(feet)) moves.Add(feet + Up);
        if (IsSupported(feet)) moves.AddRange(Sides.Select(side => feet + side));
        if (IsSupported(feet) && HasRoom(feet + Up)) moves.AddRange(Sides.Select(side => feet + side + Up));
        return moves.Where(HasRoom);
    }

    private bool HasRoom(Cell feet) =>
        level.PlaySpace.Contains(Middle(feet)) && !level.Grid[feet].IsSolid && !level.Grid[feet + Up].IsSolid;

    private bool IsSupported(Cell feet) =>
        IsHold(feet) || level.Grid[feet - Up] is { IsSolid: true } or { Shape: BlockShape.Ladder };

    private bool IsHold(Cell cell) => level.Grid[cell].Shape is BlockShape.Ladder or BlockShape.Water;

    private bool IsDeadly(Cell feet) => deathZones.Any(zone => zone.Contains(Middle(feet)));

    private static Vector3 Middle(Cell cell) => new(cell.X + 0.5f, cell.Y + 0.4f, cell.Z + 0.5f);
}
