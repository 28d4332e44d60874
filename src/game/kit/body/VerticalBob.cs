/*
 * Sets the camera's height and pitch from the walking wave of HeadBob, and asks for a footstep as
 * each cycle ends. The height is the sum of the smoothed posture, a slow resting motion and the
 * wave.
 */
namespace Brimlock.Game;

/// <summary>Holds the camera at the posture's height, and nods it once with every footstep.</summary>
public sealed class VerticalBob : HeadBob
{
    private const float BreathingRate = 1.5f;
    private const float BreathingHeight = 0.004f;
    private const float FloatingHeight = 0.04f;

    private Ironsights sights = null!;
    private float height;
    private float heightVelocity;

    private float RestingHeight =>
        Walker.swimming ? sights.cameraSwimBob ? FloatingHeight : 0
        : sights is { cameraIdleBob: true, AreSightsUp: false } ? BreathingHeight
        : 0;

    protected override void OnStart()
    {
        base.OnStart();
        sights = Require<Ironsights>();
        // Starts at the posture's height, or the camera would glide there from 0.
        height = Walker.midPos;
    }

    protected override void OnFrame()
    {
        // Comes first, as Advance also renews the waveslice used below.
        if (Advance(cyclesPerStep: 1)) Walker.FootstepsComponent.FootstepSfx();
        height = Maths.SmoothDamp(height, Walker.midPos, ref heightVelocity, Walker.camDampSpeed, Clock.FrameTime);
        float resting = MathF.Sin(Clock.Now * BreathingRate) * RestingHeight;
        cameraKick.dampOriginY = height + resting + waveslice * amounts.Vertical * strength;
        cameraKick.bobAngles.X = waveslice * amounts.Pitch * AngleRate * Clock.FrameTime;
    }
}
