namespace Brimlock.Game;

/// <summary>Turns its object about the upright.</summary>
public sealed class Spin : Component
{
    /// <summary>Degrees a second.</summary>
    public float speed = 90;

    protected override void OnFrame() => Transform.Rotate(Vector3.Up * (speed * Clock.FrameTime), Space.World);
}
