/*
 * Builds the models of lifts, pads and ramps from boxes measured in sixteenths of a block. A
 * property or method hands Made a name and a shape; Made looks the name up in Models and runs the
 * shape when nothing is kept under it, so later calls share one model. MachineModels, MineModels
 * and TownModels build through the same Made and so share its dictionary. Piston differs in that
 * it hangs finished segments under an object in the scene.
 */
using static Brimlock.Content.Coats;

namespace Brimlock.Content;

/// <summary>Models of a level's machinery. Each has its origin in the middle of the surface that is stood on.</summary>
public static class LevelModels
{
    internal const int PixelsPerBlock = 16;

    private static readonly Coat Timber = new Coat(0xC49A5C).Wood;
    private static readonly Coat DarkTimber = new Coat(0x7E5836).Wood;
    /// <summary>
    /// Shared by the classes that call Made, so a name must stand for one shape. Whatever alters
    /// the shape, such as the three measures of Ramp, has to be part of the name.
    /// </summary>
    private static readonly Dictionary<string, Model> Models = [];

    /// <summary>Three blocks square, with a striped rim.</summary>
    public static Model Deck => Made(nameof(Deck), deck =>
    {
        deck.Box(-14, -2.4f, -14, 13.4f, 5, 13.4f, Steel.Ribbed).Repeat(3, x: 14).Repeat(3, z: 14);
        deck.Box(0, -3.4f, 0, 43, 5.4f, 43, Gunmetal);
        // One side's gold and dark blocks fill x from -24 to 21 and z from 21 to 24. The quarter
        // turns of Ring let the next side close the corner, which gives 48 units across.
        deck.Box(-21, -2.8f, 22.5f, 6, 6.4f, 3, Gold).Repeat(4, x: 12).Ring(4, Vector3.Up);
        deck.Box(-15, -2.8f, 22.5f, 6, 6.4f, 3, Gunmetal).Repeat(3, x: 12).Ring(4, Vector3.Up);
        deck.Box(19.5f, -2.8f, 22.5f, 3, 6.4f, 3, Gunmetal).Ring(4, Vector3.Up);
    });

    public static Model Thrusters => Made(nameof(Thrusters), jets => jets.Group(() =>
    {
        jets.Column(14, -12, -6, 14, 11, Gunmetal.Vented);
        jets.Column(14, -14, -12, 14, 8, new Coat(0x70E4FF).Glow);
    }).Ring(4, Vector3.Up));

    public static Model Handhold => Made(nameof(Handhold), hold =>
    {
        hold.Box(0, -1.4f, 1, 26, 3.2f, 4, Gold);
        hold.Box(0, -6, -2.5f, 20, 1.5f, 1.5f, Gold.Lighter);
        hold.Box(9, -4.5f, -1.5f, 2, 5, 3, Gunmetal).Mirror();
    });

    public static Model HealingPad => Made(nameof(HealingPad), pad =>
    {
        pad.Box(0, 0, 0, 28, 1.5f, 28, new Coat(0xF0F4F0));
        pad.Box(1, 0.2f, 15, 30, 2, 2, Steel.Darker).Ring(4, Vector3.Up);
        pad.Box(0, 0.3f, 0, 20, 1.2f, 7, Gunmetal).Ring(2, Vector3.Up);
        pad.Box(0, 0.3f, 6.75f, 7, 1.2f, 6.5f, Gunmetal).Ring(2, Vector3.Up);
    });

    public static Model HealingCross => Made(nameof(HealingCross), cross =>
    {
        Coat green = new Coat(0x4CE866).Glow;
        cross.Box(0, 0.6f, 0, 21, 1.4f, 8, green);
        cross.Box(0, 0.6f, 7.25f, 8, 1.4f, 6.5f, green).Ring(2, Vector3.Up);
    });

    private static Model PistonSegment => Made(nameof(PistonSegment), piston =>
    {
        piston.Box(21, -8, 21, 2, 16, 2, Steel).Ring(4, Vector3.Up);
        piston.Box(21, -8, 21, 3, 2, 3, Gunmetal).Ring(4, Vector3.Up);
    });

    /// <summary>The legs under a lift's deck, which sink into the ground with it.</summary>
    public static void Piston(GameObject deck, float length)
    {
        // A part of a block gets a whole segment: a length of 2.5 puts them at -0.3, -1.3 and
        // -2.3, and zero gives none. The 0.3 keeps the first one's head inside the deck, whose
        // plate reaches 6.1 / 16 = 0.38 down.
        for (int block = 0; block < length; block++) PistonSegment.Create(deck.Transform).At(0, -0.3f - block, 0);
    }

    /// <summary>Rises along +Z from its origin; the measures are in blocks.</summary>
    public static Model Ramp(int width, int run, int rise) => Made($"Ramp {width} {run} {rise}", ramp =>
    {
        float across = width * PixelsPerBlock;
        Vector3 top = new Vector3(0, rise, run) * PixelsPerBlock;
        // Run 4 and rise 3 make a slope 80 units long, so 10 planks; filling 0.93 of its share, a
        // plank leaves a gap of 0.56.
        int planks = (int)(top.Length() / 8);
        for (int plank = 0; plank < planks; plank++)
        {
            Vector3 from = top * plank / planks + Vector3.Down, to = top * (plank + 0.93f) / planks + Vector3.Down;
            ramp.Beam(from, to, across, 2, plank % 2 == 0 ? Timber : Timber.Shade(0.9f));
        }

        var side = new Vector3(across / 2 - 3, -4.5f, 0);
        ramp.Beam(side, top + side, 4, 4, DarkTimber).Mirror();
        for (int leg = 2; leg < run; leg += 2)
        {
            // With run 4 and rise 2 the leg at 2 is 32 * 2 / 4 - 4 = 12 high: centred at half
            // that, it stands on the ground and ends within the side beam.
            float height = top.Y * leg / run - 4;
            ramp.Box(side.X, height / 2, leg * PixelsPerBlock, 3.5f, height, 4, DarkTimber).Mirror();
        }
    });

    internal static Model Made(string name, Action<BoxModel> shape) =>
        Models.GetOrMake(name, () => BoxModel.Make(name, 1f / PixelsPerBlock, shape));
}
