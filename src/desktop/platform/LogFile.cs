using System.Diagnostics;
using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Brimlock.Desktop;

/// <summary>
/// The log on disk, bounded in size. The game writes some lines every frame, so within each stretch of a few seconds a
/// line is kept only once, and only so many are kept at all. A copy of the game started while another runs on the same
/// data folder writes a log of its own, and the two share the bound of the folder.
/// </summary>
public sealed class LogFile : ILogSink, IDisposable
{
    public const int MostLinesPerStretch = 500;

    private const int LongestLine = 2000;
    private const long BytesPerFile = 1 << 20;
    private const int FilesKept = 4;

    /// <summary>How many copies log at once, each within its share of the folder's 8 MB. Others log nothing.</summary>
    private const int CopiesLogged = 2;

    private static readonly TimeSpan StretchLength = TimeSpan.FromSeconds(5);

    private readonly Lock gate = new();
    private readonly Stopwatch stretch = Stopwatch.StartNew();
    private readonly HashSet<(string, string?)> linesOfStretch = [];
    private readonly Logger logger;

    /// <summary>Held open, and so locked, for as long as this copy writes the log of its name.</summary>
    private readonly FileStream? claim;

    private int linesLeftOut;

    public LogFile(string folder)
    {
        Folder = folder;
        (claim, string? name) = ClaimName(folder);
        var configuration = new LoggerConfiguration();
        if (name != null)
        {
            configuration.WriteTo.File(
                Path.Combine(folder, name + ".log"),
                outputTemplate: "{Timestamp:yyyy-MM-dd HH:mm:ss.fff} {Level:u3} {Message:l}{NewLine}{Exception}",
                fileSizeLimitBytes: BytesPerFile,
                rollOnFileSizeLimit: true,
                retainedFileCountLimit: FilesKept,
                buffered: true,
                flushToDiskInterval: TimeSpan.FromSeconds(2));
        }
        logger = configuration.CreateLogger();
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
        claim?.Dispose();
    }

    /// <summary>
    /// The first name of a log that no other copy holds, with its lock; none when every one is held, or when the folder
    /// can't be written, since the game plays on without a log.
    /// </summary>
    private static (FileStream?, string?) ClaimName(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception refusal) when (refusal is IOException or UnauthorizedAccessException)
        {
            return (null, null);
        }

        for (int copy = 1; copy <= CopiesLogged; copy++)
        {
            string name = copy == 1 ? "brimlock" : $"brimlock-{copy}";
            try
            {
                string path = Path.Combine(folder, name + ".lock");
                return (new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None), name);
            }
            catch (Exception refusal) when (refusal is IOException or UnauthorizedAccessException)
            {
                // Another copy is writing that log.
            }
        }
        return (null, null);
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
