/*
 * Follows the story scenes: the comic that leads into the first level, the clip that comes between
 * the sixth level and its result, and a popup that must stay shut. The comic is timed from start
 * to end against the lengths in its script, or skipped, and both ways end in the same check that
 * the first level can be played. The clip is also tried to its end and skipped, with the same
 * events and the same result screen expected.
 */
namespace Brimlock.Tests;

public sealed class StoryTests
{
    [Fact]
    public void TheComicShowsEveryCaptionInTurnAndLeadsFromTheMenuIntoTheFirstLevel()
    {
        using TestRun run = OpenComicFromTheMenu();
        float start = Clock.Now - 0.25f;

        foreach (ComicPage page in ComicScript.Pages)
        {
            // Panels stay on the page as others join them, so after the second appears both
            // captions are expected, in the order of the script.
            for (int shown = 1; shown <= page.Panels.Length; shown++)
            {
                run.Until(() => run.VisibleTexts.Contains(page.Panels[shown - 1].Caption), limit: 5);
                run.Seconds(1);
                Assert.Equal(page.Panels[..shown].Select(panel => panel.Caption), CaptionsOnScreen(run));
                Assert.Empty(run.OverflowingTexts);
                // Exactly one camera may draw to a texture at a time, so those of earlier panels
                // must be gone.
                Assert.Single(Stage.Current.Cameras, camera => camera.TargetTexture is not null);
            }
        }

        run.Until(() => BackButton.TopPopup is UILoading, limit: 4);
        // Each page lasts as long as its panels, plus 1.5 seconds. Three panels of 4 seconds would
        // make 13.5.
        float pages = ComicScript.Pages.Sum(page => page.Panels.Length * ComicScript.PanelSeconds + 0.5f + 1);
        Assert.InRange(Clock.Now - start, 0.3f + pages, 0.7f + pages);
        AssertTheFirstLevelIsPlayed(run);
    }

    [Fact]
    public void TheComicCanBeSkipped()
    {
        using TestRun run = OpenComicFromTheMenu();
        run.Seconds(1);
        run.Click("Comic/Skip");
        AssertTheFirstLevelIsPlayed(run);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheSixthLevelsResultWaitsForItsClosingClip(bool skips)
    {
        using TestRun run = TestRun.OfGame(SceneNames.Level(6));
        run.DefeatEveryone();
        // One second past the time at which the result would otherwise have come, so its absence
        // shows that it is waiting for the clip.
        run.Seconds(EnemyCounter.ResultScreenDelay + 1);

        Assert.Null(BackButton.TopPopup);
        Assert.False(UIManager.instance!.m_GamePlayCanvas.ActiveSelf);
        Assert.Equal([ClosingClip.Clip.Shots[2].Caption, "跳过 Esc"], run.VisibleTexts);
        Assert.Empty(run.OverflowingTexts);

        if (skips) run.Device.Tap(Key.Escape);
        // A skip has to bring the result almost at once, while the full clip is given 12 seconds
        // to end.
        run.Until(() => BackButton.TopPopup is ResultScreenController, limit: skips ? 0.2 : 12);
        // The events are the same whether or not the clip is skipped, each logged once and in this
        // order.
        Assert.Equal(
            ["Transition_Cinematic_Started", "Transition_Cinematic_Ended"],
            run.EventNames.Where(name => name.StartsWith("Transition_")));

        run.WatchResult();
        run.Click("Buttons/Retry");
        run.UntilIn(SceneNames.Level(6));
        // The clip had hidden the game's canvas, so a retry has to bring it back and lock the
        // pointer again.
        Assert.True(Input.PointerLocked && UIManager.instance.m_GamePlayCanvas.Require<Canvas>().IsRunning);
    }

    [Fact]
    public void TheTransitionPopupStaysShutWithoutASavedGame()
    {
        using TestRun run = TestRun.OfGame(SceneNames.LevelSelect1);
        run.Seconds(1);

        Assert.False(Find.OfType<TransitionPopupManager>()!.firstTransitionCanvas.ActiveSelf);
        // The log line shows that the popup's code did run and decided to stay shut.
        Assert.Contains(run.LogLines, line => line.Contains("JUEGO NO TERMINADO"));
    }

    private static TestRun OpenComicFromTheMenu()
    {
        TestRun run = TestRun.OfGame();
        run.TakeDailyRewardAndConsent();
        run.Click("Story");
        run.UntilIn(SceneNames.Story);
        return run;
    }

    /// <summary>
    /// Intersecting keeps the order on screen and drops texts that are not captions, such as the
    /// label of the skip button.
    /// </summary>
    private static IEnumerable<string> CaptionsOnScreen(TestRun run) =>
        run.VisibleTexts.Intersect(ComicScript.Pages.SelectMany(page => page.Panels).Select(panel => panel.Caption));

    private static void AssertTheFirstLevelIsPlayed(TestRun run)
    {
        run.UntilIn(SceneNames.Level(1));
        Vector3 start = Locator.Get<FPSPlayer>()!.Transform.Position;
        run.Device.Hold(Key.W);
        run.Seconds(1);
        // Arriving in the scene is not enough: holding W must move the player by more than one
        // unit in a second, which shows that the controls work.
        Assert.True(Vector3.Distance(start, Locator.Get<FPSPlayer>()!.Transform.Position) > 1);
        Assert.True(Input.PointerLocked && UIManager.instance!.gameplay.IsRunning);
    }
}
