namespace Brimlock.Content;

/// <summary>Swings a weapon from the ready pose, at the clip's start, into the pose for running, at its end.</summary>
internal static class SprintClips
{
    /// <summary>The child that the clips move; the weapon's own object keeps pointing where shots go.</summary>
    public const string Carried = "Carried";

    private static readonly AnimationClip AcrossTheChest =
        Into(WeaponClips.RifleSprinting, 0.5f, shift: new(-0.03f, -0.03f, 0.02f), turn: new(10, -48, 16));

    private static readonly AnimationClip MuzzleUp =
        Into(WeaponClips.PistolSprinting, 0.7f, shift: new(0.04f, -0.03f, 0), turn: new(-42, -12, 6));

    private static readonly AnimationClip Lowered =
        Into(WeaponClips.RifleSprinting, 0.5f, shift: new(0.03f, -0.05f, 0), turn: new(16, -10, 22));

    /// <summary>Empty hands are never told to come back from a sprint pose, so they have none.</summary>
    private static readonly AnimationClip Still = new(WeaponClips.RifleSprinting, 0.5f, WrapMode.Hold);

    public static AnimationClip Of(WeaponHold hold) =>
        hold == WeaponHold.Fists ? Still
        : hold == WeaponHold.Pistol ? MuzzleUp
        : hold.IsGun ? AcrossTheChest
        : Lowered;

    private static AnimationClip Into(string name, float length, Vector3 shift, Vector3 turn) =>
        new AnimationClip(name, length, WrapMode.Hold)
            .Position(Carried, (0, 0), (length, shift))
            .Rotation(Carried, (0, 0), (length, turn));
}
