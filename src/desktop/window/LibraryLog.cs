using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Brimlock.Desktop;

/// <summary>Takes the window library's warnings off the console and into the log.</summary>
internal static unsafe class LibraryLog
{
    /// <summary>How the lines start that mean no window: no windowing system, no OpenGL, or too old a one.</summary>
    private static readonly string[] FatalLines =
        ["GLFW: Failed to initialize", "GLFW: Error: 65542", "GLFW: Error: 65543"];

    private static ILogSink? sink;

    public static void SendTo(ILogSink log)
    {
        sink = log;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&Write);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Write(int level, sbyte* format, sbyte* arguments)
    {
        string line = Logging.GetLogMessage((nint)format, (nint)arguments);
        sink?.Write(LogLevel.Warning, line, null);

        // The library would carry on without a window and crash, and no exception can pass through it.
        if (!FatalLines.Any(start => line.StartsWith(start, StringComparison.Ordinal))) return;
        Console.Error.WriteLine("No window could be opened: install a driver for OpenGL 3.3, or pass --headless.");
        Environment.Exit(ExitCode.CannotStart);
    }
}
