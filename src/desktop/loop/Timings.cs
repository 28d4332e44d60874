namespace Brimlock.Desktop;

/// <summary>The milliseconds that one kind of work took, frame by frame.</summary>
public sealed class Timings
{
    private readonly List<float> samples = [];

    public void Add(TimeSpan duration) => samples.Add((float)duration.TotalMilliseconds);

    public Summary Summarise()
    {
        samples.Sort();
        return new Summary(Percentile(0.5), Percentile(0.99), Percentile(1));
    }

    public int CountOver(double milliseconds) => samples.Count(sample => sample > milliseconds);

    private double Percentile(double share) =>
        samples.Count == 0 ? 0 : Math.Round(samples[(int)Math.Ceiling(share * samples.Count) - 1], 3);

    /// <summary>The typical frame, the worst but one in a hundred, and the worst.</summary>
    public sealed record Summary(double Median, double P99, double Max);
}
