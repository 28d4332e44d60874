/*
 * Drives the program from its first frame to its exit code. Run repeats RunFrame until a stop
 * condition holds, then saves the preferences, writes the requested screenshot and report, and
 * returns the verdict. FrameCost runs and times each frame, while Arrival decides whether it
 * counts towards the frame limit. Interruption and finishing are kept apart because only an
 * interruption can turn the exit code into a failure.
 */
namespace Brimlock.Desktop;

/// <summary>Runs frames until the player, the game, a signal or the frame count ends the run.</summary>
public sealed class GameLoop : IDisposable
{
    private readonly Options options;
    private readonly Runtime runtime;
    private readonly GameWindow? window;
    private readonly FramePacer pacer;
    private readonly RunStatistics statistics;
    private readonly Arrival arrival;
    private readonly StopSignals signals = new();
    private TestPlay? testPlay;
    private int frames;
    private int noticesPrinted;

    public GameLoop(Options options, Runtime runtime, GameWindow? window)
    {
        (this.options, this.runtime, this.window) = (options, runtime, window);
        Log.Info($"{Application.ProductName} {Application.Version} starts with {options}");
        Screen.Resize(options.Size.Width, options.Size.Height);
        pacer = new FramePacer(() => window?.Poll());
        statistics = new RunStatistics(keepsFrames: options.Report != null);
        arrival = new Arrival(options.Scene);
    }

    private bool IsInterrupted => signals.Received || window is { WasClosed: true };

    /// <summary>
    /// Without a frame limit the comparison with null is false, so the count never ends the run. A
    /// limit of 0 ends it before the first frame.
    /// </summary>
    private bool IsFinished => Application.IsQuitting || frames == options.Frames || testPlay is { IsOver: true };

    public int Run()
    {
        while (!IsInterrupted && !IsFinished) RunFrame();

        Preferences.Save();
        PrintNotices();
        if (options.Screenshot != null && window is { IsGone: false })
            WriteResult(options.Screenshot, window.TakeScreenshot());
        if (options.Report != null) WriteResult(options.Report, statistics.Report(frames, runtime.FaultCount).ToJson());
        return Verdict();
    }

    public void Dispose() => signals.Dispose();

    private void RunFrame()
    {
        // Simulated time advances by exactly 1/60 s and skips the pacer, so such a run doesn't
        // wait for the clock.
        double seconds = options.HasSimulatedTime
            ? FrameCost.FixedSeconds
            : pacer.WaitForNextFrame(Application.TargetFrameRate);
        var cost = FrameCost.OfRunning(runtime, window, seconds);
        arrival.Advance();
        if (options.Bot && arrival.IsComplete) testPlay ??= new TestPlay();

        // The frames on the way to the chosen scene are not the ones that were asked for.
        if (arrival.IsComplete) frames++;
        if (arrival.HasStartedUp) statistics.NoteStartedUp();
        // A loading frame goes into the load time only, so that it can't distort the frame
        // timings, though after arrival it still counts towards the limit.
        if (runtime.LoadedThisFrame) statistics.AddLoadingFrame(cost);
        else if (arrival.IsComplete) statistics.AddFrame(cost);
        PrintNotices();
    }

    private void PrintNotices()
    {
        while (noticesPrinted < Notices.All.Count) Console.Error.WriteLine(Notices.All[noticesPrinted++].Line);
    }

    private int Verdict()
    {
        // An open-ended run without the bot succeeds even after faults or an interruption.
        if (options.Frames == null && !options.Bot) return ExitCode.Success;
        if (testPlay != null) Console.WriteLine(testPlay);
        if (runtime.FirstFault is { } fault)
            Console.Error.WriteLine($"{runtime.FaultCount} callbacks threw. The first: {fault}");
        // A bot that never reached the scene has no test play, and that counts as lost too.
        bool isLost = options.Bot && testPlay is not { IsWon: true };
        return runtime.FaultCount > 0 || IsInterrupted || isLost ? ExitCode.Failure : ExitCode.Success;
    }

    private static void WriteResult(string path, byte[] content)
    {
        // The path is made absolute first because a bare name such as "run.json" has no folder
        // part to create.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, content);
    }
}
