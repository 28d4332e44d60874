/*
 * Plays the menus and the first level through the real screens, with a RecordingPlugin as the
 * device's native bridge, and compares the codes it was sent with fixed lists. TakeSent empties
 * the record, so each comparison covers only the steps since the one before it, and moving a step
 * shifts codes between lists. Start puts the bridge into the devices before the game is created,
 * so codes sent during start-up are recorded too.
 */
namespace Brimlock.Tests;

/// <summary>What the real screens tell the plugin, the game service and analytics.</summary>
public sealed class PublishingJourneyTests
{
    private readonly RecordingPlugin plugin = new();

    [Fact]
    public void TheMenusReportThemselves()
    {
        using TestRun run = Start(scene: null);
        Assert.Equal(["800", "1007", "112"], plugin.TakeSent());

        run.TakeDailyRewardAndConsent();
        run.Open("Corner/About");
        run.Click("About Policy");
        run.Click("About Panel/Window/Close");
        Assert.Equal(["904", "911", "905"], plugin.TakeSent());

        run.Click("Play");
        run.UntilIn(SceneNames.LevelSelect);
        run.Seconds(2);
        Assert.Equal(["108"], plugin.TakeSent());
    }

    [Fact]
    public void ALevelAsksForItsAdsAndAWinReportsTheScoreAndTheLevelOnce()
    {
        // A code without a state is answered "0,30". These slots get their own answer before the
        // run starts, since the level can ask as soon as it loads.
        foreach (string slot in (string[])["113", "126", "161", "162", "200", "300", "61"])
            plugin.States[slot] = "1,500";
        using TestRun run = Start(SceneNames.Level(1));
        run.Seconds(1);
        // The sent codes are the superset here: both listed codes must be among them, and others
        // may be.
        Assert.Subset(plugin.TakeSent().ToHashSet(), new HashSet<string> { "1008", "200" });

        run.Device.Tap(Key.Escape);
        run.Seconds(2.1);
        run.Click("Resume");
        Assert.Equal(["112", "105", "126"], plugin.TakeSent());

        DieAndWatchTheVideo(run);
        // Distinct keeps the order of first appearance, so a code may repeat but not come early.
        Assert.Equal(["906", "112", "161", "61", "126", "200"], plugin.TakeSent().Distinct());

        Win(run);
        Assert.Equal(["112", "162"], plugin.TakeSent());

        run.Open("Leaderboard");
        Assert.Contains($"{Preferences.GetInt(SavedKeys.OverallScore)}", ServiceScreenTexts());
        run.Click("BestScores/Popup/Window/Close");
        run.Click("Home");
        run.UntilIn(SceneNames.Menu);

        Assert.Contains("113", plugin.Sent);
        // The list covers the whole run, so a second "Level1Completed" would fail.
        Assert.Equal(
            ["DeathVideoWatched", "Level1_Played", "Level1Completed"],
            run.EventNames.Where(name => !name.StartsWith("Reward Day")));
    }

    private static IEnumerable<string> ServiceScreenTexts() =>
        Find.Named("BestScores")!.GetAllInChildren<Text>().Select(text => text.Value);

    private static void DieAndWatchTheVideo(TestRun run)
    {
        Locator.Get<FPSPlayer>()!.ApplyDamage(1000);
        run.Seconds(1.5);
        run.Click("Revive");
        // The plugin never replies by itself, so the test has to send the answer that lets the
        // revival go on.
        RecordingPlugin.Reply("61");
        run.Seconds(0.5);
    }

    private static void Win(TestRun run)
    {
        foreach (Transform enemy in Find.OfType<EnemyManager>()!.Transform.Children) enemy.GameObject.Destroy();
        run.Until(() => run.VisibleTexts.Contains("排行榜"), limit: 40);
        run.Seconds(5);
    }

    private TestRun Start(string? scene)
    {
        Devices devices = TestRun.LocalDevices();
        devices.NativeBridge = plugin.Bridge;
        return TestRun.OfGame(scene, devices);
    }
}
