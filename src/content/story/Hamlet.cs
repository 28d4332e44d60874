namespace Brimlock.Content;

/// <summary>
/// The hero's village, as a film set: a street runs north from the gate, over a square with the plinth of the golden
/// blocks, to the mill.
/// </summary>
public sealed class Hamlet(Climate climate) : Place(Landscape.Country with { Climate = climate }, 56, 64, seed: 8)
{
    /// <summary>The middle of the square, on the ground. The plinth stands just north of it.</summary>
    public static readonly Vector3 Square = new(28.5f, 0, 30.5f);

    protected override void Describe()
    {
        Land();
        Houses();
        Marketplace();
    }

    private void Land()
    {
        Hill(28, 58, radius: 13, height: 2);
        Pond(46, 12, radius: 5);
        Street(3, (28, 0), (28, 24));
        Path((28, 38), (28, 50));
        Field((6, 6, 13, 9));
        Forest((2, 46, 14, 16), 4, TreeKind.Pine);
        Forest((42, 50, 12, 12), 3);
        Meadow(Whole, 0.12f);
    }

    private void Houses()
    {
        Gate(29, 8, Facing.North);
        Wall(3, (20, 8), (24, 8));
        Wall(3, (33, 8), (38, 8));
        Windmill(29, 55, Facing.South);
        House((11, 22, 8, 10), Facing.East, HouseStyle.Cottage, floors: 2);
        House((39, 23, 8, 8), Facing.West, HouseStyle.Farmhouse);
        House((14, 40, 9, 7), Facing.South, HouseStyle.Farmhouse);
        House((35, 40, 10, 8), Facing.South, HouseStyle.Cottage);
        Tree(16, 36, TreeKind.Cherry);
        Tree(42, 35, TreeKind.Apple);
        Tree(22, 15, TreeKind.Birch);
        Tree(36, 16, TreeKind.Cherry);
    }

    private void Marketplace()
    {
        Pave((22, 24, 13, 14), Blocks.Paving);
        Fill((26, 33, 5, 1), 0, 1, Blocks.Carved);
        Stall(35, 34, Facing.West, Blocks.RedAwning);
        Heap(22, 36, Blocks.Hay);
        Lamp(24, 22);
        Lamp(33, 22);
    }
}
