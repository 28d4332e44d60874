/*
 * Fills a given BoxModel with the boxes and anchors of one hand weapon; the caller owns the model
 * and builds it. The hand is at the origin, and points of a blade's spine are given as (Z, Y).
 * Most weapons are put together from the helpers at the end: Hilt for the handle, Straight or
 * Curve for the blade and Point for the tip. In this class a weapon gets its Muzzle anchor once,
 * from Point or, in Fists and DualBlade, directly.
 */
using static Brimlock.Content.Coats;

namespace Brimlock.Content;

/// <summary>Models of the hand weapons. A blade points along +Z with its edge down.</summary>
internal static class Blades
{
    public static void Fists(BoxModel fists)
    {
        FirstPersonArms.Forearm(fists, elbow: new(1, -3, -24));
        fists.Anchor(WeaponPoints.Muzzle, 0, 0, 5);
    }

    public static void Machete(BoxModel blade)
    {
        blade.Hilt(Walnut, Steel);
        // The rivets are 3.3 wide against the handle's 3, so they stand out 0.15 on both sides.
        blade.Box(0, 0, -3, 3.3f, 1, 1, Brass).Repeat(3, z: 3.4f);
        blade.Slab(7, 8.4f, -3.4f, 2.6f, 3.4f, Gunmetal);
        blade.Curve(4.4f, Steel, (8, 0), (24, -0.4f));
        // The broad part starts at z 23, one unit before the narrow part ends, so that no gap
        // opens where the breadth jumps from 4.4 to 6.4.
        blade.Curve(6.4f, Steel, (23, -1), (39, -0.8f), (47, 1.4f));
        blade.Point(47.4f, 1.6f, 4.6f, Silver);
    }

    public static void Sword(BoxModel blade)
    {
        blade.Hilt(Leather, Gold);
        blade.Slab(7, 9.6f, -9, 9, 3, Gold);
        blade.Box(0, 9, 9, 3.6f, 2.6f, 4, Brass).MirrorDown();
        blade.Box(0, 0, 8.3f, 3.8f, 2.2f, 2.2f, Azure);
        blade.Straight(68, 5.6f, Silver, Steel);
    }

    public static void Saber(BoxModel blade)
    {
        blade.Hilt(Navy, Brass);
        // The bow of the guard runs from above the blade, down around the knuckles and back to the
        // pommel at z -8.4.
        blade.Strut(2.4f, 1, Brass, (8.4f, 4.4f), (7.6f, -4), (3, -7.4f), (-5, -7), (-8.4f, -1.6f));
        blade.Strut(1.2f, 1.2f, Crimson.Ribbed, (-9, 0), (-13, -2), (-17, -2.6f));
        blade.Curve(3.8f, Silver, (8, 0), (30, 0.4f), (48, 3), (62, 7.6f));
        blade.Point(62.4f, 7.7f, 2.8f, Ivory);
    }

    public static void Katana(BoxModel blade)
    {
        // This handle is longer than the one from Hilt, which is not called here, so the method
        // must set OtherMount itself.
        blade.Slab(-16, 7, -1.6f, 1.6f, 2.6f, Polymer);
        blade.Box(0, 0, -13, 2.9f, 1.5f, 1.5f, Ivory).Turn(45).Repeat(6, z: 3.4f);
        blade.Slab(-17.4f, -16, -1.8f, 1.8f, 3, Gold);
        blade.Rod(7, 8, 0, 8.4f, Gold);
        blade.Slab(8, 11, -1.8f, 1.8f, 1.6f, Brass);
        blade.Curve(3, Gunmetal.Lighter, (10, 0), (34, 0.5f), (56, 2.2f), (76, 5));
        blade.Point(76.2f, 5, 2.3f, Ivory);
        blade.Anchor(WeaponPoints.OtherMount, 0, 0, 14);
    }

    public static void RedSword(BoxModel blade)
    {
        blade.Hilt(Polymer, Crimson);
        blade.Strut(2.6f, 2.6f, Gold, (8, 0), (9, 7), (16, 12)).MirrorDown();
        blade.Box(0, 0, 9.6f, 4, 4, 4, RedGlow).Turn(45);
        // The teeth sit at z 24, 34, 44 and 54. Their middles are at 3.8, just inside the blade's
        // half breadth of 4, so half of each tooth shows.
        blade.Box(0, 3.8f, 24, 0.8f, 3.4f, 3.4f, Crimson.Darker).Turn(45).Repeat(4, z: 10).MirrorDown();
        blade.Straight(70, 8, Crimson, FireGlow);
    }

    public static void BlueSword(BoxModel blade)
    {
        blade.Hilt(Navy, Silver);
        blade.Strut(2.4f, 2.2f, Silver, (10, 0), (9, 6), (3, 10)).MirrorDown();
        blade.Box(0, 0, 11, 3.6f, 3.6f, 3.6f, CyanGlow).Turn(45);
        blade.Strut(0.8f, 2.6f, Frost, (22, 2), (15, 6)).Repeat(3, z: 9);
        blade.Box(0, 0, 62, 0.9f, 7, 7, Azure).Turn(45);
        blade.Straight(68, 5, Azure, CyanGlow);
    }

    public static void GreenSaber(BoxModel blade)
    {
        blade.Hilt(Violet.Darker, Ivory);
        blade.Box(0, 0, 10, 4.4f, 6.4f, 6, Ivory);
        blade.Box(0, 1.5f, 10.6f, 4.7f, 1.4f, 1.6f, GreenGlow).MirrorDown();
        blade.Strut(1.6f, 1.6f, Ivory, (11, 3), (12, 7), (17, 8)).MirrorDown();
        blade.Curve(5, Leaf.Darker, GreenGlow, (12, 0), (30, -1.6f), (46, 0));
        blade.Curve(7.4f, Leaf.Darker, GreenGlow, (44, -0.6f), (56, 3), (64, 9));
        blade.Point(64.4f, 9.4f, 5, GreenGlow);
    }

    public static void DualBlade(BoxModel blade)
    {
        // Half the weapon is made and the ring turns a copy by 180 degrees about the x axis. The
        // second blade therefore points back with its edge up, and the two half handles meet at z
        // 0 as one of 18 units.
        blade.Group(() =>
        {
            blade.Slab(0, 9, -1.6f, 1.6f, 2.8f, Violet.Ribbed);
            blade.Slab(9, 11.4f, -4.4f, 4.4f, 3.4f, Silver);
            blade.Curve(4.6f, Polymer, PurpleGlow, (11, 0), (30, -0.6f), (46, 3));
            blade.Box(0, 3.1f, 46.4f, 0.7f, 3.4f, 3.4f, PurpleGlow).Turn(32);
        }).Ring(2, Vector3.Right);
        // The anchors stand outside the group, so the ring does not copy them and the front blade
        // alone has the muzzle point.
        blade.Anchor(WeaponPoints.Muzzle, 0, 3, 48);
        blade.Anchor(WeaponPoints.OtherMount, 0, 0, 15);
    }

    private static void Hilt(this BoxModel blade, Coat wrap, Coat pommel)
    {
        blade.Slab(-7, 7, -1.7f, 1.7f, 3, wrap.Ribbed);
        blade.Box(0, 0, -8.2f, 3.8f, 4.4f, 2.8f, pommel);
        blade.Anchor(WeaponPoints.OtherMount, 0, 0, 17);
    }

    /// <summary>
    /// The length is the z at which the tip is set, not the length of the metal, which starts at 9.
    /// It must be well above 15, as the fuller stops 6 units short.
    /// </summary>
    private static void Straight(this BoxModel blade, float length, float breadth, Coat metal, Coat fuller)
    {
        blade.Slab(9, length, -breadth / 2, breadth / 2, 1, metal);
        // Half a unit thicker than the blade, so the strip shows on both faces. For a breadth of
        // 5.6 it is 1.6 high.
        blade.Slab(9, length - 6, -breadth / 7, breadth / 7, 1.5f, fuller);
        // A square turned by 45 degrees is 1.414 times its side across, so a side of 0.707 ×
        // breadth makes the tip as broad as the blade.
        blade.Point(length, 0, breadth * 0.707f, metal);
    }

    private static void Curve(this BoxModel blade, float breadth, Coat metal, params (float Z, float Y)[] spine) =>
        blade.Curve(breadth, metal, Ivory, spine);

    private static void Curve(this BoxModel blade, float breadth, Coat metal, Coat edge, params (float, float)[] spine)
    {
        // The two strips are moved apart around the spine. At breadth 6.4 the metal covers -2.2 to
        // 3.2 and the edge -3.5 to -1.7, so they overlap by half a unit and the edge lies below.
        blade.Strut(1, breadth - 1, metal, spine).Shift(0, 0.5f);
        blade.Strut(0.5f, 1.8f, edge, spine).Shift(0, 0.6f - breadth / 2);
    }

    private static void Point(this BoxModel blade, float z, float y, float size, Coat coat)
    {
        // A height of exactly 0 means a straight blade, whose tip is an even diamond; the tips of
        // curved blades are turned less.
        blade.Box(0, y, z, 0.8f, size, size, coat).Turn(y == 0 ? 45 : 28);
        blade.Anchor(WeaponPoints.Muzzle, 0, y, z + size / 2);
    }
}
