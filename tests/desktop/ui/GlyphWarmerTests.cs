/*
 * Hands a GlyphWarmer two batches in a row, waits with Finish, then drains it with TryTake. The
 * second batch must arrive whole and in order while part of the first is given up, and its bitmaps
 * must equal those from FontFace.Draw.
 */
using Brimlock.Desktop;

namespace Brimlock.Tests;

public sealed class GlyphWarmerTests
{
    [Fact]
    public void AWarmedGlyphIsTheOneThatWouldBeDrawnOnDemandAndALaterRequestTakesThePlaceOfAnEarlierOne()
    {
        FontFace font = SystemFonts.Load();
        using var warmer = new GlyphWarmer(font);
        Glyph[] dropped = [.. "关卡已清除".Select(character => new Glyph(character, 180, 40))];
        Glyph[] wanted = [new('7', 40, 0), new('7', 40, 9), new('得', 61, 14), new('分', 150, 3)];

        warmer.Warm(dropped);
        warmer.Warm(wanted);
        warmer.Finish();

        var warmed = new Dictionary<Glyph, GlyphBitmap>();
        while (warmer.TryTake(out Glyph glyph, out GlyphBitmap bitmap)) warmed.Add(glyph, bitmap);
        Assert.Equal(wanted, warmed.Keys.Where(wanted.Contains));
        Assert.True(warmed.Count < wanted.Length + dropped.Length);
        foreach (Glyph glyph in wanted)
        {
            GlyphBitmap onDemand = font.Draw(glyph);
            // Record equality compares an array by reference, so coverage is blanked here and
            // compared by content on its own.
            Assert.Equal(onDemand with { Coverage = [] }, warmed[glyph] with { Coverage = [] });
            Assert.Equal(onDemand.Coverage, warmed[glyph].Coverage);
        }
    }
}
