/*
 * Draws the six snow miniatures, from which Island runs one by position for levels 13 to 18. Broad
 * ground is paved first and detail laid over it, so moving a Pave of the whole island further down
 * would bury what came before. Most shapes are stacked from plain fills with hand-set heights,
 * while figures and machines come from Decor or from a Template.
 */
using static Brimlock.Engine.Facing;

namespace Brimlock.Content;

/// <summary>Levels 13 to 18 in miniature, each 20 by 20.</summary>
public static class WinterIslands
{
    public static readonly Action<Place>[] All = [SnowVillage, IceMine, CityRoofs, RobotFactory, LaunchSite, Citadel];

    private static void SnowVillage(Place island)
    {
        island.Path((6, 0), (6, 10));
        island.Pave((11, 2, 6, 5), Blocks.Ice);
        island.House((2, 11, 8, 7), South);
        // The tower fills layers 0 to 8 and the roof starts at 9. Spot is in the plot's own units:
        // 2.5 is the middle of its five-unit width, and -0.1 holds the clock just clear of the
        // wall.
        island.Plot(14, 16, 5, 5).Layers(0, 8, Blocks.StoneBrick).Spot(2.5f, 6.5f, -0.1f)
            .With(Decor.TowerClock, clock => clock.Scaled(0.7f));
        island.Cone(14, 16, 3, 9, 14, Blocks.RedRoof);
        island.Tree(18, 9);
        island.Lamp(3, 6);
        island.Lamp(9, 2);
    }

    private static void IceMine(Place island)
    {
        island.Cliff((2, 11, 16, 9), 6);
        island.Fill((6, 14, 9, 6), 6, 8, Blocks.Ice);
        island.At(10, 8, 17).With(Decor.Crystals(isViolet: false, scale: 2));
        // The tunnel follows the cliff because it is cut through it. It shares x 8 to 11 with the
        // railway, and both cover row 8, so the track runs in without a gap.
        island.Tunnel((8, 8, 4, 10));
        island.Railway((8, 0, 4, 9));
        island.Fill((9, 3, 2, 3), 0, 2, Blocks.Rust);
        island.Fill((3, 4, 1, 1), 0, 4, Blocks.Crystal);
        island.Fill((4, 3, 1, 2), 0, 2, Blocks.Crystal);
        island.Fill((16, 4, 2, 1), 0, 3, Blocks.Crystal);
        island.Lamp(13, 6);
    }

    private static void CityRoofs(Place island)
    {
        island.Pave(island.Whole, Blocks.Paving);
        // Asphalt replaces the paving in the first five rows, and the markings take the same
        // rectangle, so change the two together.
        island.Pave((0, 0, 20, 5), Blocks.Asphalt);
        island.Markings((0, 0, 20, 5));
        island.Building((0, 11, 7, 9), 3, HouseStyle.Tenement);
        island.At(13, 10).With(Decor.FerrisWheel, wheel => wheel.Scaled(0.4f));
        island.At(4, 2).Looking(East).With(Decor.Car(Coats.Gold));
        island.Lamp(2, 7);
    }

    private static void RobotFactory(Place island)
    {
        island.Pave(island.Whole, Blocks.Concrete);
        island.Hall((1, 9, 12, 9), South, HouseStyle.Factory, height: 5);
        island.Silo(16, 16, 1, 11, Blocks.Brick, Blocks.Plaster);
        island.At(16, 9).Looking(South).With(Decor.Colossus, colossus => colossus.Scaled(0.45f));
        island.Pave((1, 7, 12, 1), Blocks.Hazard);
        island.Pave((13, 2, 5, 3), Blocks.Lava);
        island.At(5, 3).Looking(South).With(new Template("Robot", static robot =>
            SpiderBots.CreateWithClips(SpiderKind.Crawler, robot.Transform).Scaled(4)));
    }

    private static void LaunchSite(Place island)
    {
        island.Pave((2, 4, 16, 14), Blocks.Hazard);
        // The concrete is inset by one unit on each side, which leaves the hazard blocks showing
        // as a border.
        island.Pave((3, 5, 14, 12), Blocks.Concrete);
        island.Fill((5, 11, 7, 1), 0, 3, Blocks.RedMetal);
        island.Fill((8, 8, 1, 7), 0, 3, Blocks.RedMetal);
        // The two red fins cross at (8, 11), and the body goes over them from height 1, so they
        // show only outside it and beneath it. The window has to come after the body, as it
        // replaces blocks in its wall.
        island.Fill((7, 10, 3, 3), 1, 11, Blocks.Plaster);
        island.Fill((7, 10, 3, 3), 11, 12, Blocks.RedMetal);
        island.Fill((8, 11, 1, 1), 12, 15, Blocks.RedMetal);
        island.Fill((8, 10, 1, 1), 7, 9, Blocks.BlueGlass);
        island.Fill((10, 11, 4, 1), 8, 9, Blocks.Steel.Slab);
        island.Mast(15, 11, 11, Blocks.YellowMetal);
        island.Lamp(1, 2, Blocks.Floodlight);
        island.Lamp(18, 2, Blocks.Floodlight);
    }

    private static void Citadel(Place island)
    {
        island.Pave((0, 0, 20, 3), Blocks.Lava);
        // Laid over the lava, this makes a causeway across x 8 to 11. The wall below begins at x 7
        // and ends at x 12, so its opening is exactly that wide.
        island.Pave((8, 0, 4, 8), Blocks.DarkStone);
        island.Wall(4, Blocks.DarkBrick, (7, 5), (2, 5), (2, 17), (17, 17), (17, 5), (12, 5));
        island.Silo(10, 12, 3, 12, Blocks.DarkBrick, Blocks.Embers);
        // These are the wall's four corner points again, so move them with it. The cast gives the
        // bracketed list a type, which foreach cannot work out by itself.
        foreach ((int x, int z) in ((int, int)[])[(2, 5), (17, 5), (2, 17), (17, 17)])
            island.Turret(x, z, 1, 6, TurretStyle.Castle with { Roof = Blocks.RedRoof });
    }
}
