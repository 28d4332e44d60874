/*
 * Checks behaviour that needs a second process, which Probes starts from this same test assembly.
 * Both sides work on one temporary folder, and the child reports through its standard output,
 * which the tests read line by line to stay in step. One test cuts a saving process short, and the
 * two others drive a real window on a virtual screen.
 */
using Brimlock.Desktop;

namespace Brimlock.Tests;

public sealed class ProbeTests : IDisposable
{
    private readonly TemporaryFolder data = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public void AKillWhileSavingLeavesAWholeSave()
    {
        for (int attempt = 0; attempt < 8; attempt++)
        {
            int saved;
            using (ChildProcess saver = Probes.Start(nameof(Probes.SaveForever), data))
            {
                saved = int.Parse(saver.ReadLine());
                // Delays of 0, 3, 6 up to 21 ms let the saver be cut off at different points of a
                // save.
                Thread.Sleep(attempt * 3);
            }

            using var run = new TestRun(devices: new Devices { Files = new DiskFileStore(data.Root) });
            IEnumerable<int> numbers =
                Enumerable.Range(0, Probes.SavedKeys).Select(key => Preferences.GetInt($"{key}"));
            // One distinct value means no key is from another save. It may exceed the printed
            // number, since a later save can finish before the end, but may not be lower.
            Assert.InRange(Assert.Single(numbers.Distinct()), saved, int.MaxValue);
            Assert.Empty(Notices.All);
        }
    }

    [LinuxFact]
    public void ANewPlayerGetsFromTheMenuToAFirstShotInTheRealWindow()
    {
        using var screen = new VirtualScreen("-screen", "0", "640x360x24");
        using ChildProcess game = Probes.Start(nameof(Probes.PlayFirstMinute), data, screen.Display);

        (int exitCode, _, string errors) = game.Finish(TimeSpan.FromMinutes(3));

        Assert.True(exitCode == 0, errors);
        Assert.Contains(SavedKeys.CurrentLevel, File.ReadAllText(data["preferences.json"]));
    }

    [LinuxFact]
    public void TheWindowSeesBriefKeysAndClicksAndTheMouseOnceLocked()
    {
        using var screen = new VirtualScreen();
        using ChildProcess window = Probes.Start(nameof(Probes.EchoInput), data, screen.Display);
        Assert.Equal("ready", window.ReadLine());

        screen.Do("mousemove 100 20 click 1 mousemove 600 600");
        // The window is 720 high and the game counts y upwards, so 20 from the top reads as 700.
        // The position is the click's, although the pointer has moved on to 600, 600.
        Assert.Equal("MouseLeft <100, 700>", window.ReadLine());
        screen.Do("key l");
        Assert.Equal("L", window.ReadLine());
        screen.Do("key 7");
        Assert.Equal("Digit7", window.ReadLine());
        screen.Do("mousemove_relative 40 0");
        Assert.Equal("Look 40", window.ReadLine());
        screen.Do("key Escape");
        Assert.Equal((ExitCode.Success, "Escape\n", ""), window.Finish());
    }
}
