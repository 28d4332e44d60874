using System.Diagnostics;
using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Brimlock.Desktop;

/// <summary>
/// The log on disk, bounded in size. The game writes some lines every frame, so within each stretch of a few seconds a
/// line is kept only once, and only so many are kept at all.
/// </summary>
public sealed class LogFile : ILogSink, IDisposable
{
    public const int MostLinesPerStretch = 500;

    private const int LongestLine = 2000;
    private const long BytesPerFile = 2 << 20;
    private const int FilesKept = 4;

    private static readonly TimeSpan StretchLength = TimeSpan.FromSeconds(5);

    private readonly Lock gate = new();
    private readonly Stopwatch stretch = Stopwatch.StartNew();
    private readonly HashSet<(string, string?)> linesOfStretch = [];
    private readonly Logger logger;
    private int linesLeftOut;

    public LogFile(string folder)
    {
        Folder = folder;
        logger = new LoggerConfiguration().WriteTo.File(
            Path.Combine(folder, "brimlock.log"),
            outputTemplate: "{Timestamp:yyyy-MM-dd HH:mm:ss.fff} {Level:u3} {Message:l}{NewLine}{Exception}",
            fileSizeLimitBytes: BytesPerFile,
            rollOnFileSizeLimit: true,
            retainedFileCountLimit: FilesKept,
            buffered: true,
            flushToDiskInterval: TimeSpan.FromSeconds(2)).CreateLogger();
    }

    public string Folder { get; }

    public void Write(LogLevel level, string message, Exception? exception)
    {
        lock (gate)
        {
            if (stretch.Elapsed > StretchLength) EndStretch();

            // Chatter must not crowd out an exception.
            bool hasRoom = linesOfStretch.Count < MostLinesPerStretch || exception != null;
            if (hasRoom && linesOfStretch.Add((message, exception?.Message)))
                logger.Write(Translate(level), exception, "{Line}", message[..Math.Min(message.Length, LongestLine)]);
            else
                linesLeftOut++;
        }
    }

    public void Dispose()
    {
        lock (gate) EndStretch();
        logger.Dispose();
    }

    private static LogEventLevel Translate(LogLevel level) => level switch
    {
        LogLevel.Error => LogEventLevel.Error,
        LogLevel.Warning => LogEventLevel.Warning,
        _ => LogEventLevel.Information,
    };

    private void EndStretch()
    {
        if (linesLeftOut > 0) logger.Information("({Count} lines left out)", linesLeftOut);
        linesLeftOut = 0;
        linesOfStretch.Clear();
        stretch.Restart();
    }
}
