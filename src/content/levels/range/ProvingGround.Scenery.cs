/*
 * Shapes the land and water around the proving ground, then the hamlet along its street.
 * Countryside goes from hill to water to roads to structures, because water leaves built-on
 * columns alone and the bridge, pier and boat take their heights from the ground and water they
 * find.
 */
namespace Brimlock.Content;

public sealed partial class ProvingGround
{
    private void Countryside()
    {
        Hill(60, 84, radius: 19, height: 4);
        River(7, 3, (-14, 55), (16, 57), (40, 61), (58, 60), (76, 56), (110, 62));
        // A pond is a river with a single point in its course, here 18 wide.
        Pond(76, 52, radius: 9, depth: 4);
        Pond(41, 21, radius: 3, depth: 2);
        Street(4, (48, 0), (48, 52));
        Path((48, 66), (50, 74), (57, 79));
        Path((47, 69), (36, 74));
        Path((52, 14), (62, 14));
        Path((44, 14), (35, 14));
        // Spans z 54 to 66, from just past the street's end to the start of the path north.
        Bridge((45, 54, 6, 13));
        Pier((76, 42, 4, 9), Facing.South);
        // Throws unless water already lies here.
        Boat(70, 56, Facing.West);
        Windmill(58, 85, Facing.South);
        Field((74, 72, 11, 9));
        Fence((72, 70, 15, 13), Facing.West);
        Forest((2, 36, 20, 14), 5);
        Forest((38, 84, 56, 11), 5, TreeKind.Pine);
        Meadow((36, 2, 26, 22), 0.2f);
        Meadow((38, 66, 30, 14), 0.15f, Blocks.Poppy, Blocks.Cornflower, Blocks.Tuft);
    }

    private void Hamlet()
    {
        // Laid before the well and the stall, which stand on it.
        Pave((42, 34, 16, 9), Blocks.Paving);
        House((32, 41, 9, 10), Facing.East, HouseStyle.Cottage, floors: 2);
        House((62, 29, 8, 11), Facing.West, HouseStyle.Townhouse, floors: 2);
        House((24, 35, 8, 6), Facing.South, HouseStyle.Farmhouse);
        Well(43, 37);
        Stall(55, 41, Facing.West, Blocks.RedAwning);
        Tree(37, 35, TreeKind.Cherry);
        Tree(63, 48, TreeKind.Apple);
        Tree(37, 28, TreeKind.Birch);
        Fence((52, 16), (52, 19), (57, 19));
        Fence((52, 25), (52, 32));
        Lamp(44, 27);
        Lamp(51, 45);
        Bush(41, 31);
        Heap(59, 46, Blocks.Hay);
    }
}
