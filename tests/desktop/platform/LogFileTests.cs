using Brimlock.Desktop;

namespace Brimlock.Tests;

public sealed class LogFileTests
{
    [Fact]
    public void ChatterIsThinnedOutButAnExceptionGetsThrough()
    {
        using var folder = new TemporaryFolder();
        using (var log = new LogFile(folder.Root))
        {
            for (int frame = 0; frame < 20_000; frame++)
            {
                log.Write(LogLevel.Info, "every {frame}", null);
                log.Write(LogLevel.Error, $"frame {frame}", null);
            }
            log.Write(LogLevel.Error, "Exception in Gun", new InvalidOperationException("jammed"));
        }

        string[] lines = File.ReadAllLines(folder["brimlock.log"]);
        Assert.InRange(lines.Length, LogFile.MostLinesPerStretch, 10 * LogFile.MostLinesPerStretch);
        Assert.EndsWith("INF every {frame}", lines[0]);
        Assert.Contains(lines, line => line.Contains("jammed"));
    }
}
