/*
 * Walks through the main menu and what it opens: the consent that guards the way into the game,
 * the panels, the settings and the offer of a power-up. The daily reward is taken first wherever a
 * new player starts in the menu, and consent is given where a test has to go further. Popups are
 * left with Escape or their close button, while whole scenes are left with Back. The last two
 * tests replace the files or the calendar of the device, to look at what lasts over a restart and
 * over a day.
 */
namespace Brimlock.Tests;

public sealed class MenuTests
{
    private const string ConsentTip = "请先勾选，同意隐私政策";

    [Theory]
    [InlineData("Play")]
    [InlineData("Weapons")]
    [InlineData("Tutorial")]
    [InlineData("Story")]
    [InlineData("Waves", SceneNames.WavePerch)]
    public void WithoutConsentNoButtonLeadsIntoTheGame(params string[] buttons)
    {
        using TestRun run = TestRun.OfGame();
        run.TakeDailyReward();

        foreach (string button in buttons) run.Open(button);

        Assert.Equal(SceneNames.Menu, SceneManagement.Name);
        Assert.Contains(ConsentTip, run.VisibleTexts);
        // Ticking the box has to take the reminder away at once, with no other button pressed.
        run.Click("Privacy/Consent");
        Assert.DoesNotContain(ConsentTip, run.VisibleTexts);
    }

    /// <summary>
    /// Chapters hold six levels each, so the cases lie on the borders: 6 ends the first, 7 and 12
    /// bound the second, and 13 begins the third.
    /// </summary>
    [Theory]
    [InlineData(6, SceneNames.LevelSelect)]
    [InlineData(7, SceneNames.LevelSelect1)]
    [InlineData(12, SceneNames.LevelSelect1)]
    [InlineData(13, SceneNames.LevelSelect2)]
    public void PlayOpensTheChapterOfTheNextLevel(int nextLevel, string scene)
    {
        using TestRun run = TestRun.OfGame();
        run.TakeDailyRewardAndConsent();
        // Set directly, which spares the test from winning the levels before it.
        LaunchController.Instance!.nextUnlockedLevel = nextLevel;

        run.Click("Play");

        run.UntilIn(scene);
        Assert.DoesNotContain("开始游戏", run.VisibleTexts);
    }

    [Theory]
    [InlineData(960, 540)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void EveryPanelOpensWholeAndLeadsBackToTheMenu(int width, int height)
    {
        using TestRun run = TestRun.OfGame();
        Screen.Resize(width, height);
        run.TakeDailyRewardAndConsent();

        string[] popups = ["Top/Settings", "About", "Waves", "Leaderboards", "Privacy/Policy", "Gift"];
        foreach (string button in popups)
        {
            run.Open(button);
            Assert.NotNull(BackButton.TopPopup);
            Assert.Empty(run.OverflowingTexts);
            run.Device.Tap(Key.Escape);
            run.Frames(2);
            // A single Escape must leave no popup at all, or the next button of the list would be
            // covered.
            Assert.Null(BackButton.TopPopup);
        }

        (string, string)[] scenes = [("Credits", SceneNames.Credits), ("Weapons", SceneNames.WeaponUpgrade)];
        // These two are scenes of their own and not popups, so there is a load to wait for in both
        // directions.
        foreach ((string button, string scene) in scenes)
        {
            run.Click(button);
            run.UntilIn(scene);
            Assert.Empty(run.OverflowingTexts);
            Assert.DoesNotContain("开始游戏", run.VisibleTexts);
            run.Click("Back");
            run.UntilIn(SceneNames.Menu);
        }
        run.PointOn("Play");
    }

    [Fact]
    public void SettingsSwitchTheFrameCounterAndRateUsComesBackToThem()
    {
        using TestRun run = TestRun.OfGame();
        run.TakeDailyReward();
        run.Open("Top/Settings");
        FPSDisplay counter = LaunchController.Instance!.Require<FPSDisplay>();
        Assert.False(counter.Enabled);

        run.Click("Frame Rate/Switch");
        run.Open("Rate");
        // The rating popup lies over the settings. Escape may close only that one, because the
        // settings' own close button is clicked next.
        Assert.IsType<RateUsManager>(BackButton.TopPopup);
        run.Device.Tap(Key.Escape);
        run.Frames(2);
        run.Click("Settings Panel/Window/Close");

        // The switch has to work on the counter itself and stay on after the settings are closed.
        Assert.True(counter.Enabled);
        run.PointOn("Play");
    }

    [Fact]
    public void SettingsOpenedFromThePauseKeepTimeStoppedAndLeadBackToIt()
    {
        using TestRun run = TestRun.OfGame(SceneNames.Range);
        run.Seconds(1);
        run.Device.Tap(Key.Escape);
        run.Seconds(0.5);

        run.Open("Open Settings");
        Assert.IsType<SettingsManager>(BackButton.TopPopup);
        // Opening the settings over the pause must not set the clock going behind them.
        Assert.Equal(0, Clock.TimeScale);
        run.Open("Settings Panel/Window/Close");
        run.Click("Resume");
        run.Frames(2);

        // Only Resume restarts time; closing the settings has just led back to the pause.
        Assert.Equal(1, Clock.TimeScale);
    }

    [Fact]
    public void ConsentSettingsCubesAndPowerUpAreKeptOverARestart()
    {
        // Both runs share this store, and it is the one thing that passes from the first to the
        // second.
        var files = new MemoryFileStore();
        PowerUp.Type taken;
        // The block ends the first run before the second begins, as a real restart would.
        using (TestRun first = TestRun.OfGame(devices: new Devices { Files = files }))
        {
            first.TakeDailyRewardAndConsent();
            first.Open("Top/Settings");
            // Clicking to the right of the slider's middle moves the sensitivity to the 1.9 that
            // the second run expects.
            first.Device.Click(first.PointOn("Camera/Slider") + new Vector2(140, 0));
            first.Frames(2);
            Assert.Equal(1, Audio.Volume);
            first.Click("Volume/Slider");
            // The volume was 1 before, so finding 0.25 after the restart shows that the stored
            // value was read.
            Assert.Equal(0.25f, Audio.Volume);
            first.Click("Settings Panel/Window/Close");
            first.Click("Play");
            first.UntilIn(SceneNames.LevelSelect);
            // Noted before the offer is accepted, since the second run must own this very
            // power-up.
            taken = Find.OfType<PowerUpManager>()!.powerupType;
            first.Click("Earn/Accept");
            first.Click("Offer/Window/Continue");
            Assert.False(UIManager.instance!.m_PowerUpCanvas.ActiveSelf);
        }

        using TestRun second = TestRun.OfGame(devices: new Devices { Files = files });
        second.Frames(2);

        Assert.True(PowerUp.Owns(taken));
        Assert.Equal(1.9f, UIManager.instance!.GetCameraSensitivity(), precision: 3);
        Assert.Equal(0.25f, Audio.Volume);
        Assert.Contains("x 20", second.VisibleTexts);
        // No consent is given in this run, so reaching the level selection shows that the first
        // one was kept.
        second.Click("Play");
        second.UntilIn(SceneNames.LevelSelect);
        // The power-up is already owned, so no offer may open over the levels.
        Assert.Null(BackButton.TopPopup);
    }

    [Fact]
    public void ARefusedPowerUpComesBackOnceThatDay()
    {
        var calendar = new FixedCalendar();
        using TestRun run = TestRun.OfGame(devices: new Devices { Calendar = calendar });
        run.TakeDailyRewardAndConsent();

        // The three calls run from left to right: the first offer, the last chance, and then no
        // offer at all, which comes back as null.
        Assert.Equal(("免费强化", "最后一次机会", null), (RefuseOffer(), RefuseOffer(), RefuseOffer()));
        // Moving the calendar on by a day makes the offer start over with its first title.
        calendar.Now = calendar.Now.AddDays(1);
        Assert.Equal("免费强化", RefuseOffer());

        string? RefuseOffer()
        {
            run.Click("Play");
            run.UntilIn(SceneNames.LevelSelect);
            // The title is read before the offer is turned down. Null tells that none was made,
            // and then there is nothing to click.
            string? title = Find.OfType<PowerUpManager>()?.title.Value;
            if (title != null) run.Click("Earn/No Thanks");
            // Goes back to the menu in either case, so that the next call can press Play again.
            SceneManagement.Load(SceneNames.Menu);
            run.UntilIn(SceneNames.Menu);
            return title;
        }
    }
}
