/*
 * Draws the six desert miniatures out of overlapping blocks; Island picks one by its position in
 * the chapter and runs it once on a new Place. Where volumes overlap, the order of calls matters,
 * because the later block is the one meant to be seen. Heights are worked out by hand, so a part
 * that rests on another repeats that part's top as its own bottom.
 */
using static Brimlock.Engine.Facing;

namespace Brimlock.Content;

/// <summary>Levels 7 to 12 in miniature, each 20 by 20.</summary>
public static class DesertIslands
{
    public static readonly Action<Place>[] All = [OasisTown, Canyon, OilField, Temple, AirBase, Dam];

    private static void OasisTown(Place island)
    {
        island.Pond(13, 6, 4, depth: 2);
        island.House((2, 12, 7, 6), South);
        // Layers counts both ends: adobe fills heights 0 to 5, lapis then takes over layer 5, and
        // the cupola starts at 6. The Fill is in the plot's own cells, also with both ends
        // counted, so it makes a lapis doorway three wide and three high.
        island.Plot(14, 16, 7, 7).Layers(0, 5, Blocks.Adobe).Layers(5, 5, Blocks.Lapis)
            .Fill(2, 0, 0, 4, 2, 0, Blocks.Lapis);
        island.Cupola(14, 6, 16, 3, Blocks.Glaze);
        island.Tree(3, 5, TreeKind.Palm);
        island.Tree(18, 11, TreeKind.Palm);
    }

    private static void Canyon(Place island)
    {
        island.Cliff((0, 7, 4, 13), 6);
        island.Cliff((16, 7, 4, 13), 6);
        island.River(3, 1, (10, 0), (10, 19));
        // The deck covers x 3 to 16 and so bites one unit into either cliff. At height 5 to 6 it
        // lies level with their tops, and the fences stand on its two edges.
        island.Fill((3, 10, 14, 4), 5, 6, Blocks.Planks);
        island.Fill((3, 10, 14, 1), 6, 7, Blocks.DarkPlanks.Fence);
        island.Fill((3, 13, 14, 1), 6, 7, Blocks.DarkPlanks.Fence);
        island.Tree(1, 17, TreeKind.Cactus);
        island.Tree(17, 2, TreeKind.Cactus);
    }

    private static void OilField(Place island)
    {
        island.Pave((3, 2, 7, 4), Blocks.Oil);
        island.Pave((5, 1, 3, 7), Blocks.Oil);
        island.At(4, 14).With(Decor.Derrick, derrick => derrick.Scaled(0.55f));
        island.Silo(14, 14, 4, 6, Blocks.Cladding, Blocks.RedMetal);
        island.Silo(16, 4, 2, 4, Blocks.DarkSteel, Blocks.Hazard);
        island.Pipeline((1, 8), (18, 8));
    }

    private static void Temple(Place island)
    {
        island.Pave((7, 0, 6, 8), Blocks.Paving);
        island.Pyramid((3, 6, 14, 14), South, tiers: 3);
        island.Fill((9, 12, 2, 2), 6, 9, Blocks.Turquoise);
        island.Pillar(2, 2, 6);
        island.Pillar(17, 2, 4);
    }

    private static void AirBase(Place island)
    {
        island.Pave((0, 1, 20, 9), Blocks.Asphalt);
        island.Markings((0, 1, 20, 9));
        island.Hall((1, 12, 11, 7), South, HouseStyle.Bunker, height: 5);
        island.Fill((15, 14, 3, 3), 0, 7, Blocks.Concrete);
        // The cab is 5 by 5 on a 3 by 3 shaft, so it starts one unit lower in x and z to overhang
        // evenly.
        island.Fill((14, 13, 5, 5), 7, 9, Blocks.BlueGlass);
        island.Fill((14, 13, 5, 5), 9, 10, Blocks.RedMetal.Slab);
        Aeroplane(island, 5, 5);
    }

    /// <summary>
    /// Tail is the x of the rear end and z the centre line. The nose reaches tail + 11 and the
    /// wings z - 4 to z + 4, so the plane fits the island for tail 0 to 8 and z 4 to 15.
    /// </summary>
    private static void Aeroplane(Place island, int tail, int z)
    {
        island.Fill((tail + 5, z - 4, 3, 9), 1, 2, Blocks.Steel.TopSlab);
        island.Fill((tail, z - 2, 1, 5), 2, 3, Blocks.RedMetal.Slab);
        island.Fill((tail, z, 11, 1), 1, 3, Blocks.Plaster);
        island.Fill((tail, z, 1, 1), 3, 5, Blocks.RedMetal);
        island.Fill((tail + 7, z, 2, 1), 3, 4, Blocks.BlueGlass.Slab);
        island.Fill((tail + 11, z, 1, 1), 1, 2, Blocks.RedMetal);
        island.Fill((tail + 6, z, 1, 1), 0, 1, Blocks.Rubber);
    }

    private static void Dam(Place island)
    {
        island.Basin((6, 0, 8, 9), 2);
        island.Cliff((0, 10, 2, 10), 7);
        island.Cliff((18, 10, 2, 10), 7);
        island.Fill((2, 19, 16, 1), 0, 6, Blocks.RedRock);
        island.Fill((3, 12, 14, 7), 0, 6, Blocks.Water);
        // The wall rises to 7 and the lake behind it to 6, leaving one unit of dry crest for the
        // fence.
        island.Fill((2, 9, 16, 3), 0, 7, Blocks.Concrete);
        island.Fill((2, 9, 16, 1), 7, 8, Blocks.YellowMetal.Fence);
        island.Fill((4, 8, 2, 3), 0, 10, Blocks.Concrete);
        island.Fill((14, 8, 2, 3), 0, 10, Blocks.Concrete);
        island.Fill((8, 8, 4, 1), 0, 5, Blocks.Water);
    }
}
