using System.Text;
using Brimlock.Desktop;
using static System.FormattableString;

namespace Brimlock.Tests;

public sealed partial class TestRun
{
    /// <summary>The names of the analytics events so far, whichever service took them.</summary>
    public IReadOnlyList<string> EventNames => [.. Events.Select(sent => sent.Name)];

    /// <summary>The analytics events so far, each parameter as text, whichever service took them.</summary>
    public IReadOnlyList<(string Name, IReadOnlyDictionary<string, string> Parameters)> Events =>
        Runtime.Devices.Analytics is SilentAnalyticsService silent
            ? [.. silent.Events.Select(sent => (sent.Name, AsTexts(sent.Parameters)))]
            : [.. (Files.ReadText(AnalyticsFile.FileName) ?? "").Split('\n', StringSplitOptions.RemoveEmptyEntries)
                .Select(Json.Read<AnalyticsFile.Line>).Select(sent => (sent.name, AsTexts(sent.parameters)))];

    /// <summary>The scores that the level boards took, from a run whose game service is the silent one.</summary>
    public List<(long Score, string BoardId)> BoardScores => ((SilentGameService)Runtime.Devices.GameService).Scores;

    /// <summary>The stand-ins that the program uses, over a data folder that may hold a config.json.</summary>
    public static Devices LocalDevices(string? config = null, IFileStore? files = null)
    {
        files ??= new MemoryFileStore();
        if (config != null) files.Write("config.json", Encoding.UTF8.GetBytes(config));
        return new Devices { Files = files }.WithStandIns();
    }

    /// <summary>Sits through the rewarded video that was just asked for, until it has paid.</summary>
    public void WatchVideo()
    {
        Until(() => Find.Named("VideoAd") != null, limit: 1);
        Until(() => Find.Named("VideoAd") == null, limit: 4);
        Frames(2);
    }

    private static IReadOnlyDictionary<string, string> AsTexts(IReadOnlyDictionary<string, object> parameters) =>
        parameters.ToDictionary(parameter => parameter.Key, parameter => Invariant($"{parameter.Value}"));

    /// <summary>A test's own devices keep their recording twins, but get the local plugin if they have none.</summary>
    private static Devices WithPlugin(Devices? devices)
    {
        if (devices?.NativeBridge is NativeBridge { Classes.Count: 0 }) devices.NativeBridge = new LocalPlugin();
        return devices ?? LocalDevices();
    }
}
