/*
 * Keeps a running angle that starts from the object's own rotation, and adds to its Y by frame
 * time, so the speed doesn't depend on the frame rate.
 */
namespace Brimlock.Game;

/// <summary>Turns its object about the vertical.</summary>
public sealed class Rotate : Component
{
    private const float DegreesPerSecond = 100;

    private Vector3 angle;

    protected override void OnStart() => angle = Transform.Euler;

    protected override void OnFrame()
    {
        angle.Y += DegreesPerSecond * Clock.FrameTime;
        Transform.Euler = angle;
    }
}
