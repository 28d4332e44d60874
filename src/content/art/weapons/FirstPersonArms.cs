using static Brimlock.Content.Coats;

namespace Brimlock.Content;

/// <summary>The hero's arms as the player sees them, holding a weapon.</summary>
public static class FirstPersonArms
{
    /// <summary>The child that clips move, which leaves the holder's own pose to the game.</summary>
    public const string Rig = "Rig";

    public const string Weapon = "Weapon";
    public const string RightArm = "RightArm";
    public const string LeftArm = "LeftArm";

    private static readonly Model Right = Arm(RightArm, elbow: new(22, -36, -54));
    private static readonly Model Left = Arm(LeftArm, elbow: new(-34, -34, -48));

    /// <summary>A bow is held out far, with the arm well clear of its cord.</summary>
    private static readonly Model Across = Arm(RightArm, elbow: new(34, -36, -40));

    /// <summary>
    /// Gives an object a <see cref="Rig"/> that holds <see cref="Weapon"/>, <see cref="RightArm"/> and, where a
    /// second hand shows, <see cref="LeftArm"/>. The object's origin is the firing hand.
    /// </summary>
    public static GameObject AddTo(GameObject holder, WeaponID id)
    {
        (Model model, WeaponHold hold) = (WeaponModels.Of(id), WeaponModels.HoldOf(id));
        GameObject rig = holder.Child(Rig);
        GameObject weapon = rig.Child(Weapon);
        weapon.Transform.LocalEuler = hold.Tilt;
        (hold == WeaponHold.Bow ? Across : Right).Create(rig.Transform);

        if (hold == WeaponHold.Fists)
        {
            weapon.Child(WeaponPoints.Muzzle);
            Left.Create(rig.Transform).At(-2 * hold.Hip.X, -0.02f, 0.03f);
            return holder;
        }

        model.AddTo(weapon);
        if (model.PointOf(WeaponPoints.SupportHand) is { } support) Left.Create(rig.Transform).At(support);
        return holder;
    }

    /// <summary>Where the holder goes, seen from the eye, to put the sights on the crosshair.</summary>
    /// <param name="fieldOfView">Of the weapon camera: the narrower it is, the farther out the weapon is held.</param>
    public static Vector3 AimPosition(WeaponID id, float fieldOfView = WeaponHold.FieldOfView)
    {
        WeaponHold hold = WeaponModels.HoldOf(id);
        if (WeaponModels.Of(id).PointOf(WeaponPoints.Sight) is not { } sight) return hold.Hip;
        float magnification = float.TanPi(WeaponHold.FieldOfView / 360) / float.TanPi(fieldOfView / 360);
        return Vector3.Forward * hold.EyeRelief * magnification - Quaternion.FromEuler(hold.Tilt) * sight;
    }

    /// <summary>A fist in a fingerless glove, and its sleeve as far as the elbow, which stays out of view.</summary>
    internal static void Forearm(BoxModel arm, Vector3 elbow)
    {
        var along = Vector3.Normalize(elbow);
        arm.Box(0, -0.8f, -0.6f, 6.6f, 6.6f, 6.4f, Leather);
        arm.Box(0, -3.1f, 2, 7.2f, 1.4f, 4, Skin).Repeat(4, y: 1.55f);
        arm.Box(-2.6f * MathF.Sign(elbow.X), 2.6f, 0.4f, 2.2f, 2, 5.6f, Skin);
        arm.Beam(along * 2, along * 13, 5.8f, 5.8f, Skin);
        arm.Beam(along * 4, along * 6.4f, 6.6f, 6.6f, Leather.Darker);
        arm.Beam(along * 12, along * 16, 8.4f, 8.4f, Ivory);
        arm.Beam(along * 16, elbow, 7.8f, 7.8f, HeroJacket.Mottled);
    }

    private static Model Arm(string name, Vector3 elbow) =>
        BoxModel.Make(name, WeaponModels.Unit, arm => Forearm(arm, elbow));
}
