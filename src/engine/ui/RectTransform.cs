namespace Brimlock.Engine;

/// <summary>A rectangle tied to its parent's by anchors. Under a screen canvas its position is in pixels.</summary>
/// <remarks>Anchors and the pivot are fractions of a rectangle from its bottom left corner.</remarks>
public sealed class RectTransform : Transform
{
    private static readonly Vector2 Middle = new(0.5f);

    private float depth;

    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Middle;
    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Middle;

    /// <summary>The point of its own that is positioned, and that it turns and scales about.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = Middle;

    /// <summary>What it measures beyond the span of its anchors; with the anchors together, its size.</summary>
    public Vector2 Size { get; set => Change(ref field, value); } = new(100);

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition { get; set => Change(ref field, value); }

    /// <summary>The rectangle itself, with the pivot at the origin.</summary>
    public Rect LocalRect
    {
        get
        {
            Vector2 size = AnchorMin == AnchorMax ? Size : Size + (AnchorMax - AnchorMin) * ParentRect.Size;
            return new Rect(-Pivot * size, size);
        }
    }

    public override Vector3 LocalPosition
    {
        get => new(AnchorPoint + AnchoredPosition, depth);
        set
        {
            depth = value.Z;
            AnchoredPosition = value.AsVector2() - AnchorPoint;
            Invalidate();
        }
    }

    private Rect ParentRect => Parent is RectTransform parent ? parent.LocalRect : default;

    private Vector2 AnchorPoint
    {
        get
        {
            Rect parent = ParentRect;
            return parent.Min + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);
        }
    }

    public void SetAnchors(Vector2 min, Vector2 max) => (AnchorMin, AnchorMax) = (min, max);

    /// <summary>Where a pixel of the screen lies in <see cref="LocalRect"/>, under a screen canvas.</summary>
    public Vector2 ScreenToLocal(Vector2 point) => InverseTransformPoint(new Vector3(point, 0)).AsVector2();

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value) return;
        setting = value;
        Invalidate();
    }
}
