/*
 * Log passes its lines to Write with a null exception, so a sink must accept null.
 */
namespace Brimlock.Engine;

/// <summary>Where log lines go.</summary>
public interface ILogSink
{
    void Write(LogLevel level, string message, Exception? exception);
}

internal sealed class SilentLog : ILogSink
{
    public void Write(LogLevel level, string message, Exception? exception) { }
}
