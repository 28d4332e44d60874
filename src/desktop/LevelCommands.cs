using System.Text.Json;
using Brimlock.Game;

namespace Brimlock.Desktop;

/// <summary>The file work of the commands "export" and "import".</summary>
internal static class LevelCommands
{
    /// <summary>Writes the scene's level into the folder, in a file named after the scene.</summary>
    public static int Export(string scene, string folder) => Refusing($"Can't export {scene}", () =>
    {
        RequireLevel(scene);
        LevelProxy level = Collect(scene);
        var files = new DiskFileStore(folder);
        using Runtime bench = Bench(files);
        LevelFile.Check(level);

        var records = new FileData(Files.DataFolder);
        records.Save(scene, level);
        Console.WriteLine(files.Describe(records.PathFromName(scene)));
        return ExitCode.Success;
    });

    /// <summary>The game's scenes with the file's level in one. The file is checked whole, here and now.</summary>
    public static IReadOnlyList<SceneDefinition> Import(string scene, string file) =>
        Refusing($"Can't import {file}", () =>
        {
            RequireLevel(scene);
            using Runtime bench = Bench(new MemoryFileStore());
            return LevelExchange.Importing(scene, LevelFile.Read(File.ReadAllText(file)));
        });

    private static void RequireLevel(string scene)
    {
        if (!GameContent.IsPlayedIn(scene)) throw new InvalidDataException($"{scene} is a screen, not a level.");
    }

    /// <summary>Enters the scene on silent devices, so that the player's save is neither read nor changed.</summary>
    private static LevelProxy Collect(string scene)
    {
        LevelProxy? level = null;
        IReadOnlyList<SceneDefinition> scenes = LevelExchange.Exporting(scene, collected => level = collected);
        using var runtime = new Runtime(new Devices().WithStandIns(), scenes, seed: 0);
        for (var arrival = new Arrival(scene); !arrival.IsComplete; arrival.Advance())
            runtime.Tick(FrameCost.FixedSeconds);
        return level ?? throw new InvalidDataException(runtime.FirstFault?.Message);
    }

    /// <summary>A run without scenes, in which templates can be looked at.</summary>
    private static Runtime Bench(IFileStore files)
    {
        var runtime = new Runtime(new Devices { Files = files }, scenes: [], seed: 0);
        AssetLibrary.Stock(AssetStore.Current);
        return runtime;
    }

    private static T Refusing<T>(string refusal, Func<T> work)
    {
        try
        {
            return work();
        }
        catch (Exception fault)
            when (fault is JsonException or InvalidDataException or IOException or UnauthorizedAccessException)
        {
            throw new CannotStartException($"{refusal}: {fault.Message}".ReplaceLineEndings(" "));
        }
    }
}
