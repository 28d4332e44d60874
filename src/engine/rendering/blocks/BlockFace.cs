using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Brimlock.Engine;

/// <summary>
/// A rectangle to draw: a flat box, the side that it looks to (an index into <see cref="Cell.Sides"/>), its tile, and
/// the packed light of its corners, named by their place on the face's two axes.
/// </summary>
internal readonly record struct BlockFace(
    BlockBox Box, int Side, int Tile, uint LowLeft, uint TopLeft, uint TopRight, uint LowRight)
{
    /// <summary>The axis that runs from left to right across a side.</summary>
    public static int AcrossAxis(int side) => side < 2 ? 2 : 0;

    /// <summary>The axis that runs from the bottom to the top of a side.</summary>
    public static int AlongAxis(int side) => side / 2 == 1 ? 2 : 1;

    public static BlockBox Flatten(BlockBox box, int side) => side % 2 == 0
        ? box with { Max = box.Max.With(side / 2, box.Min[side / 2]) }
        : box with { Min = box.Min.With(side / 2, box.Max[side / 2]) };

    /// <summary>Whether that side of anything within a box could be turned towards one of the viewpoints.</summary>
    public static bool CanFace(Bounds box, int side, Bounds viewpoints) =>
        side % 2 == 0 ? box.Max[side / 2] > viewpoints.Min[side / 2] : box.Min[side / 2] < viewpoints.Max[side / 2];

    public static uint Pack(Vector3 light)
    {
        Vector3 bytes = Vector3.Min(light, Vector3.One) * byte.MaxValue;
        return (uint)bytes.X << 16 | (uint)bytes.Y << 8 | (uint)bytes.Z;
    }

    public static BlockFace Even(BlockBox box, int side, int tile, Vector3 light)
    {
        uint packed = Pack(light);
        return new BlockFace(box, side, tile, packed, packed, packed, packed);
    }

    /// <summary>Joins the faces of one side that continue one another with no change of light.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Merge(List<BlockFace> faces, bool isAcross)
    {
        if (faces.Count == 0) return;
        Span<BlockFace> all = CollectionsMarshal.AsSpan(faces);
        int side = all[0].Side;
        (int axis, int other) = isAcross ? (AcrossAxis(side), AlongAxis(side)) : (AlongAxis(side), AcrossAxis(side));
        long[] order = new long[all.Length];
        for (int index = 0; index < all.Length; index++)
        {
            (Cell min, Cell max) = all[index].Box;
            order[index] = BlockBox.SortKey(0, min[side / 2], min[other], max[other], min[axis]);
        }
        order.AsSpan().Sort(all);

        int kept = 1;
        foreach (BlockFace face in all[1..])
        {
            ref BlockFace last = ref all[kept - 1];
            if (last.LooksLike(face) && face.IsEven(isAcross) && last.Box.IsContinuedBy(face.Box, axis))
                last = last with { Box = new BlockBox(last.Box.Min, face.Box.Max) };
            else all[kept++] = face;
        }
        CollectionsMarshal.SetCount(faces, kept);
    }

    private bool LooksLike(in BlockFace other) =>
        (Tile, LowLeft, TopLeft, TopRight, LowRight) ==
        (other.Tile, other.LowLeft, other.TopLeft, other.TopRight, other.LowRight);

    private bool IsEven(bool isAcross) =>
        isAcross ? LowLeft == LowRight && TopLeft == TopRight : LowLeft == TopLeft && LowRight == TopRight;
}
