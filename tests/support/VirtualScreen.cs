namespace Brimlock.Tests;

/// <summary>An X server with no monitor, on which a test opens real windows and works the keys and the mouse.</summary>
public sealed class VirtualScreen : IDisposable
{
    private readonly ChildProcess server;

    public VirtualScreen(params string[] options)
    {
        server = new ChildProcess("Xvfb", ["-displayfd", "1", "-noreset", "-screen", "0", "1280x720x24", .. options]);
        Display = $":{server.ReadLine()}";
    }

    public string Display { get; }

    /// <summary>Runs xdotool commands.</summary>
    public void Do(string commands) => Do(commands, Display);

    public static void Do(string commands, string? display)
    {
        using var tool = new ChildProcess("xdotool", commands.Split(' '), display);
        (int exitCode, _, string errors) = tool.Finish();
        Assert.True(exitCode == 0, errors);
    }

    public void Dispose()
    {
        server.Terminate();
        server.Finish();
        server.Dispose();
    }
}
