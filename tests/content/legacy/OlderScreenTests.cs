/*
 * Drives whole screens of the gallery as a player would and checks which scene, saved choice, text
 * or event comes out. A test first sets the preferences, difficulty or balance that its screen
 * depends on, then opens the exhibit and clicks. Clicks go either to named buttons or, for screens
 * without such names, to shares of the screen. Many answers are scene loads, so the tests wait for
 * a scene by name, or let a few frames pass where nothing should load.
 */
namespace Brimlock.Tests;

public sealed class OlderScreenTests : GalleryScenario
{
    [Fact]
    public void EveryExhibitOpensBeginsAgainAndClosesWithoutLeavingAnythingBehind()
    {
        // Other tests here and in OlderComponentTests show that these three lead to another scene,
        // where the loop's checks for the Legacy scene would fail.
        string[] elsewhere = ["Death", "Look", "Cinematic"];
        foreach (Exhibit exhibit in LegacyScene.Exhibits.ExceptBy(elsewhere, exhibit => exhibit.Name))
        {
            Visit(exhibit.Name);
            Run.Open("Frame/Again");
            Assert.Contains(exhibit.Title, Run.VisibleTexts);
            Assert.Empty(Run.OverflowingTexts);
            Run.Open("Frame/Close");
            // Inactive objects are searched as well, so a floor that was merely hidden would count
            // as left behind.
            Assert.Null(Find.Named("Floor", includeInactive: true));
            Assert.Equal((SceneNames.Legacy, false), (SceneManagement.Name, Modal.IsAnyShown));
        }
        Run.Click("Window/Menu");
        Run.UntilIn(SceneNames.Menu);
    }

    [Theory]
    [InlineData("Score", 0.5f, 0.15f, SceneNames.LevelSelect)]
    [InlineData("Score", 0.33f, 0.8f, SceneNames.Credits)]
    [InlineData("Game Over", 0.5f, 0.15f, SceneNames.LevelSelect)]
    [InlineData("Game Over", 0.33f, 0.8f, SceneNames.LevelSelect2)]
    [InlineData("Credits", 0.5f, 0.15f, SceneNames.Menu)]
    [InlineData("Levels", 0.5f, 0.15f, SceneNames.Menu)]
    [InlineData("Settings", 0.5f, 0.6f, SceneNames.Menu)]
    [InlineData("Settings", 0.5f, 0.15f, SceneNames.Legacy)]
    [InlineData("Settings", 0.33f, 0.93f, SceneNames.Legacy)]
    [InlineData("Settings", 0.68f, 0.93f, SceneNames.Legacy)]
    public void TheOlderScreensButtonsLeadWhereTheyShould(string exhibit, float right, float down, string scene)
    {
        // The two keys get different scenes, so a button that read the wrong key would land in the
        // wrong place: Score must lead to Credits, and Game Over to LevelSelect2.
        Preferences.SetInt(SavedKeys.NextLevel, Scenes.IndexOf(SceneNames.Credits));
        Preferences.SetInt(SavedKeys.CurrentLevel, Scenes.IndexOf(SceneNames.LevelSelect2));
        Visit(exhibit);
        ClickGui(right, down);
        // A fixed number of frames is used because the rows that expect Legacy have no change to
        // wait for.
        Run.Frames(5);
        Assert.Equal(scene, SceneManagement.Name);
    }

    [Theory]
    [InlineData("Score", SavedKeys.NextLevel, -1)]
    [InlineData("Game Over", SavedKeys.CurrentLevel, 9999)]
    public void AButtonWhoseSavedSceneIsGoneLoadsNothing(string exhibit, string key, int savedIndex)
    {
        // The values lie on either side of the scene list, one below its first index and one far
        // past its end. The click goes to the spot that loads the saved scene in the test above.
        Preferences.SetInt(key, savedIndex);
        Visit(exhibit);
        ClickGui(0.33f, 0.8f);
        Run.Frames(5);
        Assert.Equal(SceneNames.Legacy, SceneManagement.Name);
    }

    [Fact]
    public void OnlyAnUnlockedLevelButtonLoadsItsLevel()
    {
        Preferences.SetInt(SavedKeys.LevelUnlocked(2), 1);
        Visit("Levels");
        // A lock that is active means a closed level. Only level 2 was saved as unlocked, yet
        // level 1 has no active lock either, while level 3 keeps its own.
        Assert.Equal([false, false, true], Find.OfType<LevelLockControl>()!.locks[..3].Select(each => each.ActiveSelf));

        // The locked level is tapped first, since the tap on the open one leaves this scene.
        TapThing(SceneNames.Level(3));
        Run.Frames(5);
        Assert.Equal(SceneNames.Legacy, SceneManagement.Name);
        TapThing(SceneNames.Level(2));
        Run.UntilIn(SceneNames.Level(2));
    }

    [Theory]
    [InlineData(0.6f, 1)]
    [InlineData(0.82f, 0)]
    public void TheOlderOfferGivesAPowerUpOnlyWhenAccepted(float down, int owned)
    {
        Visit("Offer");
        ClickGui(0.62f, down);
        Run.Until(() => !Find.OfType<GuiTemp>()!.startingOffer, limit: 11);
        // The exhibit begins again before the check, so the pictures must agree with what is owned
        // after the offer has ended.
        Run.Open("Frame/Again");

        Assert.Equal(owned, Enum.GetValues<PowerUp.Type>().Count(PowerUp.Owns));
        Assert.Equal(owned, Find.AllOfType<PowerUpSwapScript>().Count(i => i.Require<Image>().Sprite == i.m_Colour));
    }

    [Fact]
    public void TheOlderOverlayFillsTheLoadingBarAndThenTakesTheScreenAway()
    {
        Visit("Loading");
        // The scene has the same name before and after the load, so the helper waits for the old
        // gallery object to be destroyed.
        AssertTheGalleryIsLoadedAgain(() => Run.Click("Load"));
        Assert.Equal(UILoading.FullBar, UIManager.instance!.m_TipSlider!.Value);
    }

    [Theory]
    [InlineData("Window/Play", "Level1")]
    [InlineData("Window/Close", SceneNames.LevelSelect)]
    public void TheDifficultyPopupKeepsTheChosenRangeAndLoadsARealScene(string button, string scene)
    {
        Visit("Difficulty");
        // Each range is chosen once, and 2 twice in a row, because choosing the current range
        // again must not clear it. Assert.Single also proves that the button chosen before has
        // lost its selected picture.
        foreach (int range in (int[])[1, 0, 2, 2])
        {
            Run.Click($"Range {range}");
            UIDifficultyButton[] buttons = UIManager.instance!.DifficultySelection!.difficultyButton;
            Assert.Same(buttons[range], Assert.Single(buttons, each => each.image.Sprite == each.selected));
            Assert.Equal(range, GameData.Data.DifficultySelected());
        }
        Run.Click(button);
        Run.UntilIn(scene);
    }

    [Fact]
    public void TheLevelCompletePanelShowsTheStarsOfTheRangeAndHidesOrRestarts()
    {
        // The range is set before the panel opens. Range 1 must give two filled stars.
        DynamicDifficultyManager.Instance!.DifficultySelected(1);
        Visit("Completed");
        Assert.Equal(2, Find.AllOfType<StarHandleScript>().Count(star => star.Require<Image>().Sprite == Icons.Star));
        Run.Click("Trailer");
        Run.Click("Buttons/Next");
        Assert.DoesNotContain("任务完成", Run.VisibleTexts);

        Run.Open("Frame/Again");
        AssertTheGalleryIsLoadedAgain(() => Run.Click("Buttons/Retry"));
    }

    [Theory]
    [InlineData("WatchVideo", SceneNames.Range)]
    [InlineData("GiveUp", SceneNames.LevelSelect)]
    public void EitherAnswerToTheDeathPopupLetsTimeRunAgain(string answer, string scene)
    {
        Visit("Death");
        Run.UntilIn(SceneNames.Range);
        Run.Seconds(1.2);
        Assert.Equal(0, Clock.TimeScale);
        Run.Click($"Death Popup/Window/Buttons/{answer}");
        Run.Seconds(5);
        // The popup stops the clock, so the scale is checked together with the scene: a change of
        // scene alone would not show that time runs again.
        Assert.Equal((scene, 1), (SceneManagement.Name, Clock.TimeScale));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheTransitionPopupBurstsItsBlockAndConvertsTheCubes(bool taps)
    {
        BlockCurrency.Balance = 1010;
        Visit("Transition");
        Run.Click("Open");
        Run.Seconds(2);
        if (taps) TapThing("Ether");
        // Without a tap the block must burst by itself, which takes longer, hence the wider limit.
        Run.Until(() => Find.OfType<TransitionAnimationsManager>() != null, limit: taps ? 2 : 7);
        Run.Until(() => Run.VisibleTexts.Contains("4:58"));

        // The numbers are compared in the order in which they are listed, repeats included. The
        // time 4:58 drops out because of its colon.
        Assert.Equal(["1010", "20", "3030", "1010", "20", "1010", "3030"], Run.VisibleTexts.Where(IsNumber));
        Run.Click("Offer/Box");
        Run.Seconds(0.6);
        Assert.True(Find.OfType<BoxOpen>()!.Transform.FindDescendant("Prize")!.GameObject.ActiveSelf);
        Run.Click("Continue");
        Run.Click("Store");
        Run.Click("Window/Close");

        // The whole list is compared, so a missing, extra or misplaced Transition_ event fails.
        // Events with other names are left out, and the prefix is cut off.
        Assert.Equal(
            ["FirstPopUp_Opened", "FirstPopUp_Closed", "PopUp_Opened", "Clicked_Store", "PopUp_Closed"],
            Run.EventNames.Where(name => name.StartsWith("Transition_")).Select(name => name["Transition_".Length..]));
        Assert.Single(((SilentLinkOpener)Run.Runtime.Devices.Links).Opened);
        AssertLogged("SAVED GAME False");

        // All is true for an empty text, so an empty visible text would also count as a number.
        static bool IsNumber(string text) => text.All(char.IsAsciiDigit);
    }

    [Fact]
    public void TheSaveSystemsSceneShowsTheClosingClipAndReturnsToTheMenu()
    {
        Visit("Cinematic");
        Run.UntilIn(SceneNames.Cinematic);
        // One second before the end the last shot should be on screen. Waiting any longer risks
        // the return to the menu.
        Run.Seconds(ClosingClip.Clip.Length - 1);
        Assert.Contains(ClosingClip.Clip.Shots[^1].Caption, Run.VisibleTexts);
        Run.UntilIn(SceneNames.Menu);
    }

    [Fact]
    public void EveryPublisherSampleAnswers()
    {
        Visit("Publisher");
        foreach (string button in (string[])["Channel", "Standby Video", "Standby Interstitial", "Native Ad"])
            Run.Open($"Buttons/{button}");
        Run.Open("Close Native");
        Run.Click("Buttons/Video");
        Run.WatchVideo();
        // The reward text is looked for only once the video has been watched.
        Assert.Contains("视频广告播放成功!奖励已下发", Run.VisibleTexts);
        Run.Open("Buttons/Interstitial");
        Run.Device.Tap(Key.Escape);
        Run.Seconds(3);
        Run.Open("Frame/Again");
        Run.Click("Window/Close");
        Assert.DoesNotContain("渠道信息", Run.VisibleTexts);
    }
}
