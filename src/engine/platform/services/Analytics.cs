namespace Brimlock.Engine;

/// <summary>Reports how the game is played.</summary>
public static class Analytics
{
    public static void Send(string name, params (string Name, object Value)[] parameters) =>
        Runtime.Current.Devices.Analytics.Record(new AnalyticsEvent(name, parameters.ToDictionary()));
}
