using System.Runtime.CompilerServices;

namespace Brimlock.Engine;

/// <summary>
/// A box of one-metre cells, addressed in world coordinates: cell (x, y, z) spans from that point to one more on each
/// axis. Outside the box there is air, and writing there does nothing.
/// </summary>
public sealed class BlockGrid(BlockSet set, Cell min, Cell size)
{
    private readonly Block[] cells = new Block[size.X * size.Y * size.Z];

    public BlockSet Set { get; } = set;
    public Cell Min { get; } = min;
    public Cell Size { get; } = size;

    /// <summary>One past the last cell on each axis.</summary>
    public Cell End => Min + Size;

    internal Block[] Cells => cells;

    public Block this[int x, int y, int z]
    {
        get => this[new Cell(x, y, z)];
        set => this[new Cell(x, y, z)] = value;
    }

    public Block this[Cell cell]
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => IndexOf(cell) is >= 0 and var index ? cells[index] : default;
        set
        {
            if (IndexOf(cell) is >= 0 and var index) cells[index] = value;
        }
    }

    /// <summary>Fills the box between two opposite corner cells, both included.</summary>
    public void Fill(Cell from, Cell to, Block block)
    {
        Cell low = Cell.Max(Cell.Min(from, to), Min), high = Cell.Min(Cell.Max(from, to), End - Cell.One);
        if (low.Y > high.Y) return;
        for (int x = low.X; x <= high.X; x++)
        {
            for (int z = low.Z; z <= high.Z; z++)
                cells.AsSpan(IndexOf(new Cell(x, low.Y, z)), high.Y - low.Y + 1).Fill(block);
        }
    }

    /// <summary>The bounds of each connected group of blocks of one shape: each pond, say, or each ladder.</summary>
    public List<Bounds> Regions(BlockShape shape)
    {
        var regions = new List<Bounds>();
        bool[] seen = new bool[cells.Length];
        for (int index = 0; index < cells.Length; index++)
        {
            if (cells[index].Shape == shape && !seen[index] && !cells[index].IsAir) regions.Add(Region(index, seen));
        }
        return regions;
    }

    /// <summary>The place of a cell in <see cref="Cells"/>, where each column is one run; -1 outside.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal int IndexOf(Cell cell)
    {
        int x = cell.X - Min.X, y = cell.Y - Min.Y, z = cell.Z - Min.Z;
        bool inside = (uint)x < (uint)Size.X && (uint)y < (uint)Size.Y && (uint)z < (uint)Size.Z;
        return inside ? (x * Size.Z + z) * Size.Y + y : -1;
    }

    internal Cell CellAt(int index) => Min + new Cell(index / Size.Y / Size.Z, index % Size.Y, index / Size.Y % Size.Z);

    private Bounds Region(int start, bool[] seen)
    {
        Cell low = CellAt(start), high = low;
        var open = new Stack<Cell>([low]);
        seen[start] = true;
        while (open.TryPop(out Cell cell))
        {
            (low, high) = (Cell.Min(low, cell), Cell.Max(high, cell));
            foreach (Cell step in Cell.Sides)
            {
                int next = IndexOf(cell + step);
                if (next < 0 || seen[next] || cells[next].IsAir || cells[next].Shape != cells[start].Shape) continue;
                seen[next] = true;
                open.Push(cell + step);
            }
        }
        return new BlockBox(low * BlockBox.Unit, (high + Cell.One) * BlockBox.Unit).Bounds;
    }
}
