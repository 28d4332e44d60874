using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Brimlock.Desktop;

/// <summary>Takes the window library's warnings off the console and into the log.</summary>
internal static unsafe class LibraryLog
{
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
        var line = Logging.GetLogMessage((nint)format, (nint)arguments);
        sink?.Write(LogLevel.Warning, line, null);

        // After this warning the library carries on without a window and crashes, and no exception can pass through it.
        if (!line.StartsWith("GLFW: Failed to initialize", StringComparison.Ordinal)) return;
        Console.Error.WriteLine("No window could be opened: install a driver for OpenGL 3.3, or pass --headless.");
        Environment.Exit(ExitCode.CannotStart);
    }
}
