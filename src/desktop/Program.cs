using System.Diagnostics;

namespace Brimlock.Desktop;

/// <summary>Reads the command line, sets a run up on this computer and says how it ended.</summary>
internal static class Program
{
    private static readonly TimeSpan WebTimeLimit = TimeSpan.FromSeconds(15);

    /// <summary>Not the age of the process, which ./play hands over only after it has built and installed.</summary>
    public static Stopwatch Uptime { get; } = new();

    private static int Main(string[] arguments)
    {
        Uptime.Start();
        try
        {
            return new CommandLine().Run(arguments, options => options.ListScenes ? ListScenes() : Play(options));
        }
        catch (CannotStartException refusal)
        {
            Console.Error.WriteLine(refusal.Message);
            return ExitCode.CannotStart;
        }
    }

    private static int ListScenes()
    {
        foreach (SceneDefinition scene in GameContent.Catalogue) Console.WriteLine(scene.Name);
        return ExitCode.Success;
    }

    private static int Play(Options options)
    {
        Precompiler.Start();
        if (options.Scene != null && GameContent.Catalogue.All(scene => scene.Name != options.Scene))
            throw new CannotStartException($"There is no scene named \"{options.Scene}\". See --list-scenes.");
        if (options.Bot && !TestPlay.CanWin(options.Scene!))
        {
            throw new CannotStartException(
                $"The test player can't win \"{options.Scene}\": --bot plays the levels and the wave mode.");
        }

        if (options.ExportFolder != null) return LevelCommands.Export(options.Scene!, options.ExportFolder);
        IReadOnlyList<SceneDefinition> scenes = options.ImportFile is { } file
            ? LevelCommands.Import(options.Scene!, file)
            : GameContent.Catalogue;

        using var log = new LogFile(Path.Combine(options.DataFolder, "logs"));
        try
        {
            return Run(options, ConnectDevices(options, log), scenes);
        }
        catch (Exception fault) when (fault is not CannotStartException)
        {
            log.Write(LogLevel.Error, $"{Application.ProductName} {Application.Version} stopped", fault);
            Console.Error.WriteLine($"Brimlock stopped: {fault.Message} The log in {log.Folder} has more.");
            return ExitCode.Failure;
        }
    }

    /// <summary>The devices that need no window; those that do are in <see cref="Presentation"/>.</summary>
    private static Devices ConnectDevices(Options options, LogFile log) => new Devices
    {
        Log = log,
        Input = { IsTouchScreen = options.Touch },

        // The benchmark neither depends on the player's save nor changes it.
        Files = options.Benchmark ? new MemoryFileStore() : new DiskFileStore(options.DataFolder),
        Calendar = new SystemCalendar(),
        Web = new HttpWebClient(WebTimeLimit),
        Links = options.Headless ? new SilentLinkOpener() : new SystemLinkOpener(),
    }.WithStandIns();

    private static int Run(Options options, Devices devices, IReadOnlyList<SceneDefinition> scenes)
    {
        using GameWindow? window = options.Headless ? null : new GameWindow(options, devices);
        using var runtime = new Runtime(devices, scenes, options.Seed ?? Random.Shared.Next());
        if (options.Benchmark) return new Benchmark(options, runtime, window).Run();

        using var loop = new GameLoop(options, runtime, window);
        try
        {
            return loop.Run();
        }
        catch (Exception)
        {
            // By the time the fault is logged, the run and its scenes are gone.
            Log.Error($"A fatal error in the scene \"{Scenes.Active}\" follows.");
            throw;
        }
    }
}
