/*
 * Builds the tank as one box model for each livery, kept in a dictionary, in units of 0.1 m. Of
 * adds the hull and tracks first, then the pieces that can move: Turret holds Cannon, Cannon holds
 * Barrel, and Barrel holds Tube, each made inside the callback of the one before. Five axles and
 * the lamps follow. The order of the Piece calls matters, because others look for the turret's
 * parts as first children.
 */
using static Brimlock.Content.Coats;

namespace Brimlock.Content;

/// <summary>The tank: tracks on the ground at the origin, facing +Z, 5.6 m long and 3.5 m wide.</summary>
public static class TankModel
{
    public const string Turret = "Turret", Barrel = "Barrel", Tube = "Tube", Muzzle = "Muzzle", Axle = "Axle";
    public const float WheelRadius = 0.35f;

    private const float Pixel = 0.1f;
    private const float BoreHeight = 20;

    private static readonly Dictionary<Livery, Model> Models = [];

    /// <summary>The rules find the turret's parts as first children, so whatever glows is a later piece.</summary>
    public static Model Of(Livery paint) => Models.GetOrMake(paint, () =>
    {
        var tank = new BoxModel("Hull", Pixel);
        tank.Hull(paint);
        tank.Tracks();
        var ring = new Vector3(0, 16, -3);
        // Turret must be the first piece of the tank, and Cannon the first in Turret. Both pivot
        // at z -3, the middle of the round base in Cannon, so the turret turns on the spot.
        tank.Piece(Turret, ring, () => tank.Piece("Cannon", ring, () => tank.Cannon(paint)));
        for (int z = -18; z <= 18; z += 9) tank.Wheels(z, paint);
        tank.Piece("Lamps", Vector3.Zero, () =>
        {
            tank.Box(13, 14.4f, 24.2f, 2.4f, 1.6f, 0.6f, YellowGlow).Mirror();
            tank.Box(14, 12.4f, -27.1f, 2, 1, 0.6f, RedGlow).Mirror();
        });
        return tank.Build();
    });

    private static void Hull(this BoxModel tank, Livery paint)
    {
        tank.Slab(-25, 23, 4, 12, 21, paint.Patches);
        tank.Slab(-26, 17, 12, 16, 26, paint.Hull.Mottled);
        tank.Strut(21, 4, paint.Hull, (16, 14), (26, 9.6f)).Print(BoxSides.Top, Marks.Skull);
        tank.Strut(20.6f, 3, paint.Patches, (26, 9), (22, 5));
        tank.Box(6, 8, 27.4f, 2, 2, 2, Polymer).Mirror();
        tank.Box(-6, 16.4f, 13, 6, 1, 5, paint.Patches);

        // Mudguards, and skirts over the top of the tracks.
        tank.Box(14, 12.4f, -1, 7.4f, 1.4f, 52, paint.Hull).Mirror();
        // The flap is made on the middle plane, then moved out to the guard's x of 14 and
        // mirrored. It starts at z 25, where the guard ends.
        tank.Strut(7.4f, 1.2f, paint.Trim, (25, 12.4f), (28.4f, 9.6f)).Shift(14).Mirror();
        // The count includes the first box, so the plates are centred at -20, -1 and 18. The
        // plates below fall between them at -10.5 and 8.5; all are 9 long, which leaves gaps of
        // half a unit.
        tank.Box(17.6f, 10.4f, -20, 1, 4, 9, paint.Hull.Mottled).Repeat(3, z: 19).Mirror();
        tank.Box(17.6f, 10.4f, -10.5f, 1, 4, 9, paint.Patches).Repeat(2, z: 19).Mirror();
        tank.Box(13, 14.4f, 22.6f, 3.4f, 2.6f, 3, Polymer).Mirror();
        tank.Box(15, 14.6f, 4, 3.6f, 3, 10, paint.Trim.Ribbed).Mirror();
        tank.Box(15, 14.4f, -16, 3.6f, 2.6f, 12, paint.Patches).Mirror();

        // The engine deck.
        tank.Box(6, 16.3f, -21.5f, 9, 0.8f, 7, Polymer.Vented).Mirror();
        tank.Box(6, 14, -28, 9, 5, 5, paint.Trim.Ribbed).Mirror();
        tank.Box(7, 8.6f, -26.4f, 3, 3, 4, Soot).Mirror();
    }

    private static void Tracks(this BoxModel tank) => tank.Group(() =>
    {
        tank.Strut(6.6f, 1.4f, Polymer.Ribbed, (-19, 0.8f), (19, 0.8f), (26, 6), (25, 10.6f), (-24, 10.6f));
        // Closes the loop from the rear top corner back to the ground. It is 0.1 narrower than the
        // strut above, so where they overlap their sides do not share a plane and flicker.
        tank.Strut(6.5f, 1.4f, Polymer.Ribbed, (-24, 10.6f), (-26, 6), (-19, 0.8f));
        tank.Slab(-23, 23, 2, 10, 3, Soot);
        tank.Box(0, 7, -22.6f, 5.6f, 4.4f, 4.4f, Gunmetal).Turn(45).Repeat(2, z: 45.4f);
    }).Shift(13.8f).Mirror();

    private static void Wheels(this BoxModel tank, float z, Livery paint) =>
        tank.Piece(Axle, new Vector3(0, 4.9f, z), () => tank.Group(() =>
        {
            // Two crossed boxes make a rounded wheel. Both are 7 across, which is WheelRadius
            // doubled at 0.1 m a unit, so the three sizes must change together. The wheel's foot
            // at 4.9 - 3.5 = 1.4 meets the top of the track at 1.5.
            tank.Box(14.6f, 4.9f, z, 4, 7, 4.6f, Gunmetal);
            tank.Box(14.6f, 4.9f, z, 4.1f, 4.6f, 7, Gunmetal);
            tank.Box(16.8f, 4.9f, z, 1, 2.6f, 2.6f, paint.Hull);
        }).Mirror());

    private static void Cannon(this BoxModel tank, Livery paint)
    {
        tank.Column(0, 15.5f, 17.5f, -3, 19, Polymer);
        tank.Slab(-13, 6, 17, 24, 22, paint.Hull.Mottled).Print(BoxSides.Flanks, Marks.Chevrons);
        tank.Slab(-18, -13, 18, 23.4f, 17, paint.Patches.Ribbed);
        tank.Box(7, 20.4f, 7, 7, 6, 5, paint.Patches).Turn(0, 24).Mirror();
        tank.Box(0, 24.3f, -4, 4, 0.6f, 17, paint.Trim);
        tank.Column(5.6f, 24, 26.4f, -6, 7.6f, paint.Patches);
        tank.Box(5.6f, 26.8f, -6, 5, 0.8f, 5, paint.Trim);
        tank.Box(5.6f, 28.4f, -1, 1.4f, 1.4f, 8, Polymer);
        tank.Box(5.6f, 26.6f, -2, 1, 3, 1, Polymer);
        tank.Box(-6, 25.4f, 1, 4, 3, 4, Polymer);
        tank.Box(-8, 31, -11, 0.5f, 14, 0.5f, Polymer);
        tank.Box(-8, 36.6f, -13.2f, 0.3f, 2.6f, 4, paint.Trim);
        // Barrel has to come before Sight, so that it stays the first child of Cannon and the
        // glowing piece comes later.
        tank.Piece(Barrel, new Vector3(0, BoreHeight, 6), () => tank.Gun(paint));
        tank.Piece("Sight", Vector3.Zero, () => tank.Box(-6, 25.5f, 3.1f, 3, 1.6f, 0.4f, RedGlow));
    }

    private static void Gun(this BoxModel tank, Livery paint)
    {
        tank.Slab(5, 12, BoreHeight - 3, BoreHeight + 3, 7, Gunmetal);
        tank.Piece(Tube, new Vector3(0, BoreHeight, 6), () =>
        {
            tank.Rod(10, 37, BoreHeight, 3.2f, paint.Hull);
            tank.Rod(21, 27, BoreHeight, 4.4f, paint.Trim);
            // The dark core ends at 40, one unit inside the mouth at 41, so the barrel looks
            // hollow.
            tank.Slab(36, 40, BoreHeight - 1.4f, BoreHeight + 1.4f, 3, Soot);
            tank.Tube(36, 41, BoreHeight, 2.6f, 1, Gunmetal);
        });
        // Set after the Tube piece is closed, so it belongs to Barrel: moving Tube alone leaves
        // the muzzle point where it is.
        tank.Anchor(Muzzle, 0, BoreHeight, 42);
    }
}
