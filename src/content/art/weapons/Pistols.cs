/*
 * Builds handguns on a BoxModel out of slabs, rods and struts, in centimetres with +Z towards the
 * muzzle. M1911, Glock and Handgun9mm call Frame for the fixed lower half and Slide for the barrel
 * and the travelling upper half, then add trim of their own. Luger and RayPistol place their parts
 * directly and share just the support-hand anchor with the rest. Bore is the height of the barrel
 * line and Deck the top of the slide, so parts that must line up are measured from them.
 */
using static Brimlock.Content.Coats;

namespace Brimlock.Content;

/// <summary>Models of the one-handed guns.</summary>
internal static class Pistols
{
    private const float Bore = 6.6f;
    private const float Deck = 8.4f;

    public static void M1911(BoxModel gun)
    {
        gun.Frame(13, Steel, Cherry);
        gun.Slide(-4, 18, Silver);
        gun.Strut(1, 1.2f, Polymer, (-4, 6), (-5.6f, 7.6f));
        gun.Slab(-5.5f, -2, 3, 4, 2.6f, Steel);
    }

    public static void Glock(BoxModel gun)
    {
        gun.Frame(14, Tan, Tan.Darker.Vented);
        gun.Slide(-3.5f, 15, Polymer);
        gun.Slab(9, 14, 2.4f, 3.4f, 2.4f, Tan.Ribbed);
    }

    public static void Handgun9mm(BoxModel gun)
    {
        gun.Frame(15, Polymer, Navy.Ribbed);
        gun.Slide(-4, 16, Gunmetal, barrelOverhang: 3);
        // Tops out at 8.5, which is 0.1 above the slide, so the strip shows instead of sharing a
        // plane with the slide's top.
        gun.Slab(6, 13, 6.4f, Deck + 0.1f, 2, Silver);
        gun.Slab(-2, -0.5f, 6.5f, 7.3f, 4.2f, Crimson);
    }

    public static void Luger(BoxModel gun)
    {
        gun.Strut(3.4f, 4.4f, Walnut.Vented, (1.5f, 4), (-3, -5));
        gun.Trigger();
        gun.Slab(-4, 8, 3.5f, 7.6f, 3, Gunmetal);
        gun.Slab(8, 11, 5.2f, 8, 2.6f, Brass);
        gun.Barrel(11, 22, Gunmetal, 1.7f, Bore);
        // The two parts made in this callback form the travelling piece. The sights are added
        // outside it, so they stay put when it moves.
        gun.Piece(WeaponPoints.Slide, new(0, Deck, 0), () =>
        {
            gun.Slab(-3, 6, 7.6f, Deck, 1.8f, Silver);
            gun.Box(0, 7.6f, -1, 4.8f, 1.8f, 1.8f, Brass);
        });
        gun.Magazine(-1, (-3.3f, -6), () => gun.Box(0, -5.8f, -3.3f, 2.6f, 1.6f, 3.6f, Silver));
        gun.Anchor(WeaponPoints.EjectionPort, 0, Deck, 4);
        gun.CuppedHand();
        gun.Sights(-3, 20.5f, Deck - 0.8f, Bore, height: 2.2f);
    }

    public static void RayPistol(BoxModel gun)
    {
        gun.Grip(Ivory.Ribbed);
        gun.Rod(-5, 8, 7, 7, Crimson);
        gun.Rod(-7, -5, 7, 4, Brass);
        gun.Slab(-2, 5, 6.2f, 7.8f, 7.4f, YellowGlow);
        gun.Barrel(8, 19, Silver, 1.8f, 7);
        // Three rings that shrink towards the muzzle: they start at z 9.5, 12.1 and 14.7, with
        // sizes 6.4, 5.2 and 4.
        for (int i = 0; i < 3; i++) gun.Rod(9.5f + i * 2.6f, 10.4f + i * 2.6f, 7, 6.4f - i * 1.2f, Brass);
        gun.Ball(0, 7, 19, 3, YellowGlow);
        gun.Magazine(0, (-1.7f, -6.4f), () => gun.Box(0, -5.8f, -1.7f, 2.8f, 1.6f, 3.6f, YellowGlow));
        gun.CuppedHand();
        gun.Sights(-3, 7, 10.5f, 10, height: 1.8f);
    }

    private static void CuppedHand(this BoxModel gun) => gun.Anchor(WeaponPoints.SupportHand, -2.6f, -3.2f, 1.2f);

    private static void Frame(this BoxModel gun, float front, Coat frame, Coat panels)
    {
        gun.Grip(frame);
        gun.Strut(3.9f, 3, panels, (0.4f, 2.4f), (-1.4f, -4.2f));
        gun.Slab(-3, front, 3.2f, 5, 3, frame);
        gun.CuppedHand();
        // Follows the front of the frame: a front of 13 puts this mount at z 10.
        gun.Anchor(WeaponPoints.OtherMount, -1.5f, 3.6f, front - 3);
        gun.Magazine(0, (-1.7f, -6.2f), () =>
        {
            gun.Strut(2.2f, 3, Steel, (0.4f, 3), (-1.6f, -5));
            gun.Box(0, -5.8f, -1.7f, 3.6f, 1, 5, Polymer);
        });
    }

    /// <summary>
    /// The barrel and the port's anchor are made outside the Slide piece and hold still while it
    /// travels; the rear and front sights are inside and ride along. The overhang is how far the
    /// barrel passes the slide: a front of 16 with 3 ends it at z 19.
    /// </summary>
    private static void Slide(this BoxModel gun, float back, float front, Coat coat, float barrelOverhang = 0.6f)
    {
        gun.Barrel(4, front + barrelOverhang, Steel, 1.8f, Bore);
        gun.Anchor(WeaponPoints.EjectionPort, 1.7f, 7.5f, 5);
        gun.Piece(WeaponPoints.Slide, new(0, Bore, 0), () =>
        {
            gun.Slab(back, front, 5, Deck, 3.3f, coat);
            gun.Slab(back + 0.5f, back + 5.5f, 5.4f, 7.8f, 3.6f, coat.Ribbed);
            // Reaches x 1.8 and y 8.5, just past the slide's side at 1.65 and its top at 8.4, so
            // the dark port shows on both faces.
            gun.Box(0.8f, 7.8f, 5, 2, 1.4f, 3.4f, Soot);
            gun.Sights(back + 1.2f, front - 1.4f, Deck - 0.4f, Deck - 0.4f, height: 1.8f);
        });
    }
}
