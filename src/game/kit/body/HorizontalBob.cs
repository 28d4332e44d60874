namespace Brimlock.Game;

/// <summary>Rocks the camera to one side for each footstep.</summary>
public sealed class HorizontalBob : HeadBob
{
    protected override void OnFrame()
    {
        Advance(cyclesPerStep: 0.5f);
        float turn = waveslice * AngleRate * Clock.FrameTime;
        cameraKick.dampOriginX = waveslice * amounts.Horizontal * strength;
        cameraKick.bobAngles.Y = turn * amounts.Yaw;
        cameraKick.bobAngles.Z = turn * amounts.Roll;
    }
}
