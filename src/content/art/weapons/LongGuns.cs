/*
 * Assembles long guns, one method for a weapon, by adding GunParts pieces and loose shapes to the
 * model it is given. The parts chosen also steer FirstPersonClips: a Pump gives the pumping shot,
 * a magazine piece gives the magazine change, and a gun with a supporting hand but no magazine is
 * loaded by the round. Shotguns share ShotgunAction in place of a Receiver, so that the pump is
 * their only slide.
 */
using static Brimlock.Content.Coats;
using static Brimlock.Content.GunParts;

namespace Brimlock.Content;

/// <summary>Models of the shotguns, the marksmen's rifles and the launcher.</summary>
internal static class LongGuns
{
    public static void Shotgun(BoxModel gun)
    {
        gun.SportingStock(Cherry);
        // With no magazine piece, the reloading hand goes to the clip point that this leaves at z
        // 15, from the pump's support point at z 30.
        gun.ShotgunAction(2, 20, Gunmetal);
        gun.Barrel(20, 64, Gunmetal, 2.8f, 8.8f);
        gun.Slab(20, 56, 4.2f, 6.6f, 2.4f, Steel);
        gun.Slab(52, 54, 3.8f, 10.4f, 3.2f, Polymer);
        gun.Pump(26, 44, Cherry);
        // The front base of 10 lies just inside the barrel, whose top is at 8.8 + 1.4 = 10.2, so
        // the post does not float.
        gun.Sights(5, 61, 10.5f, 10, height: 2);
    }

    public static void HeavyShotgun(BoxModel gun)
    {
        gun.Grip(Polymer);
        gun.ShotgunAction(-6, 20, Polymer);
        gun.Barrel(20, 55, Steel, 3.6f, 8.6f);
        gun.Slab(20, 46, 7, 11, 5, Orange.Vented);
        gun.Slab(20, 52, 3.4f, 6.4f, 3, Gunmetal);
        gun.Slab(49.5f, 54.6f, 5.8f, 11.2f, 5.4f, Polymer.Ribbed);
        gun.Pump(25, 41, Polymer);
        // One shell with its brass base, set four times at steps of 2.2 and then mirrored to the
        // other side. It sinks 0.1 into the body, whose half width is 2.5.
        gun.Group(() =>
        {
            gun.Box(-3.2f, 7.6f, 0, 1.6f, 4, 1.6f, Crimson);
            gun.Box(-3.2f, 5, 0, 1.8f, 1.2f, 1.8f, Brass);
        }).Repeat(4, z: 2.2f).Mirror();
        gun.TubeStock(-6, 19, Orange);
        gun.Sights(-3, 52, 10.8f, 10);
    }

    public static void Sniper(BoxModel gun)
    {
        gun.Grip(Olive);
        gun.Receiver(-6, 22, Olive);
        gun.BoltHandle();
        gun.BoxMagazine(14, 6, Polymer, depth: 8);
        gun.Handguard(22, 44, Olive, bottom: 4, top: 8.6f);
        gun.Barrel(22, 80, Gunmetal);
        // Matches the barrel's front of 80.
        gun.FlashHider(80);
        gun.SolidStock(-6, 24, Olive);
        gun.Strut(2.6f, 1.8f, Olive, (-2, -5), (-20, 0));
        gun.Scope(-3, 25, Polymer);
    }

    public static void ArmySniper(BoxModel gun)
    {
        gun.Grip(Polymer);
        gun.Receiver(-6, 22, Tan.Mottled);
        gun.BoltHandle();
        gun.BoxMagazine(14, 10, Polymer.Ribbed, depth: 7);
        gun.Handguard(22, 50, Tan.Mottled);
        gun.Slab(36, 39, 4.6f, 10.9f, 5.9f, Olive).Repeat(2, z: 6);
        gun.Barrel(50, 86, Polymer);
        // Stops 0.4 short of the muzzle at 86, so the dark hole stays in view.
        gun.Rod(66, 85.6f, Bore, 4.8f, Tan.Mottled);
        gun.Bipod(47);
        gun.TubeStock(-6, 24, Tan.Mottled);
        gun.Scope(-4, 27, Tan.Darker);
    }

    public static void Barrett50(BoxModel gun)
    {
        gun.Grip(Polymer);
        gun.Receiver(-30, 26, Gunmetal, width: 6);
        gun.BoxMagazine(16, 11, Polymer.Ribbed, depth: 12);
        // Raised to Deck, level with the receiver, because the rail below runs across both.
        gun.Handguard(26, 54, Gunmetal.Vented, bottom: 4.6f, top: Deck);
        gun.Barrel(54, 92, Steel, 2.8f);
        gun.Box(0, Bore, 84.5f, 9, 4, 3, Polymer).Repeat(2, z: 5);
        gun.Strut(3, 2.4f, Gunmetal, (-14, 4), (-22, -1), (-29, -1));
        gun.Slab(-32, -29, -3.5f, 10.4f, 5, Polymer.Ribbed);
        gun.Rail(-6, 40);
        gun.Bipod(50);
        // Stands on the rail, hence the extra 0.8; the line of aim is 11.8 + 4 = 15.8.
        gun.Scope(-4, 28, Polymer, Deck + 0.8f);
    }

    public static void HuntingRifle(BoxModel gun)
    {
        gun.SportingStock(Walnut);
        gun.Receiver(2, 20, Silver, width: 4.2f);
        // There is no clip point on this gun, so Reloading uses its fallback, 3 up and 12 forward
        // in centimetres. From the support point at 3 and 32 the hand slides straight back by 20.
        gun.Handguard(20, 44, Walnut, bottom: 4, top: 7.8f);
        gun.Barrel(20, 72, Gunmetal, 2);
        gun.Slab(42, 43.6f, 3.7f, 9.4f, 5.7f, Brass);
        gun.Strut(1.2f, 0.9f, Brass, (3, 0.4f), (0, -4.5f), (-6, -5), (-5, -1));
        gun.Slab(-23, -15, -3, 5.3f, 4.5f, Leather.Ribbed);
        gun.Scope(1, 23, Brass);
    }

    public static void Musket(BoxModel gun)
    {
        gun.SportingStock(Pine);
        gun.Slab(2, 18, 3.6f, 8.6f, 4.2f, Pine);
        gun.Handguard(18, 66, Pine, bottom: 4.6f, top: 8);
        gun.Barrel(4, 84, Steel, 2.6f, 8.6f);
        gun.Rod(79, 83.6f, 8.6f, 4.6f, Brass);
        gun.Slab(26, 28, 4.2f, 10.3f, 5.8f, Brass).Repeat(3, z: 18);
        gun.Slab(66, 78, 5.4f, 6.2f, 0.8f, Polymer);
        gun.Slab(3, 14, 5, 7.4f, 4.7f, Brass);
        // Named as the slide so that the firing clip jerks it back; this gun has no Receiver, so
        // the name is used once.
        gun.Piece(WeaponPoints.Slide, new(2.4f, 7, 6), () =>
            gun.Strut(1, 1.3f, Gunmetal, (6, 7), (4.4f, 10.6f), (8, 12)).Shift(2.6f));
        gun.Box(2.6f, 9.4f, 11, 1, 4, 1, Gunmetal);
        // The deck of 9.9 is the top of the barrel, 8.6 + 1.3.
        gun.Sights(8, 76, 9.9f, 9, height: 2.2f);
    }

    public static void GrenadeLauncher(BoxModel gun)
    {
        gun.Grip(Polymer);
        gun.Slab(-5, 9, 4, 11, 5, Olive);
        gun.Slab(8, 10, -3, 12, 7, Olive).Repeat(2, z: 16);
        gun.Slab(-3, 26, 12, 13, 3, Olive);
        // The ring turns about y 4, so chambers centred at 8.6 sit 4.6 from the axis and the
        // lowest reaches about -3, the foot given here. As the magazine piece, the whole drum
        // comes out in a reload.
        gun.Magazine(17, (17, -3), () => gun.Group(() =>
        {
            gun.Box(0, 8.6f, 17, 5, 5, 13, Gunmetal);
            gun.Box(0, 8.6f, 11.6f, 5.4f, 5.4f, 2, Brass);
        }).Ring(6, Vector3.Forward, new(0, 4, 0)));
        gun.Barrel(26, 50, Polymer, 5.6f);
        gun.Rod(26, 42, Bore, 7.6f, Olive);
        gun.Rod(46, 48, Bore, 7.4f, Gold);
        gun.Foregrip(33, Polymer.Ribbed);
        // Foregrip does not place the hand, and without this point the gun would be reloaded by
        // Dipping.
        gun.Support(33, 1);
        gun.Anchor(WeaponPoints.OtherMount, -3.8f, Bore, 38);
        gun.TubeStock(-5, 20, Olive);
        gun.Sights(-1, 25, 13, 12);
    }

    /// <summary>A receiver without a bolt handle: the pump is what moves.</summary>
    private static void ShotgunAction(this BoxModel gun, float back, float front, Coat coat)
    {
        gun.Slab(back, front, 3.8f, 10.6f, 5, coat);
        gun.Slab(front - 9, front - 2, 7, 9.2f, 5.3f, Silver);
        gun.Anchor(WeaponPoints.EjectionPort, 2.5f, Bore, front - 5);
        gun.Anchor(WeaponPoints.ClipMount, 0, 3.8f, front - 5);
        // Fixed at 48 instead of following the body, so the barrel has to reach at least that far.
        gun.Anchor(WeaponPoints.OtherMount, -1.6f, 8.6f, 48);
    }

    private static void BoltHandle(this BoxModel gun)
    {
        // Starts at x 2, inside a body of the default width 5, so the handle joins it without a
        // gap.
        gun.Beam(new(2, 9, 1), new(6, 7, 0), 1, 1, Silver);
        gun.Box(6.2f, 6.8f, 0, 2, 2, 2, Polymer);
    }
}
