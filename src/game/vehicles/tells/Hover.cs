namespace Brimlock.Game;

/// <summary>Bobs an aircraft's body, and lets it glide after its parent where that jumps.</summary>
public sealed class Hover : Component
{
    private const float LongestStep = 1;
    private const float CatchUpRate = 4;

    public float height;

    /// <summary>Radians a second.</summary>
    public float rate;

    private Vector3 anchor;
    private Vector3 lag;

    protected override void OnStart() => anchor = Transform.Parent!.Position;

    protected override void OnAfterFrame()
    {
        Vector3 step = Transform.Parent!.Position - anchor;
        anchor = Transform.Parent.Position;
        if (step.Length() > LongestStep) lag -= step;
        lag *= MathF.Exp(-CatchUpRate * Clock.FrameTime);
        Transform.Position = anchor + lag + Vector3.Up * (height * MathF.Sin(rate * Clock.SinceLevelLoad));
    }
}
