namespace Brimlock.Game;

/// <summary>The answer of the publisher's age-rating endpoint.</summary>
public sealed class AgeConfig
{
    public int result;
    public AgeData? data;
}
