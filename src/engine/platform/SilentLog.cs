/*
 * Satisfies ILogSink with an empty Write, so callers need no null check.
 */
namespace Brimlock.Engine;

/// <summary>Keeps no line.</summary>
internal sealed class SilentLog : ILogSink
{
    public void Write(LogLevel level, string message, Exception? exception) { }
}
