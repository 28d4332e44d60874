/*
 * Builds a tree of blocks in the grid, upwards from its foot cell. Grow picks a shape and its
 * trunk height by kind; each shape sets a Trunk, then adds foliage or arms through Crown and Box,
 * with heights counted from the foot. The one luck value settles all variation, so the same luck
 * and kind give the same shape, though blocks already in the way can cut into it.
 */
namespace Brimlock.Content;

/// <summary>Grows one tree. Crowns start above head height and only fill empty cells.</summary>
/// <param name="luck">From 0 up to 1; decides its height and which way it leans.</param>
internal sealed class TreeBuilder(BlockGrid grid, Cell foot, float luck)
{
    private readonly int extraHeight = (int)(luck * 3);
    /// <summary>
    /// Taking the last two bits of 64 steps lets every lean occur at every height. A luck of 0.4
    /// gives 1 extra height, and 25 &amp; 3 = 1 for the lean.
    /// </summary>
    private readonly Facing lean = (Facing)((int)(luck * 64) & 3);

    public void Grow(TreeKind kind)
    {
        switch (kind)
        {
            case TreeKind.Oak: Broadleaf(Blocks.OakLog, Blocks.OakLeaves, 3 + extraHeight); break;
            case TreeKind.Apple: Broadleaf(Blocks.OakLog, Blocks.AppleLeaves, 3); break;
            case TreeKind.Cherry: Broadleaf(Blocks.PineLog, Blocks.Blossom, 3 + extraHeight / 2); break;
            case TreeKind.Birch: Birch(4 + extraHeight); break;
            case TreeKind.Pine: Conifer(Blocks.PineNeedles); break;
            case TreeKind.SnowyPine: Conifer(Blocks.SnowyNeedles); break;
            case TreeKind.Palm: Palm(6 + extraHeight); break;
            default: Cactus(3 + extraHeight); break;
        }
    }

    private void Broadleaf(Block log, Block leaves, int trunk)
    {
        Trunk(log, trunk);
        Crown(leaves, trunk, layers: 2, radius: 2);
        Crown(leaves, trunk + 2, layers: 1, radius: 1);
        // The lower layer lies within the crown just made, so only a tuft of 2 by 2 shows on top,
        // off centre towards the lean.
        Box(leaves, Out(lean, 1, trunk + 2), Out(lean.Turned(1), 1, trunk + 3));
    }

    private void Birch(int trunk)
    {
        Trunk(Blocks.BirchLog, trunk);
        Crown(Blocks.BirchLeaves, trunk, layers: 4, radius: 1);
        // Only the part 2 out from the trunk is new: a bulge 2 wide and 2 high on the leaning
        // side.
        Box(Blocks.BirchLeaves, Out(lean, 2, trunk + 1), Out(lean.Turned(1), 1, trunk + 2));
        Crown(Blocks.BirchLeaves, trunk + 4, layers: 1, radius: 0);
    }

    private void Conifer(Block needles)
    {
        int trunk = 3 + extraHeight / 2;
        Trunk(Blocks.PineLog, trunk);
        // Wide and narrow layers alternate to form skirts, and the two zeros at the end make a tip
        // one block wide.
        ReadOnlySpan<int> radii = [2, 1, 2, 1, 0, 1, 0, 0];
        for (int layer = 0; layer < radii.Length; layer++) Crown(needles, trunk + layer, layers: 1, radii[layer]);
    }

    private void Palm(int trunk)
    {
        Trunk(Blocks.PalmLog, trunk);
        Crown(Blocks.PalmLeaves, trunk, layers: 1, radius: 1);
        for (Facing side = Facing.North; side <= Facing.West; side++)
        {
            Box(Blocks.PalmLeaves.Slab, Out(side, 2, trunk), Out(side, 3, trunk));
            // Overlaps the upper slab at 3 out, one cell down, so the frond droops by half a block
            // without a gap.
            Box(Blocks.PalmLeaves.TopSlab, Out(side, 3, trunk - 1), Out(side, 4, trunk - 1));
        }
    }

    private void Cactus(int height)
    {
        Trunk(Blocks.Cactus, height + 1);
        Box(Blocks.Cactus.TopSlab, Out(lean, 1, height - 2), Out(lean, 2, height - 2));
        Box(Blocks.Cactus, Out(lean, 2, height - 1), Out(lean, 2, height - 1));
    }

    private void Trunk(Block log, int height) => grid.Fill(foot, foot + Cell.Up * (height - 1), log);

    /// <summary>Square layers of leaves; wide ones lose their corners.</summary>
    private void Crown(Block leaves, int y, int layers, int radius)
    {
        // A radius of 2 gives boxes of 5 by 3 and 3 by 5, which together lack the four corners. At
        // 1 or 0 both boxes are the same full square.
        int narrow = radius > 1 ? radius - 1 : radius, top = y + layers - 1;
        Box(leaves, foot + new Cell(-radius, y, -narrow), foot + new Cell(radius, top, narrow));
        Box(leaves, foot + new Cell(-narrow, y, -radius), foot + new Cell(narrow, top, radius));
    }

    private Cell Out(Facing side, int distance, int y) =>
        foot + new Cell(side.StepX * distance, y, side.StepZ * distance);

    private void Box(Block block, Cell from, Cell to)
    {
        // Callers pass corners in any order, since Out steps to negative offsets on some sides.
        Cell low = Cell.Min(from, to), high = Cell.Max(from, to);
        foreach ((int x, int z) in Area.Between((low.X, low.Z), (high.X, high.Z)).Columns)
        {
            for (int y = low.Y; y <= high.Y; y++)
            {
                // The first block in a cell stays, so shapes may overlap freely and leaves don't
                // eat into walls or other trees.
                if (grid[x, y, z].IsAir) grid[x, y, z] = block;
            }
        }
    }
}
