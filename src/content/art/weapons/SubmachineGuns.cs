/*
 * Builds the compact automatic guns on a BoxModel from the same part helpers as the rifles, placed
 * along z from stock to muzzle. MP5 and TommyGun start from Grip, while MiniUzi makes its own
 * grip, because its magazine goes up through the hand.
 */
using static Brimlock.Content.Coats;

namespace Brimlock.Content;

/// <summary>Models of the short automatic guns.</summary>
internal static class SubmachineGuns
{
    public static void MP5(BoxModel gun)
    {
        gun.Grip(Polymer);
        gun.Receiver(-6, 19, Gunmetal.Darker, width: 4.6f);
        gun.Handguard(19, 32, Polymer.Ribbed, bottom: 4, top: 9);
        gun.Slab(19, 34, 9, 11, 2.4f, Gunmetal);
        gun.Barrel(32, 40, Steel);
        gun.CurvedMagazine(13, Steel.Ribbed, depth: 3.6f);
        gun.WireStock(-6, 17, Steel);
        gun.Sights(-2, 33);
        // A hood around the front sight: it spans z 32.4 to 33.6, whose middle is the sight's 33.
        gun.Tube(32.4f, 33.6f, 13.2f, 3.2f, 0.5f, Polymer);
    }

    public static void TommyGun(BoxModel gun)
    {
        gun.Grip(Cherry);
        gun.Receiver(-7, 20, Gunmetal);
        gun.Barrel(20, 50, Gunmetal);
        gun.Coils(21, 8, 2.2f, 4.4f, Steel);
        gun.Box(0, GunParts.Bore, 47, 3.2f, 3.2f, 5, Brass.Ribbed);
        gun.Slab(20, 36, 4, 5.8f, 3, Cherry);
        gun.Strut(3.2f, 4, Cherry, (32, 4), (29.5f, -4.5f));
        // The hand goes on the fore grip above: at y 1 that slanting strut passes through about z
        // 31.1.
        gun.Support(31, 1);
        gun.DrumMagazine(14, 15, Polymer);
        gun.SolidStock(-7, 22, Cherry);
        gun.Sights(-3, 47);
    }

    public static void MiniUzi(BoxModel gun)
    {
        gun.Slab(-2.4f, 2.4f, -5, 4, 3.6f, Polymer.Ribbed);
        gun.Trigger();
        gun.Receiver(-9, 15, Gunmetal);
        gun.Slab(9, 15, 2.6f, 7, 5.5f, Polymer.Ribbed);
        gun.Rod(15, 17.5f, GunParts.Bore, 4, Steel);
        gun.Barrel(17, 23, Polymer, 1.8f);
        // At z 0, inside the grip: 3.4 deep against the grip's 4.8. Keep it the smaller of the
        // two.
        gun.BoxMagazine(0, 19, Steel, depth: 3.4f);
        gun.Box(3, 5.6f, 0, 0.8f, 0.8f, 20, Silver).Mirror();
        gun.Slab(-11, -9, 2, 9, 6.8f, Polymer);
        gun.Support(12, 2.6f);
        gun.Anchor(WeaponPoints.OtherMount, -2.7f, 5, 12);
        gun.Sights(-6, 13, frontBase: GunParts.Deck);
    }
}
