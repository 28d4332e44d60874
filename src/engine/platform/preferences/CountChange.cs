namespace Brimlock.Engine;

/// <summary>
/// What one copy of the game did to a count since it last saved: it added so much, and held the total to at most so
/// much. Applied to what another copy saved, it gives what the count would hold had this copy come second.
/// </summary>
internal readonly record struct CountChange(double Added, double Most = double.PositiveInfinity)
{
    public CountChange AtMost(double most) => this with { Most = Math.Min(Most, most) };

    public CountChange Then(CountChange next) => new(Added + next.Added, Math.Min(next.Most, Most + next.Added));

    public double AppliedTo(double total) => Math.Min(Most, total + Added);
}
