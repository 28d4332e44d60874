namespace Brimlock.Engine;

/// <summary>Breaks a text into lines. It keeps its buffers, so laying out again allocates nothing.</summary>
public sealed class TextLayout
{
    /// <summary>From one baseline to the next, in font sizes.</summary>
    public const float LineHeight = 1.3f;

    private const float ShrinkStep = 0.94f;
    private const float Tolerance = 0.01f;

    private readonly List<Letter> letters = [];
    private readonly List<TextLine> lines = [];

    public IReadOnlyList<Letter> Letters => letters;
    public IReadOnlyList<TextLine> Lines => lines;

    /// <summary>The size that was used, which is below the one asked for when the text had to shrink.</summary>
    public float FontSize { get; private set; }

    /// <summary>The extent of the text; the gap between lines is not counted above and below it.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>Lays the text out in a box, shrinking it as far as <paramref name="smallestSize"/> to fit.</summary>
    public void Arrange(ReadOnlySpan<char> text, Vector2 box, float fontSize, float smallestSize, bool wrap)
    {
        RichText.Read(text, letters);
        FontSize = MathF.Max(fontSize, 1);
        smallestSize = MathF.Max(smallestSize, 1);
        while (true)
        {
            BreakLines(wrap ? box.X / FontSize + Tolerance : float.PositiveInfinity);
            if (FontSize <= smallestSize || Fits(box)) return;
            FontSize = MathF.Max(smallestSize, MathF.Floor(FontSize * ShrinkStep));
        }
    }

    public bool Fits(Vector2 box) => Size.X <= box.X + FontSize * Tolerance && Size.Y <= box.Y + Tolerance;

    private void BreakLines(float widest)
    {
        IFontMetrics font = Runtime.Current.Devices.Font;
        float width = 0;
        lines.Clear();
        for (int start = 0; start < letters.Count;)
        {
            TextLine line = LongestLine(font, start, widest);
            lines.Add(line);
            width = MathF.Max(width, line.Width);
            start = line.End < letters.Count && letters[line.End].Character == '\n' ? line.End + 1 : line.End;
        }

        Size = new Vector2(width, lines.Count == 0 ? 0 : 1 + (lines.Count - 1) * LineHeight) * FontSize;
    }

    private TextLine LongestLine(IFontMetrics font, int start, float widest)
    {
        TextLine? lastBreak = null;
        float pen = 0, inked = 0;
        for (int i = start; i < letters.Count; i++)
        {
            char character = letters[i].Character;
            var soFar = new TextLine(start, i, inked);
            if (character == '\n') return soFar;
            if (i > start && LineBreaks.AllowedBetween(letters[i - 1].Character, character)) lastBreak = soFar;

            pen += font.Advance(character);
            if (character == ' ') continue;
            if (pen > widest && i > start) return lastBreak ?? soFar;
            inked = pen;
        }

        return new TextLine(start, letters.Count, inked);
    }
}
