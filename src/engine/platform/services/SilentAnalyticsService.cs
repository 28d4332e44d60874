namespace Brimlock.Engine;

/// <summary>Sends nothing and remembers the events.</summary>
public sealed class SilentAnalyticsService : IAnalyticsService
{
    public List<AnalyticsEvent> Events { get; } = [];

    public void Record(AnalyticsEvent analyticsEvent) => Events.Add(analyticsEvent);
}
