namespace Brimlock.Content;

// Modifiers return what they are called on. Lengths are canvas units, x to the right and y upward.
public static partial class Ui
{
    /// <summary>Gives it a fixed size.</summary>
    public static T Size<T>(this T widget, float width, float height) where T : Widget
    {
        if (widget.Rect.AnchorMin != widget.Rect.AnchorMax) widget.At(0, 0);
        widget.Rect.Size = new Vector2(width, height);
        return widget;
    }

    /// <summary>Puts its centre this far from its parent's.</summary>
    public static T At<T>(this T widget, float x, float y) where T : Widget => widget.At(Anchor.Center, x, y);

    /// <summary>Pins a corner or edge of it to the same one of its parent, then moves it; the size stays.</summary>
    public static T At<T>(this T widget, Anchor anchor, float x, float y) where T : Widget
    {
        RectTransform rect = widget.Rect;
        Vector2 size = rect.LocalRect.Size;
        rect.SetAnchors(anchor.Fraction(), anchor.Fraction());
        (rect.Pivot, rect.Size, rect.AnchoredPosition) = (anchor.Fraction(), size, new Vector2(x, y));
        return widget;
    }

    /// <summary>Stretches it over its parent, less a margin all round.</summary>
    public static T Fill<T>(this T widget, float margin) where T : Widget =>
        widget.Fill(margin, margin, margin, margin);

    /// <summary>Stretches it over its parent, less the margins.</summary>
    public static T Fill<T>(this T widget, float left = 0, float top = 0, float right = 0, float bottom = 0)
        where T : Widget
    {
        RectTransform rect = widget.Rect;
        rect.SetAnchors(Vector2.Zero, Vector2.One);
        rect.Pivot = Anchor.Center.Fraction();
        rect.Size = -new Vector2(left + right, top + bottom);
        rect.AnchoredPosition = new Vector2(left - right, bottom - top) / 2;
        return widget;
    }

    /// <summary>Sets the children it has now side by side, centred.</summary>
    public static T Row<T>(this T widget, float gap = 18) where T : Widget =>
        widget.LineUp(new Vector2(1, 0), gap);

    /// <summary>Sets the children it has now one under the other, centred.</summary>
    public static T Column<T>(this T widget, float gap = 12) where T : Widget =>
        widget.LineUp(new Vector2(0, -1), gap);

    /// <summary>Turns it anticlockwise about its pivot.</summary>
    public static T Tilted<T>(this T widget, float degrees) where T : Widget
    {
        widget.Rect.LocalEuler = new Vector3(0, 0, degrees);
        return widget;
    }

    public static T Hidden<T>(this T widget) where T : Widget
    {
        widget.GameObject.SetActive(false);
        return widget;
    }

    public static T Colored<T>(this T graphic, Color color) where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    /// <summary>Makes it take the pointer, which then reaches nothing under it.</summary>
    public static T Solid<T>(this T graphic) where T : Graphic
    {
        graphic.CatchesPointer = true;
        return graphic;
    }

    public static Text Aligned(this Text text, Anchor alignment)
    {
        text.Alignment = alignment;
        return text;
    }

    /// <summary>Makes it shrink instead of wrapping.</summary>
    public static Text OneLine(this Text text)
    {
        text.Wrap = false;
        return text;
    }

    private static T LineUp<T>(this T widget, Vector2 direction, float gap) where T : Widget
    {
        Widget[] children =
            [.. widget.Transform.Children.ToArray().Select(child => child.Get<Widget>()).OfType<Widget>()];
        float reached = -(children.Sum(LengthOf) + gap * (children.Length - 1)) / 2;
        foreach (Widget child in children)
        {
            Vector2 center = direction * (reached + LengthOf(child) / 2);
            child.At(center.X, center.Y);
            reached += LengthOf(child) + gap;
        }

        return widget;

        float LengthOf(Widget child) => MathF.Abs(Vector2.Dot(child.Rect.LocalRect.Size, direction));
    }
}
