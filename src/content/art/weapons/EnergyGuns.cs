/*
 * Fills a given BoxModel with one two-handed energy gun. Each method starts with Housing, which
 * makes the grip and the lit body between two z values, then adds the emitter in front and the
 * fittings from GunParts: power cell, support, stock, sights or scope. Bore is the usual height of
 * the barrel's axis and Deck the top of the body. Where an emitter lies at another height, that
 * height must be the same in its rods, the centres of its rings and the Muzzle call.
 */
using static Brimlock.Content.Coats;
using static Brimlock.Content.GunParts;

namespace Brimlock.Content;

/// <summary>Models of the two-handed energy guns: each has its own shell, glow and emitter.</summary>
internal static class EnergyGuns
{
    private static readonly Vector3 OnBore = new(0, Bore, 0);

    public static void LaserCannon(BoxModel gun)
    {
        gun.Housing(-14, 20, Ivory, RedGlow, width: 8);
        gun.Rod(20, 48, Bore, 10, Ivory);
        gun.Coils(24, 3, 7, 11, Crimson);
        gun.Rod(48, 54, Bore, 12, Polymer.Ribbed);
        gun.Rod(54, 56, Bore, 7, RedGlow);
        gun.Muzzle(56);
        gun.Foregrip(29, Polymer.Ribbed, top: 3);
        gun.Support(29, 0);
        gun.Cell(14, 9, Polymer, RedGlow);
        gun.Rod(-22, -14, 7, 7, Crimson.Ribbed);
        gun.Slab(-4, 3, Deck, 13.4f, 3, Polymer);
        gun.Sights(-2, 51, 13.4f, 13);
    }

    public static void EMGun(BoxModel gun)
    {
        gun.Housing(-7, 16, Gold, BlueGlow);
        gun.Slab(16, 38, 6.5f, 9.5f, 3, BlueGlow);
        gun.Coils(17, 5, 3.6f, 7.6f, Copper);
        gun.Slab(36, 39, 5.6f, 10.4f, 14, Crimson);
        // The arms reach out to 5.4 + 1.6 = 7, flush with the crossbar of width 14. Their inner
        // faces at 3.8 leave room for the glowing ball between them.
        gun.Box(5.4f, Bore, 43, 3.2f, 4.8f, 8, Crimson).Mirror();
        gun.Box(5.4f, Bore, 49, 3.2f, 4.8f, 4, Silver).Mirror();
        gun.Ball(0, Bore, 46, 3.4f, BlueGlow);
        gun.Muzzle(49);
        gun.Support(24, 4);
        gun.Cell(12, 8, Polymer, BlueGlow);
        gun.WireStock(-7, 16, Copper);
        gun.Sights(-3, 37.5f, Deck + 0.6f);
    }

    public static void PulseRifle(BoxModel gun)
    {
        gun.Housing(-22, 24, Teal, CyanGlow);
        gun.Handguard(24, 42, Ivory.Vented, bottom: 3, top: Deck);
        gun.Barrel(42, 52, Polymer, 2.4f, 9);
        gun.Slab(42, 48, 3.8f, 6.2f, 2.4f, Polymer);
        gun.Slab(43, 44, 3.2f, 10.8f, 3.4f, CyanGlow).Repeat(2, z: 2.4f);
        gun.Strut(2.4f, 1.6f, Ivory, (-1, -5.5f), (11, -4.5f), (22, 4));
        gun.Slab(-24, -19, -3, 10, 5, Ivory);
        gun.Cell(-12, 10, Ivory, CyanGlow);
        gun.Sights(-2, 40, frontBase: Deck);
    }

    public static void PlasmaGun(BoxModel gun)
    {
        gun.Housing(-8, 14, Violet, GreenGlow, width: 7);
        gun.Rod(14, 32, 7, 7, GreenGlow);
        // The chamber's axis is at height 7, so the ring needs that centre; without it the ribs
        // would circle the origin. They start 3.2 from the axis, a little inside the chamber's
        // surface at 3.5, so they look fixed to it.
        gun.Slab(14, 32, 10.2f, 11.4f, 2, Polymer).Ring(4, Vector3.Forward, new(0, 7, 0));
        gun.Rod(31, 37, 7, 9.6f, Violet);
        gun.Strut(2, 1.8f, Silver, (36, 10), (42, 10.6f), (47, 9)).Ring(3, Vector3.Forward, new(0, 7, 0));
        gun.Rod(37, 41, 7, 3.6f, GreenGlow);
        // The height is given because this emitter lies on the chamber's axis at 7.
        gun.Muzzle(45, 7);
        gun.Support(24, 2.6f);
        gun.Cell(11, 8, Polymer, GreenGlow);
        gun.TubeStock(-8, 14, Violet);
        gun.Sights(-4, 34, Deck + 0.6f, 11);
    }

    public static void FusionGun(BoxModel gun)
    {
        gun.Housing(-12, 13, Polymer, FireGlow, width: 7);
        gun.Ball(0, 6, 21, 10, FireGlow);
        // At their widest the struts are 12 - 6 = 6 from the axis, and half their thickness brings
        // the inner face to 5. That just meets the ball, which is 10 across.
        gun.Strut(5, 2, Orange, (12, 9.5f), (17, 12), (25, 12), (31, 9.5f)).Ring(4, Vector3.Forward, new(0, 6, 0));
        gun.Rod(29, 40, 6, 8.6f, Polymer.Ribbed);
        gun.Box(0, 8.4f, 45, 2.6f, 2.6f, 12, Steel).Ring(3, Vector3.Forward, new(0, 6, 0));
        gun.Rod(47, 49, 6, 9, Orange);
        gun.Box(0, 6, 46, 2, 2, 11, YellowGlow);
        gun.Muzzle(52, 6);
        gun.Support(33, 1.6f);
        gun.Cell(-8, 8, Orange, YellowGlow);
        gun.SolidStock(-12, 13, Orange);
        gun.Slab(-5, 1, Deck, 12.6f, 3, Polymer);
        gun.Sights(-3, 36, 12.6f, 10);
    }

    public static void RayBlaster(BoxModel gun)
    {
        gun.Housing(-8, 18, Azure, YellowGlow, width: 7);
        gun.Strut(1, 3.4f, Gold, (8, 8), (-6, 10)).Shift(4.2f).Mirror();
        gun.Barrel(18, 40, Silver, 3.4f);
        // The discs start at z 21, 26.5 and 32 and grow from 6 to 8 to 10 across; the middle one
        // glows.
        for (int i = 0; i < 3; i++) gun.Rod(21 + i * 5.5f, 23 + i * 5.5f, Bore, 6 + i * 2, i == 1 ? YellowGlow : Azure);
        // The ring sets the prongs above, below and at the sides. The roll about the bore then
        // moves them to the diagonals, so none stands in the middle of the view over the gun.
        gun.Strut(1, 1.2f, YellowGlow, (34, 12), (39, 13), (40, 11), (46, 11.6f)).Ring(4, Vector3.Forward, OnBore)
            .TurnAbout(OnBore, 0, roll: 45);
        gun.Support(22, 4.6f);
        gun.Cell(13, 10, Gold, YellowGlow);
        gun.Rod(-15, -8, 7, 5.6f, Silver.Ribbed);
        gun.Sights(-4, 33, Deck + 1.2f, 12);
    }

    public static void ProtonRifle(BoxModel gun)
    {
        gun.Housing(-7, 22, Ivory, PinkGlow);
        gun.Handguard(22, 36, Polymer.Ribbed);
        gun.Slab(36, 64, 7, 9, 2, PinkGlow);
        // The collars start at z 39, 46, 53 and 60 and narrow from 5 to 3.2. The glowing core runs
        // through them and ends at 64, at the muzzle.
        for (int i = 0; i < 4; i++) gun.Tube(39 + i * 7, 41 + i * 7, Bore, 5 - i * 0.6f, 1, Ivory);
        gun.Slab(36, 62, 4.8f, 6, 1.4f, Polymer);
        gun.Muzzle(64);
        gun.Cell(14, 11, Ivory, PinkGlow);
        gun.WireStock(-7, 21, Ivory);
        gun.Scope(-3, 17, Violet);
    }

    public static void RailGun(BoxModel gun)
    {
        gun.Housing(-10, 26, Gunmetal, CyanGlow, width: 7);
        // The copy is 6 lower, so the rails cover 9.2 to 11.4 and 3.2 to 5.4. The middle between
        // them is 7.3, which is the height of the glow and the muzzle.
        gun.Slab(26, 80, 9.2f, 11.4f, 4.4f, Silver).Repeat(2, y: -6);
        gun.Slab(26, 76, 6.7f, 7.9f, 1.2f, CyanGlow);
        gun.Slab(30, 33, 2.6f, 12, 6, Navy).Repeat(3, z: 13);
        // The lamps take the same step of 13 as the clamps above, and 31.5 is the middle of the
        // first clamp, so they stay centred if both change together.
        gun.Box(3.2f, 7.3f, 31.5f, 0.6f, 4, 1.4f, CyanGlow).Repeat(3, z: 13).Mirror();
        gun.Muzzle(80, 7.3f);
        gun.Support(34, 3);
        gun.Cell(14, 9, Navy, CyanGlow);
        gun.SolidStock(-10, 19, Navy);
        gun.Scope(-5, 22, Navy);
    }

    /// <summary>The grip and a body with a strip of light down each flank.</summary>
    private static void Housing(this BoxModel gun, float back, float front, Coat shell, Coat glow, float width = 6)
    {
        gun.Grip(Polymer.Ribbed);
        gun.Slab(back, front, 3.6f, 9.6f, width, shell);
        gun.Slab(back + 2, front - 1, 9.6f, Deck, width - 2, shell.Darker.Ribbed);
        // Wider than the shell by 0.4, so the light stands out 0.2 on both flanks. It runs from
        // back + 3 to front - 8, so the body must be longer than 11 units.
        gun.Slab(back + 3, front - 8, 6.4f, 7.6f, width + 0.4f, glow);
        // Starts 1.5 units after the light ends and stands out further, by 0.4 on both flanks.
        gun.Slab(front - 6.5f, front - 1.5f, 4.6f, 8.6f, width + 0.8f, Polymer.Vented);
        // Centred on the rear face, so half its depth of 0.4 shows. The width must be above 3 for
        // this light to have any size.
        gun.Box(0, 7.6f, back, width - 3, 1.2f, 0.4f, glow);
    }
}
