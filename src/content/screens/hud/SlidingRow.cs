namespace Brimlock.Content;

/// <summary>Lines its shown children up from its left edge, and slides them there when their order changes.</summary>
public sealed class SlidingRow : Component
{
    private const float UnitsPerSecond = 600;

    /// <summary>From one child to the next.</summary>
    public float pitch;

    protected override void OnAfterFrame()
    {
        float place = 0;
        foreach (Transform child in Transform.Children)
        {
            if (child is not RectTransform { GameObject.ActiveSelf: true } rect) continue;

            // The child that went to the back of the row jumps there, rather than cross the others.
            float x = Math.Max(rect.AnchoredPosition.X - UnitsPerSecond * Clock.RealFrameTime, place);
            rect.AnchoredPosition = rect.AnchoredPosition with { X = x };
            place += pitch;
        }
    }
}
