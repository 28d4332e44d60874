/*
 * Takes the runtime through its arrival, then visits the chosen scenes one after another in that
 * same runtime and hands each visit's frame statistics to the table. Run sets the order: start-up
 * time, the empty frame if there is a window, the visits, two memory rounds and the closing count.
 * Apart from the empty frames, every frame goes through RunFrame, so loading, fighting and the
 * memory rounds step the same game.
 */
using System.Diagnostics;
using Brimlock.Game;

namespace Brimlock.Desktop;

/// <summary>The command "benchmark": visits scenes in one run, fights in them, and prints what that costs.</summary>
internal sealed class Benchmark(Options options, Runtime runtime, GameWindow? window)
{
    private const int UsualFrames = 1800;
    private const int FramesOnScreens = 300;
    private const int EmptyFrames = 120;

    private static readonly int[] BusiestLevels = [8, 13, 17];

    private readonly BenchmarkTable table = new(Console.Out);

    private static IEnumerable<string> EveryScene =>
    [
        SceneNames.Menu, SceneNames.LevelSelect, SceneNames.LevelSelect1, SceneNames.LevelSelect2,
        .. CampaignLevels.Scenes.Select(level => level.Name),
        SceneNames.WavePerch, SceneNames.WaveGoalRun,
    ];

    /// <summary>
    /// A named scene wins over the request for all scenes; with neither, the tour is the levels in
    /// BusiestLevels.
    /// </summary>
    private IEnumerable<string> Tour => options.Scene is { } only ? [only]
        : options.AllScenes ? EveryScene
        : BusiestLevels.Select(SceneNames.Level);

    /// <summary>A budget that is missed is printed as such; only a callback that threw fails the run.</summary>
    public int Run()
    {
        Screen.Resize(options.Size.Width, options.Size.Height);
        for (var arrival = new Arrival(scene: null); !arrival.IsComplete; arrival.Advance()) RunFrame();
        // Arguments are evaluated from left to right, so the uptime is read before the empty
        // frames run and doesn't include them.
        table.Begin(options, startUp: Program.Uptime.Elapsed, window is null ? null : MeasureEmptyFrame(window));

        foreach (string scene in Tour) Visit(scene);
        MeasureGrowth();
        table.End();

        if (runtime.FirstFault is not { } fault) return ExitCode.Success;
        Console.Error.WriteLine($"{runtime.FaultCount} callbacks threw. The first: {fault}");
        return ExitCode.Failure;
    }

    private static double MeasureEmptyFrame(GameWindow window)
    {
        var timings = new Timings();
        for (int frame = 0; frame < EmptyFrames; frame++)
        {
            long start = Stopwatch.GetTimestamp();
            window.ShowEmptyFrame();
            timings.Add(Stopwatch.GetElapsedTime(start));
        }
        return timings.Summarise().Median;
    }

    private FrameCost RunFrame() => FrameCost.OfRunning(runtime, window);

    private void Visit(string scene)
    {
        var statistics = new RunStatistics(keepsFrames: true);
        Enter(scene, statistics);
        Skirmish? fight = Skirmish.Begin();
        int frames = options.Frames ?? (GameContent.IsPlayedIn(scene) ? UsualFrames : FramesOnScreens);
        EnemyCounter? counter = Find.OfType<EnemyCounter>();
        // Without a counter the scene runs all its frames; a won level stops early, so its figures
        // can cover fewer than were asked for.
        for (; frames > 0 && counter is not { IsLevelWon: true }; frames--) statistics.AddFrame(RunFrame());
        table.Add(scene, statistics, fight?.Kills);
    }

    private void Enter(string scene, RunStatistics? statistics = null)
    {
        GameContent.Enter(scene);
        while (Scenes.IsLoading)
        {
            FrameCost cost = RunFrame();
            // Frames spent waiting are run but not recorded; the memory rounds pass no statistics
            // and record nothing.
            if (runtime.LoadedThisFrame) statistics?.AddLoadingFrame(cost);
        }
    }

    /// <summary>Goes round the scenes twice more. Art is kept once made, so only a later round shows a leak.</summary>
    private void MeasureGrowth() => table.AddGrowth(MemoryAfterRound(), MemoryAfterRound());

    private (long Process, long Objects) MemoryAfterRound()
    {
        foreach (string scene in Tour.Where(GameContent.IsPlayedIn)) Enter(scene);
        // The collection comes before the working set is read, so garbage left by the round
        // doesn't count as live objects.
        long objects = GC.GetTotalMemory(forceFullCollection: true);
        return (Environment.WorkingSet, objects);
    }
}
