using System.Diagnostics;

namespace Brimlock.Tests;

/// <summary>A program that a test starts, and that is killed if it outlives the test.</summary>
public sealed class ChildProcess : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private readonly Process process;
    private readonly Task<string> errors;

    /// <summary>Without a display it gets none, whatever the tests themselves run on.</summary>
    public ChildProcess(string program, IEnumerable<string> arguments, string? display = null)
    {
        process = Process.Start(new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display },
        })!;
        errors = process.StandardError.ReadToEndAsync();
    }

    /// <summary>The real game, with a data folder of the test's own.</summary>
    public static ChildProcess Game(TemporaryFolder data, string arguments, string? display = null) => new(
        "dotnet",
        [Path.Combine(AppContext.BaseDirectory, "Brimlock.dll"), "--data-dir", data.Root, .. arguments.Split(' ')],
        display);

    public string ReadLine()
    {
        Task<string?> line = process.StandardOutput.ReadLineAsync();
        Assert.True(line.Wait(Patience), $"{process.StartInfo.FileName} printed nothing.");
        return line.Result ?? throw new EndOfStreamException(errors.Result);
    }

    public (int ExitCode, string Output, string Errors) Finish(TimeSpan? patience = null)
    {
        Task<string> output = process.StandardOutput.ReadToEndAsync();
        Assert.True(process.WaitForExit(patience ?? Patience), $"{process.StartInfo.FileName} did not end.");
        return (process.ExitCode, output.Result, errors.Result);
    }

    public void Terminate()
    {
        using var signal = new ChildProcess("sh", ["-c", $"kill -TERM {process.Id}"]);
        signal.Finish();
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
