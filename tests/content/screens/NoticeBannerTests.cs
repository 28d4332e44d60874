/*
 * Starts the game on a preferences file that breaks off after its opening brace, and checks that a
 * notice appears and later goes away.
 */
namespace Brimlock.Tests;

public sealed class NoticeBannerTests
{
    [Fact]
    public void ThePlayerIsToldOfADamagedSaveForAWhile()
    {
        var devices = new Devices();
        devices.Files.Write("preferences.json", "{"u8.ToArray());
        using var run = TestRun.OfGame(devices: devices);

        run.Seconds(2);
        Assert.NotNull(Find.Named("Notice"));
        run.Until(() => Find.Named("Notice") == null);
    }
}
