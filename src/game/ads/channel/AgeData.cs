namespace Brimlock.Game;

/// <summary>The least age for which the game is rated, and the notice that goes with it.</summary>
public sealed class AgeData
{
    public int age;
    public string? info;
}
