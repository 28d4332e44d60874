namespace Brimlock.Game;

/// <summary>Steps an index through a list or an array.</summary>
public static class IndexUtility
{
    /// <summary>The next index, wrapping to the first.</summary>
    public static int Add<T>(int index, IReadOnlyCollection<T> items) => Right(index, items) ? index + 1 : 0;

    /// <summary>The previous index, wrapping to the last.</summary>
    public static int Remove<T>(int index, IReadOnlyCollection<T> items) => Left(index) ? index - 1 : Last(items);

    public static int Last<T>(IReadOnlyCollection<T> items) => items.Count - 1;

    /// <summary>Clamps to 0..count. The count itself is allowed.</summary>
    public static int Clamp<T>(IReadOnlyCollection<T> items, int value) => Math.Clamp(value, 0, items.Count);

    public static bool OutOfBounds<T>(IReadOnlyCollection<T> items, int index) => index < 0 || index > Last(items);

    /// <summary>Whether there is an item before the index.</summary>
    public static bool Left(int index) => index >= 1;

    /// <summary>Whether there is an item after the index.</summary>
    public static bool Right<T>(int index, IReadOnlyCollection<T> items) => Right(items, index, 1);

    public static bool Left<T>(IReadOnlyCollection<T> items, int index, int spaces) => index - spaces >= 0;

    public static bool Right<T>(IReadOnlyCollection<T> items, int index, int spaces) => index + spaces <= Last(items);
}
