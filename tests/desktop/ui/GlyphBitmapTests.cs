/*
 * Compares GlyphBitmap.Fattened with a slow reference that tries each pen offset for each output
 * pixel. Both work on the same random shape, and the results must agree in size, placement and
 * coverage to the byte, so even rounding has to match.
 */
using Brimlock.Desktop;

namespace Brimlock.Tests;

public sealed class GlyphBitmapTests
{
    /// <summary>Shapes with hard and soft edges, odd widths and a lone pixel, grown by whole and part pens.</summary>
    [Theory]
    [InlineData(1, 1, 0.25f)]
    [InlineData(5, 3, 1)]
    [InlineData(17, 9, 1.5f)]
    [InlineData(33, 40, 3.25f)]
    [InlineData(70, 64, 6)]
    [InlineData(21, 30, 10.75f)]
    public void GrowingAShapeGivesEveryPixelTheStrongestNeighbourThatThePenReaches(int width, int height, float radius)
    {
        // Seeding from the size gives a case the same shape on every run, so a failure can be
        // repeated.
        var random = new Random(width * 31 + height);
        byte[] coverage = new byte[width * height];
        for (int i = 0; i < coverage.Length; i++) coverage[i] = (byte)(random.Next(3) == 0 ? random.Next(256) : 0);
        var shape = new GlyphBitmap(coverage, width, height, 2, 7);

        GlyphBitmap grown = shape.Fattened(radius);

        GlyphBitmap expected = GrownPixelByPixel(shape, radius);
        Assert.Equal((expected.Width, expected.Height, expected.Left, expected.Top),
            (grown.Width, grown.Height, grown.Left, grown.Top));
        Assert.Equal(expected.Coverage, grown.Coverage);
    }

    private static GlyphBitmap GrownPixelByPixel(GlyphBitmap shape, float radius)
    {
        // The margin rounds up to leave room for a part pixel of pen: a radius of 0.25 gives 1
        // pixel on each side.
        int margin = (int)MathF.Ceiling(radius), width = shape.Width + 2 * margin, height = shape.Height + 2 * margin;
        byte[] grown = new byte[width * height];
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                int strongest = 0;
                for (int penY = -margin; penY <= margin; penY++)
                {
                    for (int penX = -margin; penX <= margin; penX++)
                    {
                        int fromX = x - margin - penX, fromY = y - margin - penY;
                        if (fromX < 0 || fromY < 0 || fromX >= shape.Width || fromY >= shape.Height) continue;
                        // Ink fades over the last pixel of the pen. With radius 0.25 the centre
                        // gets 1, a direct neighbour 0.25, and a diagonal one 1.25 - 1.41, which
                        // is below zero and skipped.
                        float strength = MathF.Min(1, radius + 1 - MathF.Sqrt(penX * penX + penY * penY));
                        if (strength <= 0) continue;
                        // The strength is cut to 256ths first, so 0.25 turns ink 255 into 255 * 64
                        // / 256 = 63.
                        int ink = shape.Coverage[fromY * shape.Width + fromX] * (int)(strength * 256) / 256;
                        strongest = Math.Max(strongest, ink);
                    }
                }

                grown[y * width + x] = (byte)strongest;
            }
        }

        return new GlyphBitmap(grown, width, height, shape.Left - margin, shape.Top + margin);
    }
}
