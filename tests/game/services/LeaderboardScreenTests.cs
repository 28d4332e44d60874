/*
 * Builds the leaderboard screen by itself on a canvas and works it with clicks and the Escape key.
 * The constructor opens it and lets half a second pass, so a test begins with the screen showing.
 * The run is a field initialiser because it must exist before anything is built in it.
 */
namespace Brimlock.Tests;

public sealed class LeaderboardScreenTests : IDisposable
{
    /// <summary>
    /// Level 6 alone has a configured board id. Level 1 has none and falls back to "level1", as the
    /// paging test expects.
    /// </summary>
    private readonly TestRun run = new(devices: TestRun.LocalDevices("""{ "boardIds": { "6": "sixth" } }"""));
    private readonly AllLeaderboardsManager screen;

    public LeaderboardScreenTests()
    {
        screen = LeaderboardScreen.Build(Ui.Canvas("Menu"));
        Open();
    }

    public void Dispose() => run.Dispose();

    [Fact]
    public void LevelsArePickedOrPagedThroughAndTheLastLeadsToTheFirst()
    {
        run.Click("Lvl6Btn");
        run.Click("LdrBrdWeekBtn");
        Assert.Equal(("Level 6", "sixth", "Week"), (screen.info.Value, screen.leaderboardID, screen.currentMode));

        // Level 6 is the last of the six toggles, so the next page wraps round to the first.
        run.Click("NextPage");
        Assert.Equal(("Level 1", "level1"), (screen.info.Value, screen.leaderboardID));
        Assert.Equal([true, false, false, false, false, false], screen.buttonSelected.Select(toggle => toggle.IsOn));
        Assert.Contains("无数据", run.VisibleTexts);
        Assert.Empty(run.OverflowingTexts);
    }

    [Fact]
    public void ReopenedItShowsTheBalanceAndOnePressPaysOnce()
    {
        var menuBalance = new CubesAmountText();
        Ui.Canvas("Corner").Label("Balance", "").With(menuBalance);
        run.Click("Close");
        // Paid in while the screen is closed, so "x 20" proves that opening reads the balance
        // afresh.
        BlockCurrency.Add(20);
        Open();
        Assert.Contains("x 20", run.VisibleTexts);

        run.Click("FreeCubes");
        // One press adds 5 to the 20 on both labels; a double payment would show 30.
        Assert.All([screen.cubesLabel, menuBalance.MyText!], text => Assert.Equal("x 25", text.Value));
    }

    [Fact]
    public void EscapeClosesTheServicesScreenFirstAndThenThisOne()
    {
        run.Click("BestScores");
        run.Seconds(0.5);
        Assert.Contains("本机最高分", run.VisibleTexts);

        run.Device.Tap(Key.Escape);
        run.Frames(2);
        Assert.DoesNotContain("本机最高分", run.VisibleTexts);
        Assert.True(screen.IsRunning);

        run.Device.Tap(Key.Escape);
        run.Frames(2);
        Assert.Empty(run.VisibleTexts);
    }

    private void Open()
    {
        screen.Open();
        run.Seconds(0.5);
    }
}
