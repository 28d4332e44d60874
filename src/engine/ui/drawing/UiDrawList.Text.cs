namespace Brimlock.Engine;

public sealed partial class UiDrawList
{
    private const float Ascent = 0.88f;
    private const float BoldSpread = 0.012f;
    private const float LargestGlyph = 256;
    private const float ZoomStep = 1.3f;

    /// <summary>Adds every shadow, then every outline, then the letters, so that no edge covers a neighbour.</summary>
    internal void AddText(Rect area, TextLayout layout, TextLook look)
    {
        Color edge = look.OutlineColor with { A = look.OutlineColor.A * look.Color.A };
        if (look.Shadow != Vector2.Zero)
        {
            AddLetters(new Rect(area.Min + look.Shadow, area.Size), layout, look, look.OutlineWidth, edge);
        }

        if (look.OutlineWidth > 0) AddLetters(area, layout, look, look.OutlineWidth, edge);
        AddLetters(area, layout, look, 0, null);
    }

    private void AddLetters(Rect area, TextLayout layout, TextLook look, float spread, Color? edge)
    {
        IFontMetrics font = Runtime.Current.Devices.Font;
        float size = layout.FontSize, pixelsPerUnit = GlyphScale(size);
        if (size * pixelsPerUnit < 1) return;

        Vector2 align = look.Alignment.Fraction();
        Vector2 right = Vector2.TransformNormal(new Vector2(1, 0) / pixelsPerUnit, Placement.ToScreen);
        Vector2 up = Vector2.TransformNormal(new Vector2(0, 1) / pixelsPerUnit, Placement.ToScreen);
        float top = area.Y + layout.Size.Y + (area.Height - layout.Size.Y) * align.Y;
        for (int row = 0; row < layout.Lines.Count; row++)
        {
            TextLine line = layout.Lines[row];
            var pen = new Vector2(
                area.X + (area.Width - line.Width * size) * align.X,
                top - (Ascent + row * TextLayout.LineHeight) * size);
            if (IsClippedAway(new Rect(pen.X, pen.Y - size, line.Width * size, 3 * size))) continue;

            for (int i = line.Start; i < line.End; i++)
            {
                Letter letter = layout.Letters[i];
                Vector2 origin = ToPixel(pen);
                pen.X += font.Advance(letter.Character) * size;
                if (letter.Character == ' ') continue;

                float fatter = (spread + (letter.Bold || look.Bold ? BoldSpread * size : 0)) * pixelsPerUnit;
                var glyph = new Glyph(letter.Character, (short)MathF.Round(size * pixelsPerUnit),
                    (short)MathF.Round(fatter * Glyph.SpreadStepsPerPixel));
                var quad = new UiQuad { A = At(origin), B = At(origin + right), D = At(origin + up), Glyph = glyph };
                Add(quad, edge ?? ColorOf(letter, look.Color));
            }
        }

        static UiVertex At(Vector2 point) => new(point, default);
    }

    /// <summary>The scales at which text that zooms is made, from a few pixels high to a height in pixels.</summary>
    internal static IEnumerable<float> ZoomSteps(float fontSize, float largestPixels)
    {
        const float SmallestWorthMaking = 8;
        float first = MathF.Log(SmallestWorthMaking / (fontSize * Canvas.ScreenScale), ZoomStep);
        for (int step = (int)MathF.Floor(first); ; step++)
        {
            float scale = Canvas.ScreenScale * MathF.Pow(ZoomStep, step);
            yield return scale;
            if (scale * fontSize >= MathF.Min(largestPixels, LargestGlyph)) yield break;
        }
    }

    /// <summary>The scale of the glyphs of text that zooms just past this scale, as a spring into view does.</summary>
    internal static float ZoomStepAbove(float scale)
    {
        float steps = MathF.Floor(MathF.Log(scale / Canvas.ScreenScale, ZoomStep) + 1);
        return Canvas.ScreenScale * MathF.Pow(ZoomStep, steps);
    }

    private static Color ColorOf(Letter letter, Color plain) =>
        letter.Color is { } tagged ? (Color)tagged * (Color.White with { A = plain.A }) : plain;

    private bool IsClippedAway(Rect area) => Placement.Clip?.Overlaps(Placement.OnScreen(area)) == false;

    /// <summary>
    /// Pixels of a glyph to one unit. Text at rest is made at exactly its size on screen. Text that zooms uses the
    /// next larger of a few sizes, or each of its frames would need new glyphs.
    /// </summary>
    private float GlyphScale(float fontSize)
    {
        const float Slack = 0.01f;
        float scale = Placement.Scale;
        if (MathF.Abs(scale - 1) > Slack / 10)
        {
            float steps = MathF.Ceiling(MathF.Log(scale / Canvas.ScreenScale, ZoomStep) - Slack);
            scale = Canvas.ScreenScale * MathF.Pow(ZoomStep, steps);
        }

        return MathF.Min(scale, LargestGlyph / fontSize);
    }
}
