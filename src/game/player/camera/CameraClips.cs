/*
 * Gathers the camera's clip names as constants, each being its member's name with "Camera" in
 * front, so that Land is "CameraLand"; a renamed clip must be changed here too.
 */
namespace Brimlock.Game;

/// <summary>The names of the clips that shake the main camera.</summary>
public static class CameraClips
{
    public const string Jump = "CameraJump";
    public const string Land = "CameraLand";
    public const string Switch = "CameraSwitch";
    public const string ReloadMP5 = "CameraReloadMP5";
    public const string ReloadAK47 = "CameraReloadAK47";
    public const string ReloadPistol = "CameraReloadPistol";
    public const string ReloadSingle = "CameraReloadSingle";
    public const string MeleeSwingLeft = "CameraMeleeSwingLeft";
    public const string MeleeSwingRight = "CameraMeleeSwingRight";
}
