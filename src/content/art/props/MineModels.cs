using static Brimlock.Content.Coats;

namespace Brimlock.Content;

/// <summary>The gear and the crystals of a mine. Each faces +Z.</summary>
public static class MineModels
{
    /// <summary>A tub of crystals on wheels, which just hides two blocks in a row.</summary>
    public static Model MineCart => LevelModels.Made(nameof(MineCart), cart =>
    {
        cart.Slab(-17, 17, 0.5f, 8, 17, Soot);
        cart.Slab(-19, 19, 7, 21, 26, Copper.Ribbed);
        cart.Slab(-20, 20, 20, 23, 28, Gunmetal);
        cart.Box(13, 6, -11, 3, 10, 10, Steel).Repeat(2, z: 22).Mirror();
        cart.Box(4, 24, -11, 8, 8, 8, CyanGlow).Turn(30, 20, 25).Repeat(3, x: -3, z: 11);
        cart.Box(-5, 23, -7, 7, 7, 7, PurpleGlow).Turn(10, 50, 35).Repeat(2, x: 10, z: 13);
    });

    /// <summary>Lies along Z from its origin, to be turned about that axis.</summary>
    public static Model DrillBit => LevelModels.Made(nameof(DrillBit), bit =>
    {
        for (int ring = 0; ring < 7; ring++)
        {
            float side = 46 - 6.5f * ring;
            bit.Box(0, 0, 5 + 10 * ring, side, side, 10, ring % 2 == 0 ? Silver : Gunmetal).Turn(0, roll: 22 * ring);
        }
    });

    /// <summary>Eight metres across, about its axle, which lies along Z.</summary>
    public static Model WindingWheel => LevelModels.Made(nameof(WindingWheel), wheel =>
    {
        wheel.Box(0, 60, 0, 34, 7, 10, Gold).Ring(12, Vector3.Forward);
        wheel.Box(0, 32, 0, 4, 56, 4, Gunmetal).Ring(6, Vector3.Forward);
        wheel.Box(0, 0, 0, 16, 16, 34, Crimson);
    });

    /// <summary>A spray of crystals three metres high, whose heart just hides a block.</summary>
    public static Model Crystals(bool isViolet) => LevelModels.Made($"Crystals {isViolet}", spray =>
    {
        (Coat main, Coat other) = isViolet ? (PurpleGlow, CyanGlow) : (CyanGlow, PurpleGlow);
        Prism(spray, 17, 54, main);
        Prism(spray, 9, 44, other).TurnAbout(Vector3.Zero, 28, yaw: 20).Ring(2, Vector3.Up);
        Prism(spray, 8, 30, main).TurnAbout(Vector3.Zero, 44, yaw: 85).Ring(3, Vector3.Up);
    });

    /// <summary>What glows takes no shading, so the facets are told apart by two tones.</summary>
    private static Boxes Prism(BoxModel model, float width, float height, Coat coat) => model.Group(() =>
    {
        float shaft = height - width;
        model.Box(0, shaft / 2, 0, width, shaft, width, coat.Shade(0.8f));
        model.Box(0, shaft / 2 + 1, 0, width * 0.88f, shaft + 2, width * 0.88f, coat).Turn(0, yaw: 45);
        model.Box(0, shaft + width / 4, 0, width * 0.62f, width / 2, width * 0.62f, coat.Lighter);
        model.Box(0, height - width / 4, 0, width * 0.3f, width / 2, width * 0.3f, coat.Shade(1.8f)).Turn(0, yaw: 45);
    });
}
