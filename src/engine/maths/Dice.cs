namespace Brimlock.Engine;

/// <summary>The run's random numbers. The same seed and the same input give the same run.</summary>
public static class Dice
{
    /// <summary>Uniform in 0..1.</summary>
    public static float Value => Runtime.Current.Random.NextSingle();

    public static Vector3 InsideUnitSphere
    {
        get
        {
            while (true)
            {
                var point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
                if (point.LengthSquared() <= 1) return point;
            }
        }
    }

    public static Vector3 Direction => InsideUnitSphere.Normalized;

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>From min up to but excluding max; min when they are equal.</summary>
    public static int Range(int min, int max) => max > min ? Runtime.Current.Random.Next(min, max) : min;

    public static bool Chance(float probability) => Value < probability;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
