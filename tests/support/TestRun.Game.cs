namespace Brimlock.Tests;

public sealed partial class TestRun
{
    /// <summary>Scripts keys, the mouse and fingers; the game sees them from the next frame on.</summary>
    public InputDevice Device => Runtime.Devices.Input;

    /// <summary>The whole game, started up as the program does it and then taken to a scene.</summary>
    public static TestRun OfGame(
        string? scene = null, Devices? devices = null, int seed = 1, IReadOnlyList<SceneDefinition>? catalogue = null)
    {
        var run = new TestRun(catalogue ?? GameContent.Catalogue, WithPlugin(devices), seed);
        for (var arrival = new Arrival(scene); !arrival.IsComplete; arrival.Advance()) run.Frames();
        return run;
    }
}
