namespace Brimlock.Game;

/// <summary>Reads the plugin's answer for a slot: whether it is on, then an interval in seconds.</summary>
public static class SlotState
{
    public const string Off = "0";
    public const string On = "1";

    /// <summary>On for every kind of ad but the native ones.</summary>
    private const string OnUnlessNative = "3";

    public static bool MeansOn(string? state) => state is On or OnUnlessNative;

    public static bool IsOn(string slot) => MeansOn(MyAdsManager.GetAdState(slot)[0]);

    /// <summary>The slot's interval as the plugin wrote it, if it gave one.</summary>
    public static string? Interval(string slot) => MyAdsManager.GetAdState(slot).ElementAtOrDefault(1);

    /// <summary>The interval as a number, or null when it is none.</summary>
    public static float? Seconds(string? interval) =>
        float.TryParse(interval, out float seconds) && float.IsFinite(seconds) ? seconds : null;

    /// <summary>The text by which the plugin knows a slot.</summary>
    public static string SlotId(this MyAdID slot) => $"{(int)slot}";
}
