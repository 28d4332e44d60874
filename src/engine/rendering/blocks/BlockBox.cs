using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Brimlock.Engine;

/// <summary>A box measured in sixteenths of a block, so that boxes which touch do so exactly.</summary>
internal readonly record struct BlockBox(Cell Min, Cell Max)
{
    public const int Unit = 16;

    public BlockBox(int x0, int y0, int z0, int x1, int y1, int z1) : this(new(x0, y0, z0), new(x1, y1, z1))
    {
    }

    public Bounds Bounds => new(Min.Corner / Unit, Max.Corner / Unit);

    public BlockBox In(Cell cell) => new(Min + cell * Unit, Max + cell * Unit);

    /// <summary>The box turned about the middle of its cell, from facing north to facing the given way.</summary>
    public BlockBox Towards(Facing facing) => facing switch
    {
        Facing.East => new(Min.Z, Min.Y, Unit - Max.X, Max.Z, Max.Y, Unit - Min.X),
        Facing.South => new(Unit - Max.X, Min.Y, Unit - Max.Z, Unit - Min.X, Max.Y, Unit - Min.Z),
        Facing.West => new(Unit - Max.Z, Min.Y, Min.X, Unit - Min.Z, Max.Y, Max.X),
        _ => this,
    };

    /// <summary>Joins the boxes that continue one another along an axis.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Merge(List<BlockBox> boxes, int axis)
    {
        Span<BlockBox> all = CollectionsMarshal.AsSpan(boxes);
        long[] order = new long[all.Length];
        int second = (axis + 1) % 3, third = (axis + 2) % 3;
        for (int index = 0; index < all.Length; index++)
        {
            (Cell min, Cell max) = all[index];
            order[index] = SortKey(min[second], max[second], min[third], max[third], min[axis]);
        }
        order.AsSpan().Sort(all);

        int kept = 0;
        foreach (BlockBox box in all)
        {
            if (kept > 0 && all[kept - 1].IsContinuedBy(box, axis)) all[kept - 1] = new(all[kept - 1].Min, box.Max);
            else all[kept++] = box;
        }
        CollectionsMarshal.SetCount(boxes, kept);
    }

    /// <summary>Packs five coordinates, the first the most significant, into a number to sort by.</summary>
    public static long SortKey(long a, long b, long c, long d, long e) =>
        (a << 48) + (b << 36) + (c << 24) + (d << 12) + e;

    public bool IsContinuedBy(BlockBox next, int axis) =>
        next.Min == Min.With(axis, Max[axis]) && Max == next.Max.With(axis, Max[axis]);
}
