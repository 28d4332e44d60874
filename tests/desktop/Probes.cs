using Brimlock.Desktop;

namespace Brimlock.Tests;

/// <summary>The test assembly as a program, for what has to be watched or killed from another process.</summary>
public static class Probes
{
    public const int SavedKeys = 500;

    public static ChildProcess Start(string probe, TemporaryFolder data, string? display = null) =>
        new("dotnet", [typeof(Probes).Assembly.Location, probe, data.Root], display);

    public static void Main(string[] arguments)
    {
        if (arguments is [nameof(SaveForever), var saves]) SaveForever(saves);
        if (arguments is [nameof(EchoInput), var data]) EchoInput(data);
        if (arguments is [nameof(PlayFirstMinute), var folder]) PlayFirstMinute(folder);
    }

    public static void PlayFirstMinute(string folder)
    {
        using var journey = new WindowJourney(folder);
        journey.Play();
    }

    /// <summary>Saves ever higher numbers, the same under every key, and prints each once it is saved.</summary>
    public static void SaveForever(string folder)
    {
        using var run = new TestRun(devices: new Devices { Files = new DiskFileStore(folder) });
        for (int number = Preferences.GetInt("0") + 1; ; number++)
        {
            for (int key = 0; key < SavedKeys; key++) Preferences.SetInt($"{key}", number);
            Preferences.Save();
            Console.WriteLine(number);
        }
    }

    /// <summary>Opens the window and prints what it sees, in slow frames, until Esc. L locks the pointer.</summary>
    public static void EchoInput(string folder)
    {
        var devices = new Devices();
        using var window = new GameWindow(new Options { DataFolder = folder, Size = (1280, 720) }, devices);
        using var run = new TestRun(devices: devices);
        Console.WriteLine("ready");
        while (!Input.WasPressed(Key.Escape))
        {
            Thread.Sleep(200);
            window.Poll();
            run.Frames();
            Input.PointerLocked |= Input.WasPressed(Key.L);
            window.ShowFrame();
            if (Input.Axis(Axes.MouseX) != 0) Console.WriteLine($"Look {Input.Axis(Analog.MouseX)}");
            foreach (Key key in Enum.GetValues<Key>().Where(Input.WasPressed))
                Console.WriteLine(key == Key.MouseLeft ? $"{key} {Input.MousePosition}" : $"{key}");
        }
    }
}
