namespace Brimlock.Engine;

/// <summary>Where analytics events go.</summary>
public interface IAnalyticsService
{
    void Record(AnalyticsEvent analyticsEvent);
}
