/*
 * Fills a given BoxModel with one bow or crossbow, shown drawn and loaded. A bow calls Limbs for
 * the grip, limbs and cord, then Nocked for the arrow, the sight and its anchors; the two agree on
 * the draw through Nock and ArrowHeight. A crossbow calls Tiller for the stock and bolt and Prod
 * for the limbs and cord, which must meet at z 6. Cord and HeldArrow are pieces of their own, so
 * they can be moved or hidden apart from the rest.
 */
using static Brimlock.Content.Coats;
using static Brimlock.Content.GunParts;

namespace Brimlock.Content;

/// <summary>Models of the bows, held upright and drawn, and of the crossbows.</summary>
internal static class Bows
{
    /// <summary>
    /// The grip's top is at 5.5 and the shaft is 0.9 thick, so an arrow at this height lies just
    /// above the hand.
    /// </summary>
    private const float ArrowHeight = 6;
    /// <summary>
    /// The z where the drawn cord is bent and the arrow begins. The line of aim starts here too.
    /// </summary>
    private const float Nock = -26;

    public static void Bow(BoxModel bow)
    {
        bow.Limbs(Cherry, Twine, (0, 5), (-1, 17), (-6, 30), (-14, 41));
        bow.Box(0, 17, -1, 3, 2, 3.2f, Twine).MirrorDown();
        bow.Nocked(Silver, Crimson);
    }

    public static void FireBow(BoxModel bow)
    {
        bow.Limbs(Crimson, FireGlow, (0, 5), (3, 16), (-2, 29), (-12, 38), (-11, 45));
        bow.Strut(1, 2.2f, FireGlow, (3, 15), (10, 21)).Repeat(3, y: 7.4f, z: -4).MirrorDown();
        bow.Box(0, -9, 3, 4, 4.4f, 8, Gold);
        bow.Box(0, -8.4f, 4.6f, 4.3f, 1, 1.4f, RedGlow);
        bow.Nocked(FireGlow, Gold);
    }

    public static void IceBow(BoxModel bow)
    {
        bow.Limbs(Frost, CyanGlow, (0, 5), (1, 20), (-13, 43));
        for (int i = 0; i < 4; i++)
        {
            (int z, float y) = (1 - i * 3, 18 + i * 5.4f);
            // The spikes climb the limb and shorten: the first goes from (1, 18) to (9, 27), the
            // last from (-8, 34.2) to (-3, 43.2).
            bow.Strut(0.8f, 2.4f, i % 2 == 0 ? Ivory : Azure, (z, y), (z + 8 - i, y + 9)).MirrorDown();
        }

        bow.Box(0, -9, 2, 3.6f, 4, 4, CyanGlow).Turn(45);
        bow.Nocked(CyanGlow, Ivory);
    }

    public static void PlasmaBow(BoxModel bow)
    {
        bow.Limbs(Polymer, PinkGlow, (0, 5), (5, 13), (4, 24), (-13, 36));
        bow.Strut(3, 1, PinkGlow, (5, 14), (4, 24), (-8, 32.4f)).MirrorDown();
        // The rod is made along z, turned to lie across the bow and then moved to the limb's tip
        // at (-13, 36). The turn is about the origin, so it has to come before the shift.
        bow.Rod(-1.6f, 1.6f, 0, 7, Silver).TurnAbout(Vector3.Zero, 0, 90).Shift(0, 36, -13).MirrorDown();
        bow.Slab(1, 18, -9, -7.4f, 1.6f, Violet.Ribbed);
        bow.Nocked(PinkGlow, Violet);
    }

    public static void SimpleCrossbow(BoxModel bow)
    {
        bow.Strut(3.2f, 4, Pine, (1, 5), (-2, -5));
        bow.Trigger();
        bow.Tiller(-8, 34, Pine);
        bow.Prod(31, 21, Walnut, Twine);
        bow.Box(0, 7, 31, 5, 5.4f, 3, Twine.Ribbed);
        bow.Sights(-4, 33, 9, 9, height: 3.4f);
    }

    public static void Crossbow(BoxModel bow)
    {
        bow.Grip(Polymer);
        bow.Tiller(-6, 44, Olive.Mottled);
        bow.Prod(41, 28, Polymer, Crimson);
        // The wheels sit on the tips that Prod makes: x is its span of 28, and z is 41 - 11 = 30.
        bow.Column(28, 6.6f, 9.4f, 30, 5, Silver).Mirror();
        bow.Box(2, 6, 48, 1, 1, 9, Steel).Mirror();
        bow.Box(0, 6, 52, 9, 1, 1, Steel);
        bow.TubeStock(-6, 20, Olive.Mottled);
        bow.Scope(-5, 11, Polymer, 9.6f);
    }

    public static void RepeatingCrossbow(BoxModel bow)
    {
        bow.SportingStock(Crimson.Darker.Wood);
        bow.Tiller(2, 42, Crimson.Darker.Wood);
        bow.Prod(39, 25, Pine.Ribbed, Twine);
        bow.Magazine(20, (20, 4), () =>
        {
            bow.Slab(8, 32, 10.4f, 16, 3.6f, Crimson);
            bow.Slab(8, 10, 9, 16.3f, 4, Gold).Repeat(3, z: 11);
        });
        // The pivot is the lever's lower front end at (22, 6), so the lever swings about that
        // point.
        bow.Piece(WeaponPoints.Slide, new(0, 6, 22), () =>
            bow.Strut(0.8f, 1.4f, Brass, (22, 6), (14, 13), (0, 13)).Shift(2.7f).Mirror());
        bow.Sights(9, 31, 16.3f, 16, height: 2);
    }

    /// <summary>An arrow that points along +Z.</summary>
    public static Boxes Arrow(this BoxModel model, float back, float front, Coat head, Coat feathers) =>
        model.Group(() =>
        {
            model.Slab(back, front - 2, -0.45f, 0.45f, 0.9f, Pine);
            // A square 2.8 wide turned by 45 degrees reaches 1.98 from its middle, so the head's
            // point falls almost exactly on front.
            model.Box(0, 0, front - 2, 0.6f, 2.8f, 2.8f, head).Turn(45);
            model.Box(0, 0, front - 2, 2.8f, 0.6f, 2.8f, head).Turn(0, 45);
            // The ring turns about the z axis through the origin, so the arrow is made there and
            // callers shift the whole group into place.
            model.Box(0, 1.1f, back + 4, 0.3f, 1.6f, 6, feathers).Ring(3, Vector3.Forward);
        });

    private static void Limbs(this BoxModel bow, Coat limb, Coat cord, params (float Z, float Y)[] upperLimb)
    {
        (float Z, float Y) tip = upperLimb[^1];
        bow.Box(0, 0, 0, 3.2f, 11, 3.6f, Leather.Ribbed);
        bow.Strut(2.4f, 2.6f, limb, upperLimb).MirrorDown();
        // The cord runs from the upper tip to the nock and on to the lower tip. Its pivot lies on
        // the straight line between the tips, where a cord at rest would be.
        bow.Piece(WeaponPoints.Cord, new(0, 0, tip.Z), () =>
            bow.Strut(0.4f, 0.4f, cord, tip, (Nock, ArrowHeight), (tip.Z, -tip.Y)));
        bow.Anchor(WeaponPoints.ClipMount, 2, -14, -3);
        bow.Anchor(WeaponPoints.OtherMount, 0, -7, 4);
    }

    /// <summary>The arrow lies left of the limbs, and the line of aim runs above it, clear of the cord.</summary>
    private static void Nocked(this BoxModel bow, Coat head, Coat feathers)
    {
        // The limbs reach 1.2 to the side and the shaft is 0.45 from its middle to its face, so at
        // 1.8 the two pass with 0.15 to spare.
        const float Side = -1.8f;
        bow.Piece(WeaponPoints.HeldArrow, new(Side, ArrowHeight, 0), () =>
            bow.Arrow(Nock, 30, head, feathers).Shift(Side, ArrowHeight));
        bow.Box(-4, ArrowHeight + 2.2f, 0, 8, 0.8f, 1.2f, Gunmetal);
        bow.Box(-7, ArrowHeight + 3.6f, 0, 0.6f, 2.2f, 0.6f, RedGlow);
        bow.Anchor(WeaponPoints.Muzzle, Side, ArrowHeight, 30);
        // Sight and ScopeMount share x and y, so the line of aim is parallel to the arrow. It runs
        // at 11, just over the red pin, which ends at 10.7.
        bow.Anchor(WeaponPoints.Sight, -7, ArrowHeight + 5, Nock);
        bow.Anchor(WeaponPoints.ScopeMount, -7, ArrowHeight + 5, 0);
    }

    private static void Tiller(this BoxModel bow, float back, float front, Coat coat)
    {
        bow.Slab(back, front, 4, 8.4f, 4, coat);
        bow.Slab(4, front, 8.4f, 8.9f, 2, Steel);
        bow.Slab(back + 1, 5, 8.4f, 9.6f, 3, Gunmetal);
        bow.Support(front * 0.55f, 4);
        bow.Anchor(WeaponPoints.OtherMount, -2, 6, front - 10);
        bow.Anchor(WeaponPoints.Muzzle, 0, Bore + 1.5f, front + 6);
        // The bolt starts at z 6 and height 9.4, where the cord from Prod ends. Move one and the
        // other must follow.
        bow.Piece(WeaponPoints.HeldArrow, new(0, 9.5f, 6), () =>
            bow.Arrow(6, front + 6, Silver, Crimson).Shift(0, 9.4f));
    }

    private static void Prod(this BoxModel bow, float z, float span, Coat limb, Coat cord) => bow.Group(() =>
    {
        // One half is made and then mirrored. With z 41 and span 28, the limb bends at x 15.4, z
        // 38.4 and ends at x 28, z 30.
        Vector3 bend = new(span * 0.55f, Bore, z - 2.6f), tip = new(span, Bore, z - 11);
        bow.Beam(new(0, Bore - 0.6f, z), bend, 2, 3, limb);
        bow.Beam(bend, tip, 1.6f, 2.4f, limb);
        bow.Beam(tip, new(0, 9.2f, 6), 0.5f, 0.5f, cord);
    }).Mirror();
}
