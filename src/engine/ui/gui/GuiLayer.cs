/*
 * Gathers the quads of a frame in one list and cuts it into passes, one for each component that
 * drew something, so that they can be painted by depth. The order is Clear, then drawing and
 * EndPass for each component, then CopyTo; quads drawn after the last EndPass are not copied.
 * Callers count y downward and the draw list upward, so areas and pivots are flipped on the way
 * in. The list's Placement holds the current rotation, for painting and hit tests alike.
 */
namespace Brimlock.Engine;

/// <summary>What the immediate-mode <see cref="Gui"/> has drawn in this frame, and its settings.</summary>
internal sealed class GuiLayer
{
    private readonly UiDrawList drawn = new();
    private readonly TextLayout layout = new();
    private readonly List<(int Depth, int Start, int End)> passes = [];
    private readonly PointerInput pointers;

    public GuiLayer(PointerInput pointers)
    {
        this.pointers = pointers;
        Clear();
    }

    public Color Color { get; set; }
    public Color BackgroundColor { get; set; }
    public int Depth { get; set; }

    public void Clear()
    {
        drawn.Clear();
        passes.Clear();
        ResetSettings();
    }

    /// <summary>Files what one component drew under its depth, and puts the settings back for the next.</summary>
    public void EndPass()
    {
        int start = passes.Count == 0 ? 0 : passes[^1].End;
        if (drawn.Quads.Length > start) passes.Add((Depth, start, drawn.Quads.Length));
        ResetSettings();
    }

    public void CopyTo(UiDrawList list)
    {
        // Higher depths go first, and Start keeps equal depths in drawing order, since Sort is not
        // stable: 0, 5, 0 becomes 5, 0, 0. EndPass reads its start from the last pass, so after
        // this sort Clear must come before the next EndPass.
        passes.Sort(static (a, b) => (b.Depth, a.Start).CompareTo((a.Depth, b.Start)));
        foreach ((_, int start, int end) in passes) list.Append(drawn.Quads[start..end]);
    }

    public void Draw(Rect area, Texture texture) => drawn.AddTexture(Flipped(area), texture, Color);

    public void Draw(Rect area, ReadOnlySpan<char> text, GuiStyle style, Color? plainBackground)
    {
        area = Flipped(area);
        Color? background = style.Background is null ? plainBackground : Color.White;
        if (background is { } color) drawn.AddTexture(area, style.Background, color * BackgroundColor * Color);

        layout.Arrange(text, area.Size, style.FontSize, style.FontSize, style.Wrap);
        var look = new TextLook(style.TextColor * Color, style.Alignment, style.Bold);
        (look.OutlineColor, look.OutlineWidth) = (style.OutlineColor, style.OutlineWidth);
        drawn.AddText(area, layout, look);
    }

    public void Rotate(float degrees, Vector2 pivot)
    {
        pivot.Y = Screen.Height - pivot.Y;
        var turn = Matrix3x2.CreateRotation(-float.DegreesToRadians(degrees), pivot);
        // The new turn applies before the older placement, so a second pivot is read in
        // coordinates that are already turned.
        drawn.Placement = new UiPlacement(turn * drawn.Placement.ToScreen);
    }

    public bool IsHovered(Rect area) => PointerInput.IsMouseFree && Covers(area, pointers.Mouse.Position);

    public bool WasClicked(Rect area) =>
        pointers.Released is { } pointer && Covers(area, pointer.Position) && Covers(area, pointer.PressPosition);

    /// <summary>
    /// On a screen 1080 high, an area with Y 10 and height 30 gets Y 1040, its lower edge counted
    /// from the bottom.
    /// </summary>
    private static Rect Flipped(Rect area) => area with { Y = Screen.Height - area.Max.Y };

    private bool Covers(Rect area, Vector2 point) => drawn.Placement.Covers(Flipped(area), point);

    private void ResetSettings()
    {
        (Color, BackgroundColor, Depth) = (Color.White, Color.White, 0);
        drawn.Placement = new UiPlacement(Matrix3x2.Identity);
    }
}
