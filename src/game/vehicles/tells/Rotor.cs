namespace Brimlock.Game;

/// <summary>Turns its object about one of its own axes.</summary>
public sealed class Rotor : Component
{
    /// <summary>Degrees a second of pitch, yaw and roll.</summary>
    public Vector3 speed;

    protected override void OnFrame() => Transform.Rotate(speed * Clock.FrameTime);
}
