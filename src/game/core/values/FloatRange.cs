/*
 * Keeps two bounds as given, neither sorted nor checked, and passes them to Dice.Range on each
 * draw.
 */
using System.Text.Json.Serialization;

namespace Brimlock.Game;

/// <summary>A range to draw from, both ends included.</summary>
public record struct FloatRange
{
    private float min;
    private float max;

    /// <summary>
    /// Min and Max have no setters, so the serializer fills them through these parameters, matched
    /// by name.
    /// </summary>
    [JsonConstructor]
    public FloatRange(float min, float max) => Set(min, max);

    public readonly float Min => min;

    public readonly float Max => max;

    public void Set(float least, float most) => (min, max) = (least, most);

    public readonly float Get() => Dice.Range(min, max);

    public override readonly string ToString() => $"[FloatRange: Min={min}, Max={max}]";
}
