namespace Brimlock.Engine;

/// <summary>A run of letters on one line; its width is in font sizes and leaves trailing spaces out.</summary>
public readonly record struct TextLine(int Start, int End, float Width);
