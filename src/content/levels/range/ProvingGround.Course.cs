/*
 * Lays the movement course in the south-west of the proving ground, one method for each group of
 * obstacles. Most obstacles are made by filling boxes of blocks, where a later fill replaces an
 * earlier one, so the order inside each method matters.
 */
namespace Brimlock.Content;

public sealed partial class ProvingGround
{
    /// <summary>Every way of getting about, and every hazard, side by side.</summary>
    private void LayMovementCourse()
    {
        RunningTrack();
        Climbs();
        Crawlway();
        Pool();
        Chasm((14, 23, 9, 8));
        Ferry(21, 0, 24, columns: 6);
        HealingPad(34, 9);
        FireBed((34, 18, 2, 2));
        LavaPool((25, 19, 2, 2));
    }

    private void RunningTrack()
    {
        Area track = (2, 3, 34, 3);
        Pave(track, Blocks.Asphalt);
        Markings(track);
        Fill((8, 2, 26, 1), 0, 3, Blocks.Brick);
        Fill((8, 2, 26, 1), 3, 4, Blocks.StoneBrick.Slab);
    }

    private void Climbs()
    {
        // The top surface is at height 4, which the four stairs and the ramp both have to match.
        Plinth((6, 12, 8, 8), 4, Blocks.StoneBrick, Blocks.Planks);
        Stairs(17, 12, Facing.West, steps: 4);
        Ramp((14, 16, 8, 3), Facing.West, height: 4);
        Ladder(9, 11, Facing.North);

        Plinth((4, 22, 5, 5), 9, Blocks.Brick, Blocks.TreadPlate);
        Lift(10, 24, top: 9);

        // Steps 1, 2 and 3 stand at x 24, 22 and 20, each a block higher than the one before.
        for (int step = 1; step <= 3; step++) Plinth((26 - 2 * step, 8, 2, 2), step, Blocks.Crate, Blocks.Crate);
        Plinth((28, 8, 3, 3), 3, Blocks.SandBrick, Blocks.Carved);
        Handhold(31, 9, Facing.West);
    }

    /// <summary>High enough to crouch through at first, then only to crawl.</summary>
    private void Crawlway()
    {
        Area passage = (25, 14, 8, 2);
        Pave(passage, Blocks.Gravel);
        // The solid block comes first and the passage is cut out of it. One block of height stays
        // open, and from x 29 eastwards the top slabs add half a block, so the roomier end is the
        // eastern one.
        Plinth((25, 13, 8, 4), 2, Blocks.MossyCobble, Blocks.MossyCobble);
        Fill(passage, 0, 1, Blocks.Air);
        Fill((29, 14, 4, 2), 1, 2, Blocks.Planks.TopSlab);
        Fill((28, 13, 1, 1), 0, 1, Blocks.Lamp);
    }

    private void Pool()
    {
        Area pool = (26, 23, 8, 8);
        Pave(pool.Grown(1), Blocks.Paving);
        Basin(pool, depth: 5);
        // Replaces water, so it follows the basin. The steps top out at -1 by the east edge and -2
        // beside it, above a bed at -5.
        for (int step = 1; step <= 2; step++) Fill((34 - step, 23, 1, 3), -5, -step, Blocks.Turquoise);
    }

    /// <summary>
    /// The height counts the top layer. At height 1 the body is an empty range, which Fill skips.
    /// </summary>
    private void Plinth(Area area, int height, Block body, Block top)
    {
        Fill(area, 0, height - 1, body);
        Fill(area, height - 1, height, top);
    }
}
