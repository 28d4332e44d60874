namespace Brimlock.Engine;

/// <summary>The run's log. An error line is only a line: exceptions are reported to the runtime.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    private static void Write(LogLevel level, string message) =>
        Runtime.Current.Devices.Log.Write(level, message, null);
}
