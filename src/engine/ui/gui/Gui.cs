namespace Brimlock.Engine;

/// <summary>
/// Immediate-mode GUI: what a component draws, usually from <c>OnGui</c>, shows for that frame, over all canvases.
/// Unlike everywhere else, rectangles are in pixels from the top left corner of the screen, y downward.
/// </summary>
public static class Gui
{
    private static readonly GuiStyle Plain = new();
    private static readonly GuiStyle Centered = new() { Alignment = Anchor.Center, Wrap = true };
    private static readonly Color BoxColor = new(0, 0, 0, 0.6f);
    private static readonly Color HoverColor = new(0.25f, 0.25f, 0.25f, 0.8f);

    /// <summary>Multiplies all that is drawn next. Like the other settings, it lasts for one component.</summary>
    public static Color Color { get => Layer.Color; set => Layer.Color = value; }

    /// <summary>Multiplies the backgrounds of boxes, buttons and styles.</summary>
    public static Color BackgroundColor { get => Layer.BackgroundColor; set => Layer.BackgroundColor = value; }

    /// <summary>What a component with a lower depth draws is on top.</summary>
    public static int Depth { get => Layer.Depth; set => Layer.Depth = value; }

    private static GuiLayer Layer => UiSystem.Current.Gui;

    public static void Label(Rect area, ReadOnlySpan<char> text, GuiStyle? style = null) =>
        Layer.Draw(area, text, style ?? Plain, null);

    public static void Box(Rect area, ReadOnlySpan<char> text, GuiStyle? style = null) =>
        Layer.Draw(area, text, style ?? Centered, BoxColor);

    /// <summary>Draws a button and tells whether it was clicked in this frame.</summary>
    public static bool Button(Rect area, ReadOnlySpan<char> text, GuiStyle? style = null)
    {
        Layer.Draw(area, text, style ?? Centered, Layer.IsHovered(area) ? HoverColor : BoxColor);
        return Layer.WasClicked(area);
    }

    /// <summary>Draws a picture as a button and tells whether it was clicked in this frame.</summary>
    public static bool Button(Rect area, Texture picture)
    {
        DrawTexture(area, picture, keepAspect: true);
        return Layer.WasClicked(area);
    }

    public static void DrawTexture(Rect area, Texture texture, bool keepAspect = false) =>
        Layer.Draw(keepAspect ? UiDrawList.Fitted(area, new Vector2(texture.Width, texture.Height)) : area, texture);

    /// <summary>Turns all that is drawn next clockwise about a point.</summary>
    public static void RotateAround(float degrees, Vector2 pivot) => Layer.Rotate(degrees, pivot);
}
