/*
 * Builds rifles on a BoxModel from parts placed along z, with the grip near z 0, the stock behind
 * it and the barrel in front. Neighbouring parts are joined by equal numbers: where a receiver
 * ends the handguard starts, and the barrel goes on from there, so moving one end means moving the
 * next part too. The two AK models get everything but stock and bayonet from GasRifle. Heights
 * named Bore and Deck come from GunParts, not from the pistols' own constants.
 */
using static Brimlock.Content.Coats;
using static Brimlock.Content.GunParts;

namespace Brimlock.Content;

/// <summary>Models of the automatic rifles.</summary>
internal static class Rifles
{
    public static void AK47(BoxModel gun)
    {
        gun.GasRifle(Gunmetal, Cherry, Polymer.Ribbed);
        gun.SolidStock(-6, 23, Cherry);
    }

    public static void GildedAK47(BoxModel gun)
    {
        gun.GasRifle(Gold, Polymer.Wood, Gold.Ribbed);
        gun.WireStock(-6, 22, Brass);
        // The handle of the bayonet, which ends at z 56 where the thin blade begins. GasRifle's
        // barrel stops at 58, so the blade reaches 14 beyond it.
        gun.Slab(50, 56, 4.6f, 6.6f, 1.8f, Polymer);
        gun.Slab(56, 72, 4.6f, 6.6f, 0.5f, Silver);
    }

    public static void M4(BoxModel gun)
    {
        gun.Grip(Polymer);
        gun.Receiver(-6, 19, Gunmetal);
        // The well spans z 9 to 17, so its middle is 13, where the magazine goes in. Move the two
        // together.
        gun.Slab(9, 17, 0.5f, 4, 4.2f, Gunmetal);
        gun.BoxMagazine(13, 16, Steel.Ribbed);
        gun.Handguard(19, 38, Polymer.Vented);
        gun.Rail(-3, 37);
        gun.Barrel(38, 56, Gunmetal);
        gun.FlashHider(56);
        gun.Strut(1, 1.1f, Polymer, (39, 9), (42.5f, 12));
        gun.TubeStock(-6, 21, Polymer);
        gun.Sights(-2, 43, Deck + 0.4f);
    }

    public static void M15(BoxModel gun)
    {
        gun.Grip(Olive);
        gun.Receiver(-6, 19, Polymer);
        gun.BoxMagazine(13, 11, Gunmetal.Ribbed);
        gun.Handguard(19, 34, Olive.Ribbed, bottom: 4.4f, top: 11);
        gun.Slab(34, 48, 5.6f, 10.2f, 4.4f, Olive.Ribbed);
        gun.Barrel(48, 68, Gunmetal, 1.9f);
        gun.FlashHider(68, 2.8f);
        // The carrying handle: up, along at y 14 and down again. The rear sight's base of 14.4 is
        // set by this bar, so raise or lower them together.
        gun.Strut(2, 1.4f, Polymer, (-3, 11), (-3, 14), (13, 14), (16, 11));
        gun.Strut(1, 1.2f, Polymer, (48, 10), (51.5f, 15));
        gun.SolidStock(-6, 25, Olive);
        gun.Sights(-2, 52, 14.4f);
    }

    public static void SwatRifle(BoxModel gun)
    {
        gun.Grip(Polymer);
        gun.Receiver(-6, 18, Navy);
        gun.CurvedMagazine(12.5f, Polymer, depth: 5);
        gun.Handguard(18, 34, Navy.Vented, bottom: 4.4f);
        gun.Slab(-2, 5, 5, 6.4f, 5.4f, Ivory);
        gun.Foregrip(28, Polymer.Ribbed);
        gun.Rail(-4, 33);
        gun.Barrel(34, 54, Gunmetal);
        gun.Rod(38, 53.6f, Bore, 4.6f, Polymer);
        gun.Box(3.8f, Bore, 31, 2.4f, 2.4f, 7, Steel);
        // The lamp's body ends at z 34.5 and this lens at 34.8, so 0.3 of it shows in front.
        gun.Box(3.8f, Bore, 34.6f, 1.8f, 1.8f, 0.4f, WhiteGlow);
        gun.TubeStock(-6, 18, Navy);
        gun.Sights(-2, 31, Deck + 0.4f);
    }

    public static void Aug(BoxModel gun)
    {
        Coat shell = Olive.Lighter;
        gun.Grip(shell);
        gun.Strut(1.6f, 1.2f, shell, (-1, -5.5f), (9, -5), (12, 4));
        // Runs back to z -27 because the magazine sits behind the grip, at -14. The gun has a
        // scope in place of sights, which matches the Scoped hold that WeaponModels gives it.
        gun.Receiver(-27, 14, shell, width: 5.4f);
        gun.Slab(-28, -19, -3, 5, 4.6f, shell);
        gun.Slab(-29.4f, -27.6f, -3.4f, 10, 5, Polymer.Ribbed);
        gun.CurvedMagazine(-14, Leather.Ribbed, depth: 5);
        gun.Handguard(14, 25, Gunmetal, bottom: 5.5f);
        gun.Foregrip(21, shell.Ribbed, top: 5.5f);
        gun.Barrel(25, 48, Gunmetal);
        gun.FlashHider(48);
        gun.Scope(-3, 16, shell.Darker);
    }

    public static void Scar(BoxModel gun)
    {
        gun.Grip(Tan.Darker);
        gun.Receiver(-6, 20, Tan, width: 5.4f);
        gun.Slab(9, 18, 1, 4, 4.4f, Tan.Darker);
        gun.BoxMagazine(13.5f, 13, Tan.Darker.Ribbed, depth: 7);
        // Raised to Deck because one rail covers both the receiver and the handguard, from z -4 to
        // 40.
        gun.Handguard(20, 41, Tan.Vented, top: Deck);
        gun.Slab(26, 40, 4, 5, 2.4f, Polymer.Ribbed);
        gun.Rail(-4, 40);
        gun.Barrel(41, 59, Polymer);
        gun.FlashHider(59, 3.6f);
        gun.Slab(-26, -6, 4, 9.6f, 4.4f, Tan);
        // Starts at 9.6, the top of the stock below it, so the cheek rest leaves no gap.
        gun.Slab(-21, -10, 9.6f, 10.8f, 3.4f, Tan.Darker);
        gun.Slab(-27, -20, -2.5f, 9, 4.8f, Tan.Darker.Ribbed);
        gun.Sights(-2, 39, Deck + 0.4f);
    }

    /// <summary>
    /// Shared by both AK models, so a change here alters the two. Callers add a stock from z -6,
    /// the back of this receiver.
    /// </summary>
    private static void GasRifle(this BoxModel gun, Coat metal, Coat furniture, Coat magazine)
    {
        gun.Grip(furniture);
        gun.Receiver(-6, 21, metal);
        gun.CurvedMagazine(13.5f, magazine);
        gun.Handguard(21, 36, furniture, top: 9);
        gun.Slab(23, 34, 9.2f, 11.6f, 3.6f, furniture);
        // Closes off the front of the handguard and of the cover above it: from z 36, and up to y
        // 11.6, where that cover ends.
        gun.Slab(36, 37.4f, 5, 11.6f, 4, metal);
        gun.Strut(1.7f, 1.7f, metal, (37, 10.6f), (45, 10.6f), (47, 8.6f));
        gun.Barrel(36, 58, metal, 2);
        gun.Sights(2, 54);
    }
}
