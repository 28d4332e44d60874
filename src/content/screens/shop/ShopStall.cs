/*
 * Describes the stall as block fills, each a floor rectangle with a bottom and a top height, the
 * top not included. Posts and crates share the row in front of the back wall, and Showcase marks
 * the spot before them where the carousel and its camera are placed.
 */
namespace Brimlock.Content;

/// <summary>The stall behind the shop's carousel: a plain wall under an awning.</summary>
public sealed class ShopStall() : Place(Landscape.Country with { Horizon = Horizon.None }, Length, 14)
{
    /// <summary>Where the selected weapon floats.</summary>
    public static readonly Vector3 Showcase = new(Length / 2f, 2.3f, 2);

    // Also sets the middle of Showcase: 36 / 2 = 18.
    private const int Length = 36;
    private const int BackWall = 11;

    protected override void Describe()
    {
        Pave(Whole, Blocks.DarkPlanks);
        Fill((0, BackWall, Length, 1), 0, 1, Blocks.StoneBrick);
        Fill((0, BackWall, Length, 1), 1, 11, Blocks.Planks);
        Fill((0, BackWall - 1, Length, 1), 6, 7, Blocks.RedAwning);
        foreach (int x in (int[])[1, 7, 28, 34]) Post(x);
        // A stack fills x - 1 and x, so 9 covers 8 and 9 and just clears the post at 7.
        foreach (int x in (int[])[4, 9, 27, 32]) Stack(x);
    }

    private void Post(int x)
    {
        // Ends at height 6, where the awning begins.
        Fill((x, BackWall - 1, 1, 1), 0, 6, Blocks.OakLog);
        Fill((x, BackWall - 2, 1, 1), 4, 5, Blocks.Lantern);
    }

    private void Stack(int x)
    {
        Fill((x - 1, BackWall - 1, 2, 1), 0, 1, Blocks.Crate);
        Fill((x, BackWall - 1, 1, 1), 1, 2, Blocks.Crate);
    }
}
