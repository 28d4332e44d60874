namespace Brimlock.Engine;

/// <summary>What laying text out needs to know of the font.</summary>
public interface IFontMetrics
{
    /// <summary>How far the pen moves after a character, as a fraction of the font size.</summary>
    float Advance(char character);
}
