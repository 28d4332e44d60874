using Brimlock.Game;

namespace Brimlock.Desktop;

/// <summary>What takes the place of a phone's services on a computer. None of it uses the network.</summary>
public static class StandIns
{
    public static Devices WithStandIns(this Devices devices)
    {
        devices.NativeBridge = new LocalPlugin();
        devices.GameService = new LocalGameService();
        devices.Analytics = new AnalyticsFile();
        Task.Run(LearnTheirRecords);
        return devices;
    }

    /// <summary>
    /// JSON works out how to write and read a kind of record the first time that it meets one, which takes
    /// milliseconds and tens of kilobytes: in play, at the first native ad, the win's analytics and its best score.
    /// A spare core meets each kind at start-up instead.
    /// </summary>
    private static void LearnTheirRecords()
    {
        Json.Read<PosJson>(Json.Write(new PosJson(1, 1, 0, 0, 1, "")));
        Json.Read<ButtonPosJson>(Json.Write(new ButtonPosJson(1, 1, 0, 0, 1, "", false)));
        Json.Read<Data>(Json.Write(new Data()));
        Json.Read<Dictionary<string, long>>(Json.Write(new Dictionary<string, long> { [""] = 0 }, pretty: true));
        var figures = new Dictionary<string, object> { ["a"] = 0, ["b"] = 0L, ["c"] = 0f, ["d"] = 0.0, ["e"] = "" };
        Json.Write(new AnalyticsFile.Line("", "", figures));
    }
}
