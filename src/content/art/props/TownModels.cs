/*
 * Builds scenery for streets, water and railways with the Made and PixelsPerBlock of LevelModels,
 * which the static import brings in. The models therefore lie in the same dictionary as those of
 * the level and its machines, and their names must not clash. Bunting alone takes a measure, which
 * goes into its name. The wings of the gull are separate pieces, to be moved by the names held
 * here.
 */
using static Brimlock.Content.Coats;
using static Brimlock.Content.LevelModels;

namespace Brimlock.Content;

/// <summary>What dresses streets, quays and railways, sixteen units to a block. Each faces +Z.</summary>
public static class TownModels
{
    public const string LeftWing = "Left Wing", RightWing = "Right Wing";

    public static Model Gull => Made(nameof(Gull), gull =>
    {
        gull.Box(0, 0, 0, 4, 4, 15, Ivory);
        gull.Box(0, 0, 9, 1.5f, 1.5f, 3, Orange);
        // The pivot at -2 is the side of the body, where the wing's box also ends, so the wing
        // flaps about its root. Made apart from the right one because each needs its own name and
        // pivot.
        gull.Piece(LeftWing, new Vector3(-2, 0, 0), () => gull.Box(-10, 1, 0, 16, 1, 6, Ivory));
        gull.Piece(RightWing, new Vector3(2, 0, 0), () => gull.Box(10, 1, 0, 16, 1, 6, Ivory));
    });

    /// <summary>Its origin is on the waterline.</summary>
    public static Model Buoy => Made(nameof(Buoy), buoy =>
    {
        buoy.Column(0, -6, 5, 0, 18, Crimson);
        buoy.Box(0, 11, 0, 8, 12, 8, Ivory);
        buoy.Box(0, 21, 0, 6, 8, 6, Crimson);
        buoy.Box(0, 27, 0, 4, 4, 4, YellowGlow);
    });

    /// <summary>Its origin is on the waterline.</summary>
    public static Model Dinghy => Made(nameof(Dinghy), boat =>
    {
        boat.Slab(-22, 18, -4, 1, 18, Pine);
        boat.Box(10, 2, -2, 2, 10, 42, Teal.Wood).Mirror();
        boat.Slab(-24, -22, -3, 7, 22, Teal.Wood);
        // Both planks of the bow end at x 0, so the mirrored pair meets in a point at z 33.
        boat.Beam(new(10, 2, 18), new(0, 2, 33), 2, 10, Teal.Wood).Mirror();
        boat.Slab(18, 26, -3, 5, 11, Pine);
        boat.Slab(-14, -9, 4, 5.5f, 18, Ivory).Repeat(2, z: 18);
    });

    /// <summary>Three blocks across; its origin is the middle of its back.</summary>
    public static Model ClockFace => Made(nameof(ClockFace), clock =>
    {
        clock.Rod(0, 2, 0, 58, Brass);
        clock.Rod(1, 3, 0, 50, Ivory);
        clock.Box(0, 20, 3.2f, 2, 5, 0.6f, Soot).Ring(12, Vector3.Forward);
        clock.Beam(new(0, 0, 4), new(-15, 9, 4), 1, 2.5f, Soot);
        // Lies 0.2 further forward than the other hand, so their faces do not flicker where they
        // cross.
        clock.Beam(new(0, 0, 4.2f), new(10, 6, 4.2f), 1, 3.5f, Soot);
    });

    /// <summary>One block of track, to be stretched.</summary>
    public static Model Rails => Made(nameof(Rails), rails =>
    {
        // Exactly one block long, so stretching by a whole number covers that many blocks; the
        // section is the same all along and does not suffer. The 24 to either side is also where
        // Locomotive has its wheels, so the two must change together.
        rails.Box(24, 0.75f, 0, 6, 1.5f, PixelsPerBlock, Copper.Darker).Mirror();
        rails.Box(24, 2.5f, 0, 3.5f, 2, PixelsPerBlock, Silver).Mirror();
    });

    /// <summary>As wide as a railway and twelve blocks long.</summary>
    public static Model Locomotive => Made(nameof(Locomotive), engine =>
    {
        Coat livery = 0x2E8B57;
        engine.Slab(-96, 88, 8, 24, 38, Soot);
        engine.Slab(-96, 90, 26, 30, 60, Crimson);
        engine.Rod(-40, 62, 52, 44, livery);
        engine.Rod(62, 84, 52, 45, Polymer);
        engine.Rod(84, 87, 52, 30, Gunmetal);
        engine.Rod(-20, -17, 52, 46, Brass).Repeat(3, z: 32);
        engine.Column(0, 72, 98, 70, 13, Polymer);
        engine.Column(0, 96, 104, 70, 20, Brass);
        engine.Column(0, 72, 86, 26, 17, Brass);
        engine.Column(0, 72, 82, -8, 14, livery.Darker);
        engine.Box(0, 73, 87, 9, 9, 7, YellowGlow);
        engine.Slab(-94, -40, 30, 60, 56, livery);
        engine.Slab(-90, -42, 60, 82, 52, Frost.Darker);
        // The posts reach x 28 and z from -94 to -40, flush with the wall below, while the glass
        // between them is set back to 26.
        engine.Box(25, 71, -91, 6, 22, 6, livery).Repeat(3, z: 24).Mirror();
        engine.Slab(-44, -39.5f, 60, 82, 24, livery);
        engine.Slab(-99, -35, 82, 87, 62, Polymer);
        engine.Slab(88, 93, 14, 27, 58, Crimson);
        engine.Box(19, 21, 96, 8, 8, 6, Silver).Mirror();
        // Leaned before it is repeated, so each of the five bars tilts about its own middle, from
        // x -16 to 16.
        engine.Box(-16, 9, 96, 4, 18, 3, Crimson.Darker).Turn(-30).Repeat(5, x: 8);
        // The three pairs stand at -66, -28 and 10; 38 apart with a diameter of 34, they keep a
        // gap of 4.
        engine.Wheels(x: 24, z: -66, diameter: 34, width: 6, Polymer, Crimson).Repeat(3, z: 38);
        engine.Wheels(x: 24, z: 66, diameter: 20, width: 6, Polymer, Crimson);
        // The rod runs at x 28 to 30, just outside the wheels, which end at 27. Its front end at z
        // 40 is hidden in the cylinder, which starts at 34.
        engine.Box(29, 13, -14, 2, 3, 108, Silver).Mirror();
        engine.Box(26, 17, 44, 11, 14, 20, livery.Darker).Mirror();
    });

    /// <summary>A sagging string of pennants from its origin along +Z, some blocks long.</summary>
    public static Model Bunting(int length) => Made($"Bunting {length}", bunting =>
    {
        Coat[] colors = [Crimson, Gold, Azure, Ivory, Leaf];
        for (int flag = 0; flag < length; flag++)
        {
            Vector3 from = Along(flag), to = Along(flag + 1), middle = (from + to) / 2;
            bunting.Beam(from, to, 0.6f, 0.6f, Twine);
            // Two boxes make a stepped pennant: 9 wide for the upper 6 units, then 4 wide for the
            // next 4. The sixth flag starts the colours again.
            bunting.Box(0, middle.Y - 3, middle.Z, 0.4f, 6, 9, colors[flag % colors.Length]);
            bunting.Box(0, middle.Y - 8, middle.Z, 0.4f, 4, 4, colors[flag % colors.Length]);
        }

        // A parabola that is zero at both ends. For 8 blocks it hangs 3 * 4 * 4 / 8 = 6 units at
        // step 4 and 2.6 at step 1. Starting with 3f keeps the division from being cut to whole
        // numbers, and a length of zero never gets here because the loop does not run.
        Vector3 Along(int step) => new(0, -3f * step * (length - step) / length, step * PixelsPerBlock);
    });

    public static Model Snowman => Made(nameof(Snowman), snowman =>
    {
        snowman.Box(0, 8.5f, 0, 19, 17, 19, Ivory.Lighter);
        snowman.Box(0, 23, 0, 14, 12, 14, Ivory.Lighter);
        snowman.Box(0, 34, 0, 10, 10, 10, Ivory.Lighter);
        snowman.Box(0, 29.5f, 0, 12, 2.5f, 12, Crimson);
        snowman.Box(3.5f, 25, 7, 3, 9, 1.5f, Crimson);
        snowman.Box(2.5f, 36.5f, 5, 1.6f, 1.6f, 1, Soot).Mirror();
        snowman.Box(0, 34, 7, 2, 2, 5, Orange);
        snowman.Box(0, 20, 7, 1.6f, 1.6f, 1, Soot).Repeat(2, y: 4);
        snowman.Box(0, 39.5f, 0, 13, 1.5f, 13, Soot);
        snowman.Box(0, 43, 0, 8, 7, 8, Polymer);
        snowman.Beam(new Vector3(6, 24, 0), new Vector3(18, 32, 0), 1.5f, 1.5f, Walnut).Mirror();
    });

    /// <summary>Two metres across, about its middle.</summary>
    public static Model ClockDial => Made(nameof(ClockDial), dial =>
    {
        // Four plates, each turned 45 degrees further, make an octagon 31 across, whose sides need
        // 31 * tan 22.5° = 12.8 of the 13.2 given. Each lies 0.15 behind the last, as faces in one
        // plane would flicker.
        for (int leaf = 0; leaf < 4; leaf++)
            dial.Box(0, 0, -0.15f * leaf, 31, 13.2f, 1.5f, WhiteGlow).Turn(0, roll: 45 * leaf);
        // Twelve bars with their outer edge at 17.5 need 2 * 17.5 * tan 15° = 9.4 to close the
        // rim.
        dial.Box(0, 16.5f, 0, 9.4f, 2, 3, Brass).Ring(12, Vector3.Forward);
        dial.Box(0, 13, 1, 1.4f, 3, 0.6f, Soot).Ring(12, Vector3.Forward);
        // TurnAbout swings the hand about the middle of the dial; Turn would spin it about its own
        // centre, 4 units up. The 2.5 below zero is its tail.
        dial.Box(0, 4, 1.2f, 1.4f, 13, 0.6f, Soot).TurnAbout(Vector3.Zero, 0, roll: 60);
        dial.Box(0, 3, 1.3f, 2, 9, 0.6f, Soot).TurnAbout(Vector3.Zero, 0, roll: -55);
    });
}
