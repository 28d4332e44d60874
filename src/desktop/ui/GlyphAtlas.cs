using System.Diagnostics;
using Raylib_cs;

namespace Brimlock.Desktop;

/// <summary>
/// One texture that collects the glyphs in use, shelf by shelf, and starts over when it is full. Glyphs that are
/// warmed come from a spare core; one that is needed before it is warm is drawn there and then.
/// </summary>
internal sealed class GlyphAtlas : IDisposable
{
    private const int Side = 2048;
    private const int Margin = 1;
    private const int BytesPerPixel = 2;

    private static readonly TimeSpan UploadTimePerFrame = TimeSpan.FromMilliseconds(2);

    private readonly FontFace font;
    private readonly GlyphWarmer warmer;
    private readonly Texture2D texture;
    private readonly Dictionary<Glyph, Entry> entries = [];

    // Reused for each upload; it grows to the largest glyph and stays.
    private byte[] pixels = [];
    private int shelfX, shelfY, shelfHeight;

    public unsafe GlyphAtlas(FontFace font)
    {
        const PixelFormat Format = PixelFormat.UncompressedGrayAlpha;
        this.font = font;
        warmer = new GlyphWarmer(font);
        uint id = Rlgl.LoadTexture(null, Side, Side, Format, 1);
        texture = new Texture2D { Id = id, Width = Side, Height = Side, Mipmaps = 1, Format = Format };
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
    }

    public uint TextureId => texture.Id;

    public Entry this[Glyph glyph] =>
        entries.TryGetValue(glyph, out Entry entry) ? entry : Add(glyph, font.Draw(glyph));

    /// <summary>
    /// Has the glyphs that are not yet here drawn on a spare core, in place of any still waiting, the first first.
    /// They take at most half of the texture, so that warming never pushes out what is on the screen.
    /// </summary>
    public void Warm(IEnumerable<Glyph> glyphs)
    {
        List<Glyph> wanted = [];
        long room = Side * Side / 2;
        foreach (Glyph glyph in glyphs)
        {
            int side = glyph.Size + glyph.Spread * 2 / Glyph.SpreadStepsPerPixel + 2 * Margin;
            room -= side * side;
            if (room < 0) break;
            if (!entries.ContainsKey(glyph)) wanted.Add(glyph);
        }

        warmer.Warm(wanted);
    }

    /// <summary>
    /// Puts in the texture the warmed glyphs that are ready; between frames, as it draws. A few milliseconds' worth a
    /// frame, as a whole screen's glyphs finished at once would take a frame's time to upload.
    /// </summary>
    public void TakeWarmed()
    {
        long start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start) < UploadTimePerFrame
            && warmer.TryTake(out Glyph glyph, out GlyphBitmap bitmap))
        {
            if (!entries.ContainsKey(glyph)) Add(glyph, bitmap);
        }
    }

    public void Dispose()
    {
        warmer.Dispose();
        Raylib.UnloadTexture(texture);
    }

    private Entry Add(Glyph glyph, GlyphBitmap bitmap)
    {
        int width = bitmap.Width + 2 * Margin, height = bitmap.Height + 2 * Margin;
        MakeRoom(width, height);
        Raylib.UpdateTextureRec(texture, new Rectangle(shelfX, shelfY, width, height), WhiteWithMargin(bitmap));

        // Only half of the margin is drawn, so that smoothing never reaches what lies beyond it.
        var inset = new Vector2(Margin / 2f);
        Vector2 size = new Vector2(width, height) - 2 * inset;
        var box = new Rect(new Vector2(bitmap.Left, bitmap.Top - bitmap.Height) - inset, size);
        var uv = new Rect((new Vector2(shelfX, shelfY) + inset) / Side, size / Side);
        shelfX += width;
        shelfHeight = Math.Max(shelfHeight, height);
        return entries[glyph] = new Entry(box, uv);
    }

    private void MakeRoom(int width, int height)
    {
        if (shelfX + width > Side) (shelfX, shelfY, shelfHeight) = (0, shelfY + shelfHeight, 0);
        if (shelfY + height <= Side) return;

        // Quads that are still waiting point at glyphs about to be overwritten.
        Rlgl.DrawRenderBatchActive();
        entries.Clear();
        (shelfX, shelfY, shelfHeight) = (0, 0, 0);
    }

    /// <summary>The pixels to upload, bottom row first, inside a clear edge that keeps neighbours out.</summary>
    private ReadOnlySpan<byte> WhiteWithMargin(GlyphBitmap bitmap)
    {
        int stride = (bitmap.Width + 2 * Margin) * BytesPerPixel, length = stride * (bitmap.Height + 2 * Margin);
        if (pixels.Length < length) pixels = new byte[length];
        Span<byte> upload = pixels.AsSpan(0, length);
        upload.Clear();
        for (int i = 0; i < upload.Length; i += BytesPerPixel) upload[i] = byte.MaxValue;
        for (int y = 0; y < bitmap.Height; y++)
        {
            int firstAlpha = (bitmap.Height - 1 - y + Margin) * stride + Margin * BytesPerPixel + 1;
            for (int x = 0; x < bitmap.Width; x++)
            {
                upload[firstAlpha + x * BytesPerPixel] = bitmap.Coverage[y * bitmap.Width + x];
            }
        }

        return upload;
    }

    /// <summary>A glyph's extent around the pen, in its own pixels, and its place in the texture.</summary>
    public readonly record struct Entry(Rect Box, Rect Uv);
}
