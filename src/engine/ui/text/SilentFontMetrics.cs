namespace Brimlock.Engine;

/// <summary>Typical widths, for runs that load no font.</summary>
public sealed class SilentFontMetrics : IFontMetrics
{
    public float Advance(char character) => character switch
    {
        ' ' => 0.25f,
        '.' or ',' or ':' or '!' or 'i' or 'l' => 0.33f,
        _ => LineBreaks.IsFullWidth(character) ? 1 : 0.6f,
    };
}
