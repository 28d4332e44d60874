using static Brimlock.Content.Coats;

namespace Brimlock.Content;

/// <summary>Desert scenery that is finer than blocks. Each stands on its origin and faces +Z.</summary>
public static class DesertModels
{
    public const string Neck = "Neck", Beam = "Beam", Crank = "Crank";

    private static readonly Coat Fur = new Coat(0xC89452).Mottled;

    public static Model Camel => LevelModels.Made(nameof(Camel), camel =>
    {
        camel.Slab(-14, 13, 19, 32, 13, Fur);
        camel.Slab(-7, 5, 32, 39, 9, Fur);
        camel.Slab(-8, 6, 23, 33, 14, Crimson);
        camel.Slab(-8.2f, 6.2f, 22, 24, 14.4f, Gold);
        camel.Box(8.5f, 27, -1, 4, 7, 8, Teal).Mirror();
        camel.Box(4.5f, 11, -11, 3.5f, 18, 4, Fur).Repeat(2, z: 21).Mirror();
        camel.Box(4.5f, 1, -10.5f, 4.5f, 2, 5.5f, Leather).Repeat(2, z: 21).Mirror();
        camel.Slab(-15.5f, -14, 18, 30, 2, Leather);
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
        pump.Box(0, 32, -4, 24, 3, 3, Gunmetal).Repeat(2, z: 24);
        pump.Slab(-50, -26, 0, 28, 16, Teal.Vented);
        pump.Box(0, 22, 70, 2, 76, 2, Silver);
        pump.Column(0, -16, 4, 70, 9, Crimson);
        pump.Piece(Beam, pivot, () =>
        {
            pump.Slab(-46, 62, 71, 80, 7, Gold.Ribbed);
            pump.Strut(10, 13, Crimson, (59, 92), (65, 80), (66, 68), (63, 54));
            pump.Box(0, 70, -38, 26, 4, 4, Gunmetal);
            pump.Box(13.5f, 48, -38, 2, 46, 3, Steel).Mirror();
        });
        pump.Piece(Crank, new Vector3(0, 22, -38), () =>
        {
            pump.Box(10.5f, 22, -41, 3, 6, 24, Gunmetal).Mirror();
            pump.Box(10.5f, 22, -52, 4, 20, 10, Crimson).Mirror();
        });
    });

    public static Model RadarDish => LevelModels.Made(nameof(RadarDish), radar =>
    {
        radar.Column(0, 0, 30, 0, 14, Gunmetal);
        radar.Group(() =>
        {
            radar.Box(0, 46, 0, 44, 52, 3, Ivory.Ribbed);
            radar.Box(38, 46, 6, 36, 44, 3, Crimson.Ribbed).Turn(0, yaw: -20).Mirror();
            radar.Beam(new Vector3(0, 22, 0), new Vector3(0, 44, 36), 3, 3, Steel);
            radar.Box(0, 45, 36, 7, 7, 7, RedGlow);
        }).TurnAbout(new Vector3(0, 30, 0), pitch: -15);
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
                if (bay > 0) cables.Box(from.X, from.Y / 2 - 4, from.Z, 1.2f, from.Y + 8, 1.2f, Twine).Mirror();
            }

            Vector3 Knot(int bay)
            {
                float along = 2f * bay / bays - 1;
                return new Vector3(apart / 2f, float.Lerp(Lowest, height, along * along), along * span / 2)
                    * LevelModels.PixelsPerBlock;
            }
        });
}
