namespace Brimlock.Engine;

/// <summary>One entry of a draw list: a plain or textured four-sided shape, or one glyph.</summary>
/// <remarks>
/// Only the device knows a glyph's extent, so for a glyph <see cref="A"/> is the pen on the baseline, and
/// <see cref="B"/> and <see cref="D"/> lie one pixel of the glyph to the right of it and above it.
/// </remarks>
public struct UiQuad
{
    public UiVertex A, B, C, D;
    public Color32 Color;
    public Texture? Texture;
    public Glyph Glyph;

    /// <summary>The part of the screen outside which nothing of it shows.</summary>
    public Rect? Clip;

    public readonly bool IsGlyph => Glyph.Size > 0;
}
