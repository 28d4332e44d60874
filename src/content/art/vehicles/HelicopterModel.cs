/*
 * Builds the gunship as four separate models: a body for each livery, and a main rotor, a tail
 * rotor and a chin gun that take no livery, so one of each serves them all. The three are made on
 * first use and kept in their properties, while bodies are kept in a dictionary. Both rotors are
 * modelled in the body's coordinates, in units of 0.1 m, so they fit when placed at the same
 * origin; the gun is modelled about its own pivot and belongs at GunMount.
 */
using static Brimlock.Content.Coats;

namespace Brimlock.Content;

/// <summary>The gunship: skids on the ground at the origin, facing +Z, 10 m long under an 11 m rotor.</summary>
public static class HelicopterModel
{
    public const string Blades = "Blades", Muzzle = "Muzzle";

    /// <summary>Where the chin gun hangs.</summary>
    public static readonly Vector3 GunMount = new(0, 0.5f, 2.7f);

    private const float Pixel = 0.1f;

    private static readonly Coat Glazing = 0x5CC4EE;
    private static readonly Dictionary<Livery, Model> Bodies = [];

    public static Model MainRotor => field ??= Rotor("Main Rotor", new Vector3(0, 34, 0), rotor =>
    {
        rotor.Column(0, 32.6f, 35.4f, 0, 6, Gunmetal);
        rotor.Group(() =>
        {
            // The root starts 2 units out, inside the hub's half width of 3, so no gap shows. The
            // tip ends at 55 units, which makes the 11 m rotor.
            rotor.Slab(2, 10, 33.5f, 34.5f, 1.6f, Steel);
            rotor.Slab(10, 49, 33.7f, 34.3f, 4.6f, Polymer);
            rotor.Slab(49, 55, 33.7f, 34.3f, 4.6f, Gold);
        }).Ring(4, Vector3.Up);
    });

    public static Model TailRotor => field ??= Rotor("Tail Rotor", new Vector3(2.6f, 28, -63), rotor =>
    {
        rotor.Box(2, 28, -63, 3, 2, 2, Steel);
        rotor.Group(() =>
        {
            // The blades turn in a plane at x 2.8, clear of the fin, which is 2 wide and so ends
            // at x 1.
            rotor.Box(2.8f, 32, -63, 0.5f, 7, 2, Polymer);
            rotor.Box(2.8f, 36.5f, -63, 0.5f, 2, 2, Gold);
        }).Ring(4, Vector3.Right, new Vector3(0, 28, -63));
    });

    /// <summary>About its own pivot.</summary>
    public static Model Gun => field ??= BuildGun();

    public static Model Body(Livery paint) => Bodies.GetOrMake(paint, () =>
    {
        var craft = new BoxModel("Fuselage", Pixel);
        craft.Cabin(paint);
        craft.Engines(paint);
        craft.Piece("Tail", new Vector3(0, 19, -40), () => craft.Tail(paint));
        // The sides are built one by one and not mirrored, as each wing and skid is a piece with
        // its own pivot, and the wing lamps differ in colour.
        foreach (int side in (int[])[-1, 1])
        {
            craft.Piece("Wing", new Vector3(16 * side, 13, 0), () => craft.Wing(side, paint));
            craft.Piece("Skid", new Vector3(10 * side, 2, 3), () => craft.Skid(side));
        }
        return craft.Build();
    });

    /// <summary>
    /// Puts the boxes in a piece named Blades with its pivot on the hub, so the same name finds the
    /// turning part of either rotor.
    /// </summary>
    private static Model Rotor(string name, Vector3 hub, Action<BoxModel> blades) =>
        BoxModel.Make(name, Pixel, rotor => rotor.Piece(Blades, hub, () => blades(rotor)));

    private static Model BuildGun()
    {
        var gun = new BoxModel(ObjectNames.HelicopterTurret, Pixel);
        // The gun's coordinates are units while GunMount is in metres: (0, 0.5, 2.7) is (0, 5, 27)
        // in the body's units, just under the nose, whose floor is at 8.
        gun.Ball(0, 0, 0, 6, Gunmetal);
        gun.Box(0, 0.9f, 7, 0.9f, 0.9f, 11, Steel).Ring(3, Vector3.Forward);
        gun.Box(0, 0, 10.5f, 3, 3, 1.2f, Polymer);
        // The anchor lies on the axis of the three barrels, 1.5 units beyond their ends at 12.5.
        gun.Anchor(Muzzle, 0, 0, 14);
        return gun.Build();
    }

    private static void Cabin(this BoxModel craft, Livery paint)
    {
        craft.Slab(-17, 10, 8, 24, 17, paint.Hull.Mottled);
        craft.Slab(-14, 24, 5.6f, 8, 13, paint.Patches).Print(BoxSides.Bottom, Marks.Skull);
        craft.Slab(10, 28, 8, 16, 15, paint.Hull.Mottled).Print(BoxSides.Flanks, Marks.Teeth);
        craft.Slab(28, 35, 8.6f, 15, 11, paint.Trim);
        craft.Slab(35, 38, 10, 14, 6, Polymer);
        craft.Box(0, 12, 38.1f, 3.6f, 2.2f, 0.6f, YellowGlow);
        craft.Slab(-12, -8, 7.8f, 24.2f, 17.4f, paint.Trim);

        // A stepped canopy for two.
        craft.Slab(10, 18, 16, 23.4f, 13, Glazing);
        craft.Slab(18, 25, 16, 20.6f, 11.6f, Glazing);
        craft.Strut(11.4f, 3, Glazing.Lighter, (24, 19), (29, 14.6f));
        craft.Slab(17.4f, 18.6f, 16, 23.8f, 13.6f, paint.Patches);
        craft.Slab(9, 18, 23.4f, 24.4f, 12, paint.Patches);
        craft.Slab(24.4f, 25.4f, 16, 21, 12.2f, paint.Patches);
    }

    private static void Engines(this BoxModel craft, Livery paint)
    {
        craft.Slab(-15, 7, 24, 28, 10, paint.Patches);
        craft.Column(0, 28, 33, 0, 3, Steel);
        // One engine is made on the middle plane, shifted out and then mirrored. Mirroring before
        // the shift would leave both engines on the same side.
        craft.Group(() =>
        {
            craft.Rod(-16, 3, 23, 7.6f, paint.Patches.Vented);
            craft.Rod(3, 4, 23, 5.6f, Soot);
            craft.Rod(-20, -16, 23, 5, Polymer);
            craft.Box(0, 23, -20.1f, 2.6f, 2.6f, 0.6f, FireGlow);
        }).Shift(9.4f).Mirror();
    }

    private static void Tail(this BoxModel craft, Livery paint)
    {
        craft.Slab(-28, -17, 12, 22.6f, 11, paint.Hull.Mottled);
        craft.Slab(-46, -28, 15, 22, 7, paint.Hull).Print(BoxSides.Flanks, Marks.Chevrons);
        craft.Slab(-62, -46, 16.6f, 21.4f, 4.6f, paint.Patches);
        craft.Strut(2, 7, paint.Trim, (-59, 19), (-65, 32));
        craft.Strut(1.8f, 4, paint.Trim, (-59, 18), (-63, 11));
        craft.Slab(-55, -49, 18.6f, 19.8f, 22, paint.Hull);
        craft.Box(11, 19.6f, -52.4f, 1, 5, 7, paint.Trim).Mirror();
        craft.Box(0, 34.6f, -65, 1.6f, 1.6f, 1.6f, RedGlow);
    }

    private static void Wing(this BoxModel craft, int side, Livery paint)
    {
        // The wing runs from x 8 to 24. The cabin's wall is at 8.5, so the root is sunk half a
        // unit into it.
        craft.Box(16 * side, 15, 0, 16, 1.8f, 9, paint.Hull);
        craft.Box(24.6f * side, 15, 0, 1.6f, 3, 11, paint.Trim);
        craft.Box(25.6f * side, 15, 3, 1, 1.4f, 1.4f, side > 0 ? GreenGlow : RedGlow);
        craft.Box(13.6f * side, 11.4f, 1, 5.4f, 5.4f, 13, Gunmetal)
            .Print(BoxSides.Front, new Stencil("r.r ... r.r", ('r', Crimson)));
        // A Rod is given no x, so it is made on the middle plane and then shifted out to its side.
        craft.Rod(-4, 6, 12, 4, Polymer).Shift(20.6f * side);
        craft.Rod(6, 8, 12, 3, Gold).Shift(20.6f * side);
    }

    private static void Skid(this BoxModel craft, int side)
    {
        // The runner's middle is at 0.7 and it is 1.4 thick, so its underside is at 0, on the
        // ground.
        craft.Strut(1.6f, 1.4f, Polymer, (-14, 0.7f), (19, 0.7f), (23, 3)).Shift(10 * side);
        craft.Beam(new(10 * side, 1, -8), new(6 * side, 8, -8), 1.4f, 1.4f, Gunmetal).Repeat(2, z: 20);
    }
}
