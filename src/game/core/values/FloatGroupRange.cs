namespace Brimlock.Game;

/// <summary>A group of values to draw from. It keeps a copy of them.</summary>
public readonly struct FloatGroupRange(params float[]? values) : IEquatable<FloatGroupRange>
{
    private readonly float[]? value = values?.ToArray();

    public bool Empty => value is null or [];

    /// <summary>One of the values; the group must not be <see cref="Empty"/>.</summary>
    public float Get() => Dice.Pick(value ?? []);

    public bool Equals(float[]? other) => value.AsSpan().SequenceEqual(other);

    public bool Equals(FloatGroupRange other) => Equals(other.value);

    public override bool Equals(object? obj) =>
        obj is FloatGroupRange group ? Equals(group) : obj is float[] array && Equals(array);

    public override int GetHashCode() => (value ?? []).Aggregate(0, HashCode.Combine);

    public override string ToString() =>
        Empty ? "FloatGroupRange with no values" : $"FloatGroupRange with values: {string.Join(", ", value!)}";
}
