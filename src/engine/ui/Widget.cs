namespace Brimlock.Engine;

/// <summary>A component that lives on a <see cref="RectTransform"/>. By itself it is an invisible container.</summary>
public class Widget : Component
{
    public RectTransform Rect => Transform as RectTransform
        ?? throw new InvalidOperationException($"{Name} needs a RectTransform for its {GetType().Name}.");
}
