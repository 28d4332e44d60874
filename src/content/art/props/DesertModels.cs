/*
 * Models desert scenery from boxes, beams and struts, in units of which sixteen make a block. Each
 * model is a name and a recipe handed to LevelModels.Made; where a model takes arguments, its name
 * carries them, so that different versions have different names. Parts that can turn apart from
 * the rest, such as the camel's neck, are pieces with a pivot, found by the names below. Many
 * shapes are drawn for one side or corner and then mirrored or ringed.
 */
using static Brimlock.Content.Coats;

namespace Brimlock.Content;

/// <summary>Desert scenery that is finer than blocks. Each stands on its origin and faces +Z.</summary>
public static class DesertModels
{
    public const string Neck = "Neck", Beam = "Beam", Crank = "Crank";

    /// <summary>In blocks.</summary>
    public const int DerrickHeight = 22;

    private static readonly Coat Fur = new Coat(0xC89452).Mottled;

    public static Model Camel => LevelModels.Made(nameof(Camel), camel =>
    {
        camel.Slab(-14, 13, 19, 32, 13, Fur);
        camel.Slab(-7, 5, 32, 39, 9, Fur);
        camel.Slab(-8, 6, 23, 33, 14, Crimson);
        // The trim is 0.2 larger than the blanket at the back, front and sides, so it covers the
        // blanket's faces instead of sharing their planes.
        camel.Slab(-8.2f, 6.2f, 22, 24, 14.4f, Gold);
        camel.Box(8.5f, 27, -1, 4, 7, 8, Teal).Mirror();
        camel.Box(4.5f, 11, -11, 3.5f, 18, 4, Fur).Repeat(2, z: 21).Mirror();
        camel.Box(4.5f, 1, -10.5f, 4.5f, 2, 5.5f, Leather).Repeat(2, z: 21).Mirror();
        camel.Slab(-15.5f, -14, 18, 30, 2, Leather);
        // The neck starts inside the body, whose front is at 13, which hides the joint when it
        // turns. Boxes in a piece are still measured from the model's origin, not from the pivot.
        camel.Piece(Neck, new Vector3(0, 27, 12), () =>
        {
            camel.Strut(5.5f, 6, Fur, (11, 26), (20, 27), (22, 41));
            camel.Slab(18, 27, 39, 45.5f, 6.5f, Fur);
            camel.Slab(27, 32, 39, 43.5f, 5, Fur.Lighter);
            camel.Box(3.1f, 43.5f, 25, 0.8f, 1.3f, 1.3f, Soot).Mirror();
            camel.Box(3.5f, 46, 19.5f, 1.5f, 2.5f, 1.5f, Fur.Darker).Mirror();
        });
    });

    /// <summary>The works of an oil pump, which stand on a bed of blocks 3 wide and 7 long.</summary>
    public static Model PumpJack => LevelModels.Made(nameof(PumpJack), pump =>
    {
        var pivot = new Vector3(0, 72, 8);
        pump.Beam(new Vector3(18, 0, -12), pivot + new Vector3(5, 0, -2), 4, 4, Gunmetal).Mirror();
        pump.Beam(new Vector3(18, 0, 28), pivot + new Vector3(5, 0, 2), 4, 4, Gunmetal).Mirror();
        // The legs lean in as they rise: at a height of 32 they are at z -4 and 20 and about 12
        // from the middle, which is where the two crossbars meet them.
        pump.Box(0, 32, -4, 24, 3, 3, Gunmetal).Repeat(2, z: 24);
        pump.Slab(-50, -26, 0, 28, 16, Teal.Vented);
        // The rod and the well head go down to -16, a block below the origin, since at z 70 they
        // stand ahead of the bed and not on it.
        pump.Box(0, 22, 70, 2, 76, 2, Silver);
        pump.Column(0, -16, 4, 70, 9, Crimson);
        pump.Piece(Beam, pivot, () =>
        {
            pump.Slab(-46, 62, 71, 80, 7, Gold.Ribbed);
            pump.Strut(10, 13, Crimson, (59, 92), (65, 80), (66, 68), (63, 54));
            pump.Box(0, 70, -38, 26, 4, 4, Gunmetal);
            // These rods belong to the beam and tip with it. They end at 25, just above the
            // crank's axle at 22.
            pump.Box(13.5f, 48, -38, 2, 46, 3, Steel).Mirror();
        });
        pump.Piece(Crank, new Vector3(0, 22, -38), () =>
        {
            // The arms and weights keep between 8.5 and 12.5 from the middle, clear of the
            // housing, which ends at 8, and inside the hanging rods. The weights sit behind the
            // pivot, so they swing round it.
            pump.Box(10.5f, 22, -41, 3, 6, 24, Gunmetal).Mirror();
            pump.Box(10.5f, 22, -52, 4, 20, 10, Crimson).Mirror();
        });
    });

    public static Model RadarDish => LevelModels.Made(nameof(RadarDish), radar =>
    {
        radar.Column(0, 0, 30, 0, 14, Gunmetal);
        // Dish, arm and lamp tilt as one about the top of the column. A negative pitch lifts the
        // front, so the dish looks up.
        radar.Group(() =>
        {
            radar.Box(0, 46, 0, 44, 52, 3, Ivory.Ribbed);
            radar.Box(38, 46, 6, 36, 44, 3, Crimson.Ribbed).Turn(0, yaw: -20).Mirror();
            radar.Beam(new Vector3(0, 22, 0), new Vector3(0, 44, 36), 3, 3, Steel);
            radar.Box(0, 45, 36, 7, 7, 7, RedGlow);
        }).TurnAbout(new Vector3(0, 30, 0), pitch: -15);
    });

    /// <summary>A tapering lattice in red and white, whose feet are 8 blocks apart.</summary>
    public static Model Derrick => LevelModels.Made(nameof(Derrick), derrick =>
    {
        const int Bays = 6, Height = DerrickHeight * LevelModels.PixelsPerBlock;
        // Each bay is drawn at one corner and ringed to the other three. The lowest has no
        // diagonals, so the openings between the feet stay clear.
        for (int bay = 0; bay < Bays; bay++)
        {
            Vector3 low = Corner(bay), high = Corner(bay + 1), across = new(-1, 1, 1);
            Coat paint = bay % 2 == 0 ? Crimson : Ivory;
            derrick.Beam(low, high, 7, 7, paint).Ring(4, Vector3.Up);
            derrick.Beam(high, high * across, 5, 5, paint).Ring(4, Vector3.Up);
            if (bay > 0) derrick.Beam(low, high * across, 3, 3, Gunmetal).Mirror().Ring(4, Vector3.Up);
        }
        derrick.Box(0, Height / 2, 0, 7, Height, 7, Soot);
        derrick.Box(0, Height, 0, 46, 6, 46, Gunmetal);

        // A corner of the tower at a level from 0, the ground, to 6, the top. The cast keeps the
        // division from rounding down: level 3 is halfway, at (39, 176, 39).
        static Vector3 Corner(int level) =>
            Vector3.Lerp(new Vector3(64, 0, 64), new Vector3(14, Height, 14), (float)level / Bays);
    });

    /// <summary>The head of a statue, two blocks high, in a striped headdress.</summary>
    public static Model StoneHead => LevelModels.Made(nameof(StoneHead), head =>
    {
        Coat stone = new Coat(0xE8B468);
        head.Slab(-8, 16, 0, 26, 22, stone);
        head.Box(0, 11, 17.5f, 5, 8, 3, stone.Shade(0.9f));
        head.Box(0, 4.5f, 16, 9, 1.5f, 1, Leather);
        head.Box(6, 17, 16, 6, 3, 1, CyanGlow).Mirror();
        head.Box(6, 20, 16, 8, 1.5f, 1.4f, Navy).Mirror();
        head.Box(0, -4, 15.5f, 5, 9, 4, Navy);
        head.Box(0, 2, 1, 42, 4, 20, Gold).Repeat(3, y: 8);
        head.Box(0, 6, 1, 40, 4, 20, Navy).Repeat(3, y: 8);
        head.Slab(-10, 17, 24, 29, 30, Gold);
        head.Slab(-7, 13, 29, 33, 22, Navy);
        head.Box(0, 30, 18, 4, 9, 3, Crimson);
    });

    /// <summary>Four blades about the z axis.</summary>
    public static Model Propeller => LevelModels.Made(nameof(Propeller), propeller =>
    {
        propeller.Box(0, 0, 2, 7, 7, 8, Crimson);
        propeller.Box(0, 12, 2, 4, 18, 1, Polymer).Ring(4, Vector3.Forward);
        propeller.Box(0, 23, 2, 4, 4, 1, Gold).Ring(4, Vector3.Forward);
    });

    /// <summary>A jet whose wings clear a figure's head. Its body hides a raised bar of 8 blocks.</summary>
    public static Model Fighter(Coat livery) => LevelModels.Made($"Fighter {livery.Rgb}", jet =>
    {
        jet.Slab(-72, 66, 14, 38, 22, Silver);
        jet.Slab(66, 86, 17, 35, 17, Silver);
        jet.Slab(86, 100, 20, 31, 11, livery);
        jet.Slab(100, 114, 24, 27, 3, Gunmetal);
        jet.Strut(14, 12, Azure, (72, 31), (56, 41), (38, 41));
        jet.Beam(new Vector3(0, 41, 38), new Vector3(0, 34, -50), 12, 11, livery);
        jet.Box(16, 27, -20, 12, 18, 100, Steel).Mirror();
        jet.Box(16, 27, 30, 9, 14, 2, Soot).Mirror();
        jet.Box(11, 26, -78, 15, 15, 16, Gunmetal.Ribbed).Mirror();
        jet.Box(11, 26, -86, 10, 10, 2, Soot).Mirror();
        jet.Beam(new Vector3(14, 36, 4), new Vector3(74, 36, -34), 30, 3, Silver).Mirror();
        // Fills in the wing behind the swept beam. It lies half a unit lower, so the two tops do
        // not share a plane.
        jet.Box(46, 35.5f, -32, 64, 3, 26, Silver).Mirror();
        jet.Box(77, 36, -31, 12, 4.5f, 36, livery).Mirror();
        jet.Box(52, 31, -14, 4, 4, 40, Ivory).Mirror();
        jet.Box(52, 31, 8, 3, 3, 5, Crimson).Mirror();
        jet.Beam(new Vector3(18, 30, -64), new Vector3(46, 30, -82), 18, 2.5f, livery).Mirror();
        jet.Beam(new Vector3(0, 32, -50), new Vector3(0, 68, -76), 3, 22, livery).Shift(17).Mirror();
        foreach (Vector3 wheel in (Vector3[])[new(-16, 4, -24), new(16, 4, -24), new(0, 4, 58)])
        {
            jet.Box(wheel.X, wheel.Y, wheel.Z, 5, 8, 9, Soot);
            // The leg runs from 7 to 19, so it enters the wheel, whose top is at 8, and the engine
            // at 18 or the belly at 14.
            jet.Box(wheel.X, 13, wheel.Z, 2.5f, 12, 2.5f, Steel);
        }
    });

    /// <summary>Two sagging cables with their hangers, about the middle of a bridge. Measures are in blocks.</summary>
    public static Model Cables(int apart, int span, float height) =>
        LevelModels.Made($"Cables {apart} {span} {height}", cables =>
        {
            const float Lowest = 1.4f;
            int bays = span / 2;
            for (int bay = 0; bay < bays; bay++)
            {
                Vector3 from = Knot(bay);
                cables.Beam(from, Knot(bay + 1), 2.5f, 2.5f, Leather).Mirror();
                // The hanger reaches from the cable down to -8, half a block below the origin. The
                // end knots have none.
                if (bay > 0) cables.Box(from.X, from.Y / 2 - 4, from.Z, 1.2f, from.Y + 8, 1.2f, Twine).Mirror();
            }

            // The sag is a parabola, at full height at both ends and 1.4 blocks in the middle.
            // With a span of 8 and a height of 5 there are 4 bays, and knot 1 has an along of
            // -0.5, so it is 2.3 blocks high and 2 blocks back from the middle.
            Vector3 Knot(int bay)
            {
                float along = 2f * bay / bays - 1;
                return new Vector3(apart / 2f, float.Lerp(Lowest, height, along * along), along * span / 2)
                    * LevelModels.PixelsPerBlock;
            }
        });
}
