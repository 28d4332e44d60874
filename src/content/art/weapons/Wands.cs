/*
 * Builds a wand per element on a BoxModel, with the hand at the origin and the head around z 38.
 * Each public method first calls Shaft for the stick, the leather, the trim and the anchors, then
 * adds its own head. Claws and Halo make the repeated shapes: one part is drawn above the axis and
 * Ring copies it around. Rings about Forward go around the shaft; rings about Right stand upright
 * along it and must be given the head as their centre.
 */
using static Brimlock.Content.Coats;

namespace Brimlock.Content;

/// <summary>Models of the wands: a shaft along +Z and a head that shows the element.</summary>
internal static class Wands
{
    private const float Head = 38;

    public static void Fire(BoxModel wand)
    {
        wand.Shaft(Crimson.Darker.Wood, Gold);
        wand.Claws(4, Gold, (30, 1), (33, 4.6f), (37, 5));
        wand.Ball(0, 0, Head - 1, 7.4f, RedGlow);
        wand.Claws(3, FireGlow, (37, 2.6f), (42, 3), (45, 1.6f));
        wand.Strut(2.6f, 2.6f, YellowGlow, (39, 0), (45, -0.6f), (50, 1));
    }

    public static void Ice(BoxModel wand)
    {
        wand.Shaft(Frost, Silver);
        // Spans z 31.5 to 46.5, while the paler tip below spans 45 to 51, so the crystals overlap
        // by 1.5 and look like one.
        wand.Box(0, 0, Head + 1, 3.6f, 3.6f, 15, CyanGlow).Turn(0, roll: 45);
        wand.Box(0, 0, Head + 10, 1.8f, 1.8f, 6, WhiteGlow).Turn(0, roll: 45);
        wand.Strut(2, 2, Frost.Glow, (31, 1), (40, 6.6f)).Ring(5, Vector3.Forward);
    }

    public static void Lightning(BoxModel wand)
    {
        wand.Shaft(Navy, Copper);
        // Four coils, the last from z 26.8 to 27.8, which stops short of Shaft's upper trim at
        // 28.6.
        wand.Rod(19, 20, 0, 5.4f, Copper).Repeat(4, z: 2.6f);
        wand.Strut(1.8f, 3, YellowGlow, (31, 0), (40, 4), (39, -3), (51, 1.6f));
        wand.Claws(2, Silver, (30, 1), (33, 7), (41, 8));
    }

    public static void Earth(BoxModel wand)
    {
        wand.Shaft(Walnut, Olive);
        wand.Box(0, 0, Head - 1, 8, 8, 9, new Coat(0x8B7B68).Mottled).Turn(18, 12, 25);
        wand.Box(0, 0, Head + 3, 6, 6, 6, Leaf.Mottled).Turn(-12, 30, 10);
        wand.Box(0, 4.4f, Head - 1, 2.2f, 4, 2.2f, FireGlow).Turn(25).Ring(3, Vector3.Forward);
        wand.Claws(3, Walnut, (27, 1), (32, 4.4f));
    }

    public static void Arcane(BoxModel wand)
    {
        wand.Shaft(Violet, Gold);
        wand.Halo(7, Gold);
        wand.Box(0, 0, Head, 4.6f, 4.6f, 4.6f, PinkGlow).Turn(45, 0, 35);
        // The centre keeps the cubes around the head; a ring about Right through the origin would
        // circle the hand instead.
        wand.Box(0, 9, Head, 2, 2, 2, PurpleGlow).Turn(45).Ring(4, Vector3.Right, new(0, 0, Head));
    }

    public static void Shadow(BoxModel wand)
    {
        wand.Shaft(Polymer, Violet);
        // A hook that dips below the axis, rises past it and curls back from z 50 to 46. The
        // glowing strut follows the inside of the curve and the ball floats in the hollow.
        wand.Strut(1.6f, 2.6f, Polymer, (30, 0), (33, -6), (41, -8), (48, -4), (50, 3), (46, 9));
        wand.Strut(1, 1.2f, PurpleGlow, (34, -4), (41, -6), (46.4f, -3), (48, 3));
        wand.Ball(0, 0.6f, Head + 1, 5, PurpleGlow.Darker);
    }

    public static void Wind(BoxModel wand)
    {
        var breeze = new Coat(0xA8F5D2);
        wand.Shaft(Ivory, Teal);
        // Carries on from Shaft, which ends at z 31, up to the middle of the head.
        wand.Slab(30, Head, -0.8f, 0.8f, 1.6f, Ivory);
        wand.Strut(1, 2.8f, breeze, (Head, 1), (Head + 1, 6), (Head + 5.6f, 8.6f))
            .Ring(4, Vector3.Right, new(0, 0, Head));
        wand.Ball(0, 0, Head, 4.4f, breeze.Glow);
    }

    public static void Water(BoxModel wand)
    {
        wand.Shaft(Teal, Silver);
        wand.Claws(2, Azure, (30, 1), (33, 6), (42, 6.4f), (47, 5));
        wand.Strut(1.5f, 1.5f, Azure, (30, 0), (51, 0));
        wand.Ball(0, 0, Head - 1, 6, BlueGlow);
        // Tips the two claws, which end at z 47, 5 above and 5 below the axis; hence the mirrored
        // copy.
        wand.Box(0, 5, 47.4f, 1.2f, 2.4f, 2.4f, CyanGlow).Turn(45).MirrorDown();
        wand.Box(0, 0, 51, 1.2f, 2.8f, 2.8f, CyanGlow).Turn(45);
    }

    public static void Light(BoxModel wand)
    {
        wand.Shaft(Gold, Ivory);
        wand.Ball(0, 0, Head, 7, WhiteGlow);
        wand.Box(0, 6.6f, Head, 1.2f, 5.6f, 1.6f, YellowGlow).Ring(8, Vector3.Right, new(0, 0, Head));
        wand.Strut(1, 2.2f, Ivory, (24, 1), (27, 5), (31, 7)).MirrorDown();
    }

    public static void Life(BoxModel wand)
    {
        wand.Shaft(Pine, Leaf);
        wand.Claws(3, Pine, (29, 0.6f), (34, 4.4f), (41, 4), (45, 0.6f));
        wand.Ball(0, 0, Head, 5.4f, GreenGlow);
        wand.Box(0, 6, 34, 0.8f, 3.6f, 3.6f, Leaf).Turn(30).Ring(3, Vector3.Forward);
        wand.Box(0, 2.6f, 21, 0.8f, 3, 3, Leaf).Turn(45);
        wand.Ball(0, 0, 46.4f, 3.6f, PinkGlow);
    }

    /// <summary>
    /// The second trim ring lands at z 28.6 to 30.6, just inside the end of the stick at 31. The
    /// muzzle is at z 42 for all the wands, however far a head reaches, so shots start at the same
    /// distance from the hand.
    /// </summary>
    private static void Shaft(this BoxModel wand, Coat shaft, Coat trim)
    {
        wand.Slab(-10, 31, -1.1f, 1.1f, 2.2f, shaft);
        wand.Slab(-6, 6, -1.5f, 1.5f, 3, Leather.Ribbed);
        wand.Rod(6, 8, 0, 4, trim).Repeat(2, z: 22.6f);
        wand.Ball(0, 0, -11, 3.8f, trim);
        wand.Anchor(WeaponPoints.Muzzle, 0, 0, Head + 4);
        wand.Anchor(WeaponPoints.MuzzleMount, 0, 0, 26);
        wand.Anchor(WeaponPoints.OtherMount, 0, 0, 14);
    }

    /// <summary>
    /// Z in the outline runs along the shaft and Y is the distance from it, so one outline serves
    /// for any count.
    /// </summary>
    private static void Claws(this BoxModel wand, int count, Coat coat, params (float Z, float Y)[] outline) =>
        wand.Strut(1.5f, 1.5f, coat, outline).Ring(count, Vector3.Forward);

    /// <summary>
    /// Eight straight bars make the circle. A bar of 0.92 times the radius is long enough to close
    /// the outer corners at radius 7: 6.44 against the 6.34 needed. Below a radius of about 5.9
    /// notches would open.
    /// </summary>
    private static void Halo(this BoxModel wand, float radius, Coat coat) =>
        wand.Box(0, radius, Head, 1.6f, 1.3f, radius * 0.92f, coat).Ring(8, Vector3.Right, new(0, 0, Head));
}
