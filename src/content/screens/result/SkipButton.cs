namespace Brimlock.Content;

/// <summary>Hides its button once there is no count left to skip.</summary>
public sealed class SkipButton(ResultScreenController screen) : Component
{
    protected override void OnAfterFrame() => GameObject.SetActive(screen.doItOnce);
}
