/*
 * Builds the short one-shot animations that push the main camera's pitch, yaw and roll through
 * CameraKick. MagazineChange and Swing only shape the pushes; Shake turns them into three curves
 * that start and end at zero. PlayerTemplate's rig adds the whole array to the main camera, which
 * also carries the CameraKick that the curves drive.
 */
namespace Brimlock.Content;

/// <summary>The main camera's clips. A key is a push, not a pose: the camera springs back from it by itself.</summary>
public static class CameraShakes
{
    public static readonly AnimationClip[] All =
    [
        Shake(CameraClips.Jump, 0.4f, (0.08f, 0.12f, 0, 0), (0.25f, -0.08f, 0, 0)),
        Shake(CameraClips.Land, 0.35f, (0.05f, 0.45f, 0, 0.08f), (0.18f, -0.12f, 0, -0.04f)),
        Shake(CameraClips.Switch, 0.7f, (0.15f, 0.07f, 0.03f, -0.05f), (0.45f, -0.04f, -0.02f, 0.04f)),
        MagazineChange(CameraClips.ReloadPistol, 1.3f, 0.7f),
        MagazineChange(CameraClips.ReloadMP5, 1.7f, 1),
        MagazineChange(CameraClips.ReloadAK47, 2, 1.2f),
        Shake(CameraClips.ReloadSingle, 0.4f, (0.12f, 0.05f, 0, 0.05f), (0.26f, -0.06f, 0, -0.03f)),
        Swing(CameraClips.MeleeSwingLeft, -1),
        Swing(CameraClips.MeleeSwingRight, 1),
    ];

    /// <summary>A glance down at the gun, a jolt as the magazine goes home, and back up.</summary>
    private static AnimationClip MagazineChange(string name, float seconds, float weight) => Shake(
        name,
        seconds,
        (0.2f * seconds, 0.05f * weight, -0.02f * weight, 0.07f * weight),
        (0.55f * seconds, 0.03f * weight, 0, 0.04f * weight),
        (0.65f * seconds, -0.12f * weight, 0.02f * weight, -0.08f * weight),
        (0.78f * seconds, 0.03f * weight, 0, 0));

    /// <summary>
    /// The side mirrors yaw and roll but leaves pitch alone: at 0.12 s, -1 gives yaw 0.2 and roll
    /// -0.12, while 1 gives -0.2 and 0.12.
    /// </summary>
    private static AnimationClip Swing(string name, float side) =>
        Shake(name, 0.7f, (0.12f, -0.12f, -0.2f * side, 0.12f * side), (0.3f, 0.25f, 0.45f * side, -0.35f * side));

    /// <summary>
    /// Pushes must be listed in time order and lie between 0 and the clip's length, since nothing
    /// here sorts or clips them.
    /// </summary>
    private static AnimationClip Shake(string name, float seconds, params Push[] pushes)
    {
        return new AnimationClip(name, seconds, WrapMode.Once)
            .Float<CameraKick>("", kick => kick.CameraPitchAmt, Keys(push => push.Pitch))
            .Float<CameraKick>("", kick => kick.CameraYawAmt, Keys(push => push.Yaw))
            .Float<CameraKick>("", kick => kick.CameraRollAmt, Keys(push => push.Roll));

        // The jump's pitch becomes (0, 0), (0.08, 0.12), (0.25, -0.08), (0.4, 0). The closing zero
        // keeps a push from lasting beyond the clip.
        AnimationKey[] Keys(Func<Push, float> amount) =>
            [(0, 0f), .. pushes.Select(push => (AnimationKey)(push.Time, amount(push))), (seconds, 0f)];
    }

    private readonly record struct Push(float Time, float Pitch, float Yaw, float Roll)
    {
        /// <summary>
        /// Lets the clips above be written as bare tuples, in the order time, pitch, yaw, roll.
        /// </summary>
        public static implicit operator Push((float Time, float Pitch, float Yaw, float Roll) key) =>
            new(key.Time, key.Pitch, key.Yaw, key.Roll);
    }
}
