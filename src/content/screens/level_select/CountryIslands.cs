using static Brimlock.Engine.Facing;

namespace Brimlock.Content;

/// <summary>Levels 1 to 6 in miniature, each 20 by 20.</summary>
public static class CountryIslands
{
    public static readonly Action<Place>[] All = [Village, Farm, Harbour, ForestCamp, RailDepot, Fortress];

    private static void Village(Place island)
    {
        island.Street(3, (0, 8), (19, 8));
        island.House((2, 12, 7, 6), South);
        island.House((12, 12, 6, 6), South, HouseStyle.Townhouse);
        island.Well(14, 3);
        island.Tree(3, 3, TreeKind.Cherry);
        island.Lamp(10, 11);
        island.Meadow(island.Whole);
    }

    private static void Farm(Place island)
    {
        island.House((2, 11, 8, 7), South, HouseStyle.Barn);
        island.Silo(15, 15, 2, 9, Blocks.Plaster, Blocks.RedMetal);
        island.Field((1, 1, 9, 6));
        island.Tree(16, 4, TreeKind.Apple);
        island.Heap(12, 9, Blocks.Hay);
    }

    private static void Harbour(Place island)
    {
        island.Sea(South, 11, depth: 2);
        island.Silo(4, 16, 2, 11, Blocks.Plaster, Blocks.RedMetal);
        island.Pier((4, 4, 3, 9), North);
        island.Boat(13, 4, East);
        island.Container(14, 17, East, Blocks.BlueMetal);
    }

    private static void ForestCamp(Place island)
    {
        island.Tent(7, 10, South);
        island.Campfire(9, 3);
        island.Tree(3, 17, TreeKind.Pine);
        island.Tree(10, 17, TreeKind.Pine);
        island.Tree(17, 15, TreeKind.Pine);
        island.Tree(17, 7, TreeKind.Birch);
        island.Bush(2, 3);
        island.Meadow(island.Whole, 0.4f);
    }

    private static void RailDepot(Place island)
    {
        island.Pave(island.Whole, Blocks.Gravel);
        island.Railway((0, 2, 20, 4));
        island.Wagon(8, 4, East, Blocks.RedMetal);
        island.Container(6, 16, East, Blocks.GreenMetal);
        island.Container(6, 16, East, Blocks.BlueMetal);
        island.Crane(16, 16, South, height: 10, reach: 8);
    }

    private static void Fortress(Place island)
    {
        island.Path((10, 0), (10, 8));
        island.Tower(10, 13, South, floors: 2);
        island.Wall(3, (7, 4), (1, 4), (1, 18));
        island.Wall(3, (13, 4), (18, 4), (18, 18));
        island.Flag(2, 19, Blocks.RedCloth, height: 12);
        island.Pillar(7, 3, 5);
        island.Pillar(13, 3, 5);
    }
}
