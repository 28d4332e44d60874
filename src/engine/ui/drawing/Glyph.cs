namespace Brimlock.Engine;

/// <summary>One picture of a character: its size in pixels, and by how many quarter pixels it is fattened.</summary>
public readonly record struct Glyph(char Character, short Size, short Spread)
{
    public const int SpreadStepsPerPixel = 4;
}
