/*
 * Draws the six green-country miniatures, one method to a level, on the Place each method is
 * handed. Chapter carries the list, and Island runs one entry of it while building a Diorama.
 * Positions run from 0 to 19 in x and z; a rectangle is x, z, width and depth, and a Fill stops
 * just below its upper height. Island stands a guard at (11, 1) after the plan has run, so a plan
 * has to reckon with him there.
 */
using static Brimlock.Engine.Facing;

namespace Brimlock.Content;

/// <summary>Levels 1 to 6 in miniature, each 20 by 20.</summary>
public static class CountryIslands
{
    /// <summary>
    /// The order ties plans to levels: Island takes entry position - 1, so Village is level 1 and
    /// Fortress level 6. A swap here would put a miniature above another level's name.
    /// </summary>
    public static readonly Action<Place>[] All = [Village, Farm, Harbour, ForestCamp, RailDepot, Fortress];

    private static void Village(Place island)
    {
        island.Street(3, (0, 8), (19, 8));
        island.House((2, 12, 7, 6), South);
        island.Drum(15, 15, 2, 0, 2, Blocks.Cobble);
        // The mill's base, shaft and roof share the centre (15, 15) and meet at heights 2 and 9,
        // so a change to one height has to be carried into its neighbour.
        island.Fill((14, 14, 3, 3), 2, 9, Blocks.Plaster);
        island.Cone(15, 15, 2, 9, 12, Blocks.RedRoof);
        island.At(15, 7, 13).Moved(0, -0.7f).Looking(North).With(Decor.MillSails, sails => sails.Scaled(0.6f));
        island.Well(14, 3);
        island.Tree(3, 3, TreeKind.Cherry);
        island.Lamp(10, 11);
        island.Meadow(island.Whole);
    }

    private static void Farm(Place island)
    {
        island.House((2, 11, 8, 7), South, HouseStyle.Barn);
        island.Field((1, 1, 9, 6));
        island.Tree(16, 4, TreeKind.Apple);
        island.Plot(15, 14, 3, 3).Layers(2, 2, Blocks.Thatch).Corners(3, 6, Blocks.DarkPlanks.Post);
        island.Globe(15, 9, 14, 3, Blocks.RedCloth);
        island.Drum(15, 14, 3, 9, 10, Blocks.WhiteCloth);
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
        island.Tent(5, 9, South);
        island.Campfire(9, 3);
        island.Drum(13, 13, 1, 0, 10, Blocks.OakLog);
        island.Plot(13, 13, 7, 7).Layers(4, 4, Blocks.Planks.TopSlab).Walls(5, 5, Blocks.DarkPlanks.Fence);
        island.Canopy((8, 8, 11, 11), 9, 12, Blocks.OakLeaves);
        island.Canopy((10, 10, 7, 7), 12, 14, Blocks.OakLeaves);
        island.Wall(3, Blocks.OakLog, (0, 12), (0, 19), (19, 19), (19, 6));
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
        // The walls end at x 7 and x 13, which leaves a gateway for the path along x 10.
        island.Wall(3, (7, 4), (1, 4), (1, 18));
        island.Wall(3, (13, 4), (18, 4), (18, 18));
        island.Turret(2, 17, 2, 5, TurretStyle.Castle);
        island.Turret(17, 17, 2, 5, TurretStyle.Castle);
        island.Pillar(7, 3, 5);
        island.Pillar(13, 3, 5);
    }
}
