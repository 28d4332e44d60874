/*
 * Builds large machines out of boxes through LevelModels.Made, which keeps them by name. What is
 * to move on its own is made inside Piece, under a name and about a pivot; the public name
 * constants let other code ask for the same piece. Positions inside a piece are still measured
 * from the model's origin, not from the pivot. Pieces may nest, as the gondolas do in the wheel.
 */
using static Brimlock.Content.Coats;

namespace Brimlock.Content;

/// <summary>
/// Rides, robots and a rocket. Each stands on its origin and faces +Z. The giants are drawn small, to be shown
/// <see cref="GiantScale"/> times as large.
/// </summary>
public static class MachineModels
{
    /// <summary>
    /// A giant's 4 units make one metre when shown: the hub at 80 stands 80 / 16 * 4 = 20 metres
    /// up. Gondolas sets the number of spokes as well as of cars, which keeps a spoke behind each
    /// car.
    /// </summary>
    public const int GiantScale = 4, Gondolas = 10;
    public const string Wheel = "Wheel", Gondola = "Gondola", Head = "Head", Arm = "Arm", Halo = "Halo";

    /// <summary>A giant: 30 metres across, its hub 20 up.</summary>
    public static Model FerrisWheel => LevelModels.Made(nameof(FerrisWheel), fair =>
    {
        const float Radius = 58;
        var hub = new Vector3(0, 80, 0);
        Coat[] paints = [Crimson, Gold, Teal, Azure, Orange];
        // The feet stand 14 out along Z and the heads 9, so the rims at -5 and 5 turn between the
        // two pairs of legs.
        foreach (int side in (int[])[-1, 1])
            fair.Beam(new Vector3(26, 0, 14 * side), hub + new Vector3(0, 0, 9 * side), 3, 3, Ivory).Mirror();
        fair.Box(0, hub.Y, 0, 8, 8, 23, YellowGlow).Ring(8, Vector3.Forward, hub);
        fair.Piece(Wheel, hub, () =>
        {
            // Twenty straight bars make the rim. At radius 58 a closed ring needs 2 * 58 * tan 9°
            // = 18.4 units a bar, so 18.6 just overlaps; a larger Radius needs longer bars. The
            // hub is passed to Ring because the wheel does not turn about the model's origin.
            fair.Box(0, hub.Y + Radius, -5, 18.6f, 1.6f, 1.2f, PinkGlow).Repeat(2, z: 10)
                .Ring(20, Vector3.Forward, hub);
            fair.Box(0, hub.Y + 30, -5, 19.6f, 1.2f, 1.4f, YellowGlow).Repeat(2, z: 10).Ring(10, Vector3.Forward, hub);
            fair.Box(0, hub.Y + Radius / 2, -5, 0.9f, Radius, 0.9f, CyanGlow).Repeat(2, z: 10)
                .Ring(Gondolas, Vector3.Forward, hub);
            for (int car = 0; car < Gondolas; car++)
            {
                (float sine, float cosine) = MathF.SinCos(MathF.Tau * car / Gondolas);
                // Car 0 hangs at the top and car 5 at the bottom, where the pin is 80 - 58 = 22 up
                // and the floor of the car still clears the ground by 12.
                Vector3 pin = hub + new Vector3(sine, cosine, 0) * Radius;
                Coat paint = paints[car % paints.Length];
                // Named Gondola0 to Gondola9, with the pivot on the rim. The wheel carries the
                // cars round, so they hang upright only if they are turned back by the wheel's own
                // angle.
                fair.Piece(Gondola + car, pin, () =>
                {
                    fair.Box(pin.X, pin.Y - 1, 0, 9, 2, 8.6f, paint);
                    fair.Box(pin.X, pin.Y - 4, 0, 7, 4, 7, WhiteGlow);
                    fair.Box(pin.X, pin.Y - 8, 0, 8, 4, 8, paint);
                });
            }
        });
    });

    /// <summary>
    /// The colour is part of the name, as six hex digits, so each colour gets its own model. The
    /// finish of the coat is not, so coats of equal Rgb share the one made first.
    /// </summary>
    public static Model Car(Coat paint) => LevelModels.Made($"Car {paint.Rgb:X6}", car =>
    {
        car.Slab(-32, 32, 5, 16, 28, paint);
        car.Slab(-19, 12, 16, 24, 25, Frost);
        car.Slab(-20, 13, 24, 26, 26, paint);
        car.Box(13, 5, -20, 4, 10, 10, Soot).Repeat(2, z: 40).Mirror();
        car.Box(9, 12, 32, 6, 4, 1, WhiteGlow).Mirror();
        car.Box(9, 12, -32, 6, 3, 1, RedGlow).Mirror();
    });

    /// <summary>A welding arm that reaches two and a half metres.</summary>
    public static Model Welder => LevelModels.Made(nameof(Welder), welder =>
    {
        welder.Column(0, 0, 8, 0, 14, Gunmetal);
        // The pivot is the top of the base column, so the arm can swing while the base stays. The
        // points of the strut are pairs of Z and height, and the box at the elbow covers its joint
        // at (6, 42).
        welder.Piece(Arm, new Vector3(0, 8, 0), () =>
        {
            welder.Strut(8, 8, Orange, (0, 6), (6, 42), (36, 40));
            welder.Box(0, 42, 6, 12, 11, 11, Gunmetal);
            welder.Box(0, 34, 38, 6, 16, 6, Silver);
            welder.Box(0, 23, 38, 2, 6, 2, CyanGlow);
        });
    });

    /// <summary>A giant from the ankles up, 27 metres high, its legs 8 apart. One arm is still bare.</summary>
    public static Model Colossus => LevelModels.Made(nameof(Colossus), robot =>
    {
        robot.Box(16, 11, 0, 14, 22, 16, Crimson).Mirror();
        robot.Box(16, 23, 4, 11, 8, 13, Gold).Mirror();
        robot.Box(14, 33, 0, 10, 20, 11, Steel.Ribbed).Mirror();
        robot.Slab(-8, 8, 40, 49, 40, Gunmetal);
        robot.Slab(-6, 6, 49, 58, 22, Soot.Ribbed);
        robot.Slab(-12, 12, 57, 85, 46, Crimson);
        robot.Box(15, 76, 12, 11, 10, 2, Silver.Vented).Mirror();
        robot.Box(0, 69, 12, 16, 16, 3, Silver).Turn(0, roll: 45);
        robot.Box(0, 69, 13, 11, 11, 3, CyanGlow).Turn(0, roll: 45);
        robot.Box(33, 82, 0, 19, 16, 20, Silver).Mirror();
        robot.Box(33, 90, 0, 16, 3, 21, Gold).Mirror();
        // The bare arm: a rod from 35 to 75 with joints at 58 and 36. It is not mirrored, since
        // the finished arm takes the other side.
        robot.Box(-34, 55, 0, 4, 40, 4, Steel.Ribbed);
        robot.Box(-34, 58, 0, 8, 7, 8, Gunmetal).Repeat(2, y: -22);
        robot.Piece(Arm, new Vector3(34, 78, 0), () =>
        {
            robot.Box(34, 65, 0, 10, 22, 10, Gunmetal.Ribbed);
            robot.Box(34, 54, 10, 15, 15, 32, Crimson);
            // Four barrels 3.5 from the axis of the forearm. Ring needs that axis as its centre,
            // or they would be spread about the middle of the robot.
            robot.Box(37.5f, 54, 32, 4, 4, 16, Soot).Ring(4, Vector3.Forward, new Vector3(34, 54, 0));
            robot.Box(34, 54, 27, 13, 13, 2, FireGlow);
        });
        robot.Piece(Head, new Vector3(0, 85, 0), () =>
        {
            robot.Slab(-9, 9, 86, 104, 22, Silver);
            robot.Box(0, 97, 9, 19, 6, 1.5f, Soot);
            // Tilted first and mirrored after, so the eyes slant opposite ways.
            robot.Box(5, 97, 9.5f, 6, 3, 1.5f, YellowGlow).Turn(0, roll: 12).Mirror();
            robot.Box(0, 89.5f, 9, 12, 5, 2, Gunmetal.Vented);
            robot.Box(12.5f, 103, 0, 3, 18, 5, Gold).Mirror();
        });
    });

    /// <summary>A giant, 46 metres high, with four boosters. It is 12 metres across at the foot.</summary>
    public static Model MoonRocket => LevelModels.Made(nameof(MoonRocket), rocket =>
    {
        Coat white = Ivory.Lighter;
        rocket.Column(0, 0, 96, 0, 24, white);
        rocket.Column(0, 60, 68, 0, 25, Crimson);
        rocket.Column(0, 94, 102, 0, 21, Polymer.Ribbed);
        rocket.Column(0, 102, 136, 0, 18, white);
        rocket.Column(0, 118, 122, 0, 19, Azure);
        rocket.Column(0, 136, 152, 0, 22, white);
        for (int step = 0; step < 4; step++)
            rocket.Column(0, 152 + 5 * step, 157 + 5 * step, 0, 18 - 4 * step, Crimson);
        rocket.Box(0, 178, 0, 1.5f, 14, 1.5f, Silver);
        // Ring turns the whole group, so booster, fins and the window at 144 come out once on each
        // of the four sides.
        rocket.Group(() =>
        {
            rocket.Column(0, 0, 5, 17, 9, Polymer);
            rocket.Column(0, 5, 50, 17, 11, Orange);
            rocket.Column(0, 50, 56, 16.5f, 9, white);
            rocket.Column(0, 56, 61, 15.5f, 5, white);
            rocket.Slab(22, 29, 3, 13, 1.5f, Crimson);
            rocket.Slab(22, 25.5f, 13, 20, 1.5f, Crimson);
            rocket.Box(0, 144, 11, 5, 4, 1, CyanGlow);
        }).Ring(4, Vector3.Up);
    });

    /// <summary>A giant: a burning core within a halo, about its middle, and the ray that it sends up.</summary>
    public static Model Core => LevelModels.Made(nameof(Core), core =>
    {
        core.Box(0, 0, 0, 15, 15, 15, RedGlow).Turn(45, roll: 35);
        core.Box(0, 0, 0, 14.5f, 14.5f, 14.5f, FireGlow);
        core.Box(0, 130, 0, 2, 260, 2, YellowGlow);
        // Turned by 45 degrees and a little thinner, so its corners show through the flat sides of
        // the first ray.
        core.Box(0, 130, 0, 1.8f, 260, 1.8f, FireGlow).Turn(0, yaw: 45);
        // The ring is closed before it is tilted, so the ten bars share one sloping plane. Tilting
        // a bar first would move each by the same height, 27 * sin 18° = 8.3, and leave the ring
        // level. Bars of 11 at radius 27 also leave gaps, as a closed ring would need 17.5.
        core.Piece(Halo, Vector3.Zero, () => core.Group(() =>
            core.Box(0, 0, 27, 11, 2, 2.5f, YellowGlow).Ring(10, Vector3.Up)).TurnAbout(Vector3.Zero, 18));
    });
}
