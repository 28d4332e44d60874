using System.Collections.Concurrent;
using Raylib_cs;

namespace Brimlock.Desktop;

/// <summary>
/// A font file, from which single glyphs are measured and drawn as they are needed. Glyphs may be drawn on any
/// thread; measuring belongs to the thread that lays text out.
/// </summary>
public sealed unsafe class FontFace : IFontMetrics
{
    private const char FullSquare = '国';
    private const int MeasuringHeight = 256;

    private readonly byte[] file;
    private readonly Dictionary<char, float> advances = [];

    // Raylib counts from the top of the line without telling where the baseline is; an H stands on it.
    private readonly ConcurrentDictionary<int, int> baselines = [];

    // Raylib sizes a font by its line height, so the font size is found by measuring a full-width character.
    private readonly float squareWidth;

    public FontFace(byte[] file)
    {
        FontCollection.BringFaceToFront(file);
        this.file = file;
        squareWidth = Render(FullSquare, MeasuringHeight).Advance;
    }

    public bool HasChinese => squareWidth > 0;

    public float Advance(char character)
    {
        if (LineBreaks.IsFullWidth(character)) return 1;
        if (advances.TryGetValue(character, out float advance)) return advance;
        return advances[character] = Render(character, MeasuringHeight).Advance / squareWidth;
    }

    public GlyphBitmap Draw(Glyph glyph)
    {
        int height = Math.Max(1, Maths.RoundToInt(glyph.Size * MeasuringHeight / squareWidth));
        GlyphBitmap bitmap = Render(glyph.Character, height).Bitmap;
        int baseline = baselines.GetOrAdd(height, BaselineFromTop);
        return (bitmap with { Top = bitmap.Top - baseline }).Fattened((float)glyph.Spread / Glyph.SpreadStepsPerPixel);
    }

    private int BaselineFromTop(int height)
    {
        GlyphBitmap onBaseline = Render('H', height).Bitmap;
        return onBaseline.Top - onBaseline.Height;
    }

    private (GlyphBitmap Bitmap, int Advance) Render(char character, int height)
    {
        int codePoint = character;
        GlyphInfo* glyph;
        fixed (byte* bytes = file)
        {
            glyph = Raylib.LoadFontData(bytes, file.Length, height, &codePoint, 1, FontType.Default);
        }

        if (glyph == null) return (new GlyphBitmap([], 0, 0, 0, 0), 0);
        Raylib_cs.Image image = glyph->Image;
        (int width, int rows) = image.Data == null ? (0, 0) : (image.Width, image.Height);
        byte[] coverage = new ReadOnlySpan<byte>(image.Data, width * rows).ToArray();
        (GlyphBitmap, int) result =
            (new GlyphBitmap(coverage, width, rows, glyph->OffsetX, -glyph->OffsetY), glyph->AdvanceX);
        Raylib.UnloadFontData(glyph, 1);
        return result;
    }
}
