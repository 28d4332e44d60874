namespace Brimlock.Engine;

/// <summary>One saved value: a number, a text or a list of numbers.</summary>
internal readonly record struct PreferenceValue(double? Number = null, string? Text = null, float[]? List = null)
{
    public bool Matches(PreferenceValue other) =>
        Nullable.Equals(Number, other.Number) && Text == other.Text && List.AsSpan().SequenceEqual(other.List);
}
