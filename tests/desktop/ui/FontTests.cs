/*
 * Checks the system font from both ends: the loaded face must draw and measure glyphs within loose
 * bounds, and a folder holding only a broken font file must make loading fail with advice on what
 * to install.
 */
using Brimlock.Desktop;

namespace Brimlock.Tests;

public sealed class FontTests
{
    [Fact]
    public void TheSystemFontDrawsAtTheAskedSizeOnTheBaseline()
    {
        FontFace font = SystemFonts.Load();

        GlyphBitmap square = font.Draw(new Glyph('国', 100, 0));
        GlyphBitmap outlined = font.Draw(new Glyph('国', 100, 3 * Glyph.SpreadStepsPerPixel));

        Assert.InRange(square.Width, 75, 100);
        Assert.InRange(square.Top, 70, 90);
        // A spread of 3 pixels adds 3 on each side, so the width grows by 6 and the top rises by
        // 3.
        Assert.Equal((square.Width + 6, square.Top + 3), (outlined.Width, outlined.Top));
        Assert.True(outlined.Coverage.Count(ink => ink > 127) > 1.2 * square.Coverage.Count(ink => ink > 127));
        Assert.True(font.Advance('i') < font.Advance('W'));
    }

    [Fact]
    public void WithoutAReadableFontTheGameRefusesToStartAndNamesTheRemedy()
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory();
        File.WriteAllText(Path.Combine(folder.FullName, "wqy-microhei.ttc"), "ttcf cut short");

        Exception refusal = Record.Exception(() => SystemFonts.Load([folder.FullName]));
        folder.Delete(recursive: true);

        Assert.Contains("fonts-noto-cjk", Assert.IsType<CannotStartException>(refusal).Message);
    }
}
