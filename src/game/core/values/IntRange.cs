/*
 * Keeps two bounds as given, neither sorted nor checked, for Dice.Range to draw from: bounds 1 and
 * 4 give 1, 2 or 3.
 */
namespace Brimlock.Game;

/// <summary>A range to draw from, the upper end excluded.</summary>
public record struct IntRange
{
    private int min;
    private int max;

    public IntRange(int min, int max) => Set(min, max);

    public readonly int Min => min;

    public readonly int Max => max;

    public void Set(int least, int most) => (min, max) = (least, most);

    public readonly int Get() => Dice.Range(min, max);

    public override readonly string ToString() => $"[IntRange: Min={min}, Max={max}]";
}
