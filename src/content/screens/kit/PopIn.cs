namespace Brimlock.Content;

/// <summary>Lets its object spring to full size whenever it is shown, also while the game is paused.</summary>
public sealed class PopIn : Component
{
    private const float Seconds = 0.18f;
    private const float StartScale = 0.8f;

    private float progress;

    protected override void OnEnable()
    {
        progress = 0;
        Transform.LocalScale = new Vector3(StartScale);
    }

    protected override void OnFrame()
    {
        if (progress >= 1) return;
        progress = MathF.Min(1, progress + Clock.RealFrameTime / Seconds);
        Transform.LocalScale = new Vector3(float.Lerp(StartScale, 1, Ease.Back.At(progress)));
    }
}
