namespace Brimlock.Engine;

/// <summary>Moves a taller child up and down by drag or wheel. A <see cref="Clipper"/> hides the rest.</summary>
public sealed class ScrollView : Widget, IPointerDrag, IPointerScroll
{
    private const float UnitsPerNotch = 60;
    private const float ShortestThumb = 0.12f;
    private const float RoomForDescenders = 0.2f;

    private float offset;

    /// <summary>The child that moves; it hangs from the top. One that is a text is as tall as its lines.</summary>
    public RectTransform? Content { get; set; }

    /// <summary>Shows in its parent which part is in view; hidden with that parent when all of it is.</summary>
    public RectTransform? Thumb { get; set; }

    /// <summary>How far the content is moved up.</summary>
    public float Offset
    {
        get => offset;
        set
        {
            offset = Math.Clamp(value, 0, Overflow);
            Content?.AnchoredPosition = Content.AnchoredPosition with { Y = offset };
            PlaceThumb();
        }
    }

    /// <summary>The largest offset.</summary>
    public float Overflow => MathF.Max(0, ContentHeight - Rect.LocalRect.Height);

    private float ContentHeight => Content?.Get<Text>()?.Layout is { } lines
        ? lines.Size.Y + lines.FontSize * RoomForDescenders
        : Content?.LocalRect.Height ?? 0;

    public void OnPointerScroll(float notches) => Offset -= notches * UnitsPerNotch;

    public void OnPointerDrag(Pointer pointer)
    {
        float moved = pointer.Delta.Y / Rect.Scale.Y;
        bool onBar = Thumb?.Parent is RectTransform bar && bar.ScreenToLocal(pointer.PressPosition).X > bar.LocalRect.X;
        Offset += onBar ? -moved * MathF.Max(1, ContentHeight / Rect.LocalRect.Height) : moved;
    }

    // The content can change size at any time, and the offset must stay inside it.
    protected override void OnAfterFrame() => Offset = offset;

    private void PlaceThumb()
    {
        if (Thumb is null) return;
        Thumb.Parent?.GameObject.SetActive(Overflow > 0);
        if (Overflow <= 0) return;
        float length = MathF.Max(ShortestThumb, Rect.LocalRect.Height / ContentHeight);
        float bottom = (1 - length) * (1 - offset / Overflow);
        Thumb.SetAnchors(new Vector2(0, bottom), new Vector2(1, bottom + length));
    }
}
