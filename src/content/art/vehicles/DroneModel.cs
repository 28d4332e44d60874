/*
 * Builds the drone as one box model for each livery and keeps it in a dictionary for later calls.
 * Of adds the shell, four arms and the gun to one BoxModel, and Build turns the collected boxes
 * into the Model. Sizes are in units of Pixel metres. Boxes made inside a Piece still use the
 * drone's own coordinates; the vector given to the Piece is its pivot.
 */
using static Brimlock.Content.Coats;

namespace Brimlock.Content;

/// <summary>The drone: four ducted fans round an armoured eye, 2.4 m across, with its middle at the origin.</summary>
public static class DroneModel
{
    public const string Fan = "Fan", Gun = "Gun", Muzzle = "Muzzle";

    /// <summary>How far its legs reach below the origin.</summary>
    public const float Clearance = 0.65f;

    private const float Pixel = 0.05f;
    private const float FanReach = 16;

    private static readonly Dictionary<Livery, Model> Models = [];

    public static Model Of(Livery paint) => Models.GetOrMake(paint, () =>
    {
        var drone = new BoxModel("Shell", Pixel);
        drone.Shell(paint);
        // The headings are 45, 135, 225 and 315, so the arms stand at the corners and leave nose
        // and tail free.
        for (int heading = 45; heading < 360; heading += 90) drone.Arm(heading, paint);
        drone.Piece(Gun, new Vector3(0, -8, 3), () =>
        {
            drone.Box(0, -8, 3, 6, 4, 7, Gunmetal);
            drone.Box(1.4f, -8, 11, 1.4f, 1.4f, 10, Steel).Mirror();
            drone.Box(0, -8, 15, 5, 2.4f, 2, paint.Trim);
            drone.Anchor(Muzzle, 0, -8, 18);
        });
        return drone.Build();
    });

    private static void Shell(this BoxModel drone, Livery paint)
    {
        drone.Box(0, 0, 0, 15, 9, 19, paint.Hull).Print(BoxSides.Flanks, Marks.Chevrons);
        drone.Box(0, 5.4f, -1, 11, 2, 14, paint.Trim);
        drone.Box(0, -5.2f, 0, 11, 2, 14, paint.Patches.Vented);
        drone.Box(0, 0, 10.4f, 12, 7, 2, Polymer);
        drone.Box(0, 0, 11.5f, 8, 4, 1, RedGlow).Print(BoxSides.Front, new Stencil("ww ww", ('w', Ivory)));
        drone.Box(0, 4, 11, 13, 1.6f, 4, paint.Trim);
        drone.Box(0, 0, -10.6f, 9, 5, 3, Polymer.Vented);
        drone.Box(0, 0, -12.2f, 5, 2, 0.6f, CyanGlow);
        drone.Box(3, 10, -6, 0.7f, 8, 0.7f, Polymer);
        drone.Box(3, 14.4f, -6, 1.6f, 1.6f, 1.6f, RedGlow);
        drone.Beam(new(6, -4, -3), new(9, -12.4f, -3), 1.2f, 1.2f, Gunmetal).Mirror();
        // The undersides lie at -12.4 - 0.6 = -13 units, or 0.65 m below the origin. Clearance
        // must change with them.
        drone.Box(9, -12.4f, -1, 1.4f, 1.2f, 13, Polymer).Mirror();
    }

    private static void Arm(this BoxModel drone, float heading, Livery paint)
    {
        // FanReach counts along x and z, so the diagonal is longer by the root of two: 22.6 units
        // at 45 degrees puts the hub 16 out on both axes.
        Vector3 hub = Quaternion.FromEuler(0, heading, 0) * new Vector3(0, 4, FanReach * MathF.Sqrt(2));
        drone.Piece("Duct", hub, () =>
        {
            drone.Beam(hub with { Y = 1 } * 0.3f, hub with { Y = 1 }, 3, 2, paint.Patches);
            drone.Column(hub.X, -1.6f, 3.4f, hub.Z, 4, Gunmetal);
            drone.Box(hub.X, -2, hub.Z, 2.4f, 1, 2.4f, CyanGlow);
            drone.Box(hub.X, 3.6f, hub.Z + 8, 7.2f, 3.4f, 1.2f, paint.Trim).Ring(4, Vector3.Up, hub);
            // These panels close the corners of an octagon: 5.7 is about 8 × 0.707, so they stand
            // as far from the hub as the four above.
            drone.Box(hub.X + 5.7f, 3.6f, hub.Z + 5.7f, 7, 3.2f, 1.2f, paint.Hull).Turn(0, 45).Ring(4, Vector3.Up, hub);
            // The pivot is on the hub, so the fan can spin while the duct stays still. Its blades
            // reach 6.8 units, inside the duct's wall at 7.4.
            drone.Piece(Fan, hub, () => drone.Box(hub.X, 4, hub.Z + 3.4f, 2.2f, 0.6f, 6.8f, Polymer)
                .Ring(3, Vector3.Up, hub));
        });
    }
}
