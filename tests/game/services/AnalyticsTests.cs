/*
 * Plays short runs with one SilentAnalyticsService among the devices and compares the events it
 * gathered with expected text. Bare scenes come from Start, to which a test adds the one object it
 * needs, while the other tests drive the whole game by clicks and damage. Describe flattens an
 * event into a line for the comparison. xUnit builds a new instance per case, so no events carry
 * over.
 */
namespace Brimlock.Tests;

public sealed class AnalyticsTests
{
    private readonly SilentAnalyticsService service = new();

    [Fact]
    public void VideosAreCountedEverInTheRunAndInTheScene()
    {
        using TestRun run = Start("Level1");
        // Ten earlier videos let the three counts be told apart: total 10 + 2 = 12, session 2, and
        // level 1 because the scene is loaded again between the two.
        Preferences.SetInt("DVWTotal", 10);
        AnalyticsManager manager = new GameObject("Analytics").AddComponent<AnalyticsManager>();
        // The manager must outlive the reload below, or the session count would go with the scene.
        manager.GameObject.MakePersistent();
        run.Frames();

        manager.IncrementDeathWatches();
        Scenes.Load("Level1");
        run.Frames();
        manager.IncrementDeathWatches();
        manager.SendOffDeathVideos();

        Assert.Equal("DeathVideoWatched Total=12 Session=2 Level=1", Describe(service.Events.Single()));
        Assert.Equal(12, Preferences.GetInt("DVWTotal"));
    }

    [Theory]
    [InlineData("Level1", false, "One_Played NumberOfDeaths=2 AmmoWatch=0 isLevelFinished=False")]
    [InlineData("Sniper", false, "One_Played NumberOfDeaths=2 AmmoWatch=0 isLevelFinished=False numberOfWavesPlayed=1")]
    [InlineData("Level1", true, null)]
    [InlineData("Tutorial", false, null)]
    public void ALevelThatIsLeftUnfinishedReportsItself(string scene, bool finished, string? expected)
    {
        using TestRun run = Start(scene);
        var level = new LevelAnalytics { levelName = "One", deathAds = 2, isLevelfinished = finished };
        new GameObject("Level").With(level);
        // LevelTime is a float, which Describe leaves out, so these two seconds are checked by
        // range instead.
        run.Seconds(2);
        Scenes.Load("Menu");
        run.Frames();

        // Null stands for no event at all, and a second event would make SingleOrDefault throw.
        Assert.Equal(expected, service.Events.Select(Describe).SingleOrDefault());
        Assert.All(service.Events, sent => Assert.InRange((float)sent.Parameters["LevelTime"], 1.95f, 2.05f));
    }

    [Fact]
    public void APowerUpTakenBeforeTheFirstLevelCountsItsVideo()
    {
        using TestRun run = TestRun.OfGame(devices: new Devices { Analytics = service });
        run.TakeDailyRewardAndConsent();
        run.Click("Play");
        run.UntilIn(SceneNames.LevelSelect);
        run.Click("Earn/Accept");

        Assert.Equal(
            "PowerUpVideoWatched Total=1 Session=1",
            Describe(service.Events.Single(sent => sent.Name == "PowerUpVideoWatched")));
        Assert.Equal(1, Preferences.GetInt(SavedKeys.PVWTotal));
    }

    [Fact]
    public void TheEndOfALevelCountsTheFallsAsWellAsTheVideos()
    {
        using TestRun run = TestRun.OfGame(SceneNames.Level(1), new Devices { Analytics = service });
        for (int fall = 0; fall < 2; fall++)
        {
            Locator.Get<FPSPlayer>()!.ApplyDamage(1000);
            run.Seconds(2.5);
            run.Click("Revive");
            run.WatchVideo();
            // The next blow waits until the revived player can be hurt again, so that it counts as
            // a second fall.
            run.Until(() => !Locator.Get<FPSPlayer>()!.invencibilityActive);
        }
        run.DefeatEveryone();

        Assert.Equal(
            "Level1Completed NumberOfDeaths=2 NumberOfDeathWatches=2 NumberOfAmmoWatches=0",
            Describe(service.Events.Single(sent => sent.Name.EndsWith("Completed", StringComparison.Ordinal))));
    }

    /// <summary>
    /// Figures keep the order of Parameters, so the expected strings pin that order too.
    /// </summary>
    private static string Describe(AnalyticsEvent sent) => sent.Name + string.Concat(
        sent.Parameters.Where(figure => figure.Value is not float).Select(figure => $" {figure.Key}={figure.Value}"));

    private TestRun Start(string scene)
    {
        var run = new TestRun([new(scene, () => { }), new("Menu", () => { })], new Devices { Analytics = service });
        Scenes.Load(scene);
        run.Frames();
        return run;
    }
}
