namespace Brimlock.Game;

/// <summary>Turns a level's platform.</summary>
public sealed class RotateLevels : Component
{
    /// <summary>Degrees a second about each axis.</summary>
    public Vector3 rotationSpeed;

    public Space space;

    protected override void OnFrame() => Transform.Rotate(rotationSpeed * Clock.FrameTime, space);
}
