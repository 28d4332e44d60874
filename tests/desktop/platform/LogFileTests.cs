/*
 * Writes real log files into temporary folders and reads them back. The tests cover the limit on
 * the number of lines, a folder that can't be created, and two logs open on one folder at once.
 * Each LogFile is disposed before its files are read, so what is checked is the finished state on
 * disk.
 */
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
                // This message has no $ and is the same text each time, while the error below
                // differs in every frame. Repeats and ever-new lines must both be held back.
                log.Write(LogLevel.Info, "every {frame}", null);
                log.Write(LogLevel.Error, $"frame {frame}", null);
            }
            log.Write(LogLevel.Error, "Exception in Gun", new InvalidOperationException("jammed"));
        }

        string[] lines = File.ReadAllLines(folder["brimlock.log"]);
        // Out of 40,001 writes, at least one stretch's worth and at most ten may remain.
        Assert.InRange(lines.Length, LogFile.MostLinesPerStretch, 10 * LogFile.MostLinesPerStretch);
        // The braces stay as they are: the message is written as text, not filled in as a
        // template.
        Assert.EndsWith("INF every {frame}", lines[0]);
        Assert.Contains(lines, line => line.Contains("jammed"));
    }

    [Fact]
    public void AFolderThatCantBeMadeLeavesTheGameWithoutALog()
    {
        using var folder = new TemporaryFolder();
        // An ordinary file under the folder's name makes creating the folder impossible. Opening
        // and writing must not throw, and the file must stay empty.
        File.WriteAllText(folder["logs"], "");

        using (var log = new LogFile(folder["logs"])) log.Write(LogLevel.Error, "lost", null);

        Assert.Equal("", File.ReadAllText(folder["logs"]));
    }

    [Fact]
    public void TwoCopiesOnOneFolderKeepToLogsOfTheirOwnWithinTheFoldersBound()
    {
        using var folder = new TemporaryFolder();
        // 5000 lines of over 1900 characters come to more than 9.5 million for each copy, above
        // the 8 MiB allowed for both together.
        string filler = new('x', 1900);
        using (var first = new LogFile(folder.Root))
        using (var second = new LogFile(folder.Root))
        {
            // Lines with an exception get past the thinning, so each copy writes more than the whole folder holds.
            for (int line = 0; line < 5000; line++)
            {
                first.Write(LogLevel.Error, $"first {line} {filler}", new InvalidOperationException("first"));
                second.Write(LogLevel.Error, $"second {line} {filler}", new InvalidOperationException("second"));
            }
        }
        // Opened after both copies are closed, so it can take up the first copy's name again. The
        // last assertion finds its line outside the "brimlock-2" files.
        using (var later = new LogFile(folder.Root)) later.Write(LogLevel.Info, "later", null);

        FileInfo[] logs = new DirectoryInfo(folder.Root).GetFiles("*.log");
        Assert.InRange(logs.Sum(log => log.Length), 4 << 20, 8 << 20);
        // Groups lines by file name: true for files beginning with "brimlock-2", false for the
        // others.
        ILookup<bool, string> linesBySecondCopy = logs.SelectMany(log => File.ReadLines(log.FullName), (log, line) =>
            (log, line)).ToLookup(entry => entry.log.Name.StartsWith("brimlock-2", StringComparison.Ordinal),
            entry => entry.line);
        Assert.DoesNotContain(linesBySecondCopy[false], line => line.Contains("second"));
        Assert.DoesNotContain(linesBySecondCopy[true], line => line.Contains("first"));
        Assert.Contains(linesBySecondCopy[false], line => line.Contains("first 4999"));
        Assert.Contains(linesBySecondCopy[true], line => line.Contains("second 4999"));
        Assert.Contains(linesBySecondCopy[false], line => line.EndsWith("INF later", StringComparison.Ordinal));
    }
}
