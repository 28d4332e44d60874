/*
 * Checks the screens where a level is chosen: what is locked, which difficulty is offered, how
 * chapters lead to levels, and which layer a key or click reaches. Most tests enter a screen
 * directly through Open, while those about the way in, or about the power-up offer, start from the
 * menu. ChoosePlatform opens the panel of a level by its place on the current screen, and
 * Manager.level tells which one is open, with 0 for none.
 */
namespace Brimlock.Tests;

public sealed class LevelSelectTests
{
    /// <summary>
    /// Looked up anew at each use, because a test that leaves the screen and comes back meets
    /// another scene's manager.
    /// </summary>
    private static NewLevelSelectManager Manager => NewLevelSelectManager.instance!;

    /// <summary>The difficulty buttons that wear the chosen colour.</summary>
    private static string[] Highlighted =>
    [
        .. Manager.difficultyButtons
            .Where(button => button.Require<Image>().Color == Manager.difficultyBtnSelectedColor)
            .Select(button => button.Name),
    ];

    [Fact]
    public void ANewPlayerCanStartOnlyTheFirstLevel()
    {
        using TestRun run = Open(SceneNames.LevelSelect);
        // False means open to play, so a new player has the first of the six levels and no other.
        Assert.Equal([false, true, true, true, true, true], Manager.levelsInScene.Select(level => level.isLocked));

        run.ChoosePlatform(1);
        // Stepping back from level 1 wraps round to level 6, which is locked. The click on Start
        // that follows must therefore lead nowhere.
        run.Click("Previous Level");
        run.Click("Window/Start");
        run.Seconds(2);

        Assert.Equal(SceneNames.LevelSelect, SceneManagement.Name);
        Assert.Contains($"{LevelTable.Of(6).Name} - 已锁定", run.VisibleTexts);
        Assert.DoesNotContain("开始", run.VisibleTexts);

        // Stepping on from level 6 wraps round to level 1, where the offer of the weapon has to
        // replace the notice about unlocking.
        run.Click("Next Level");
        run.Seconds(1);
        Assert.Contains("在4:40 分钟内完成任务，即可获得这件永久武器。", run.VisibleTexts);
        Assert.DoesNotContain("完成上一关即可解锁", run.VisibleTexts);
    }

    [Fact]
    public void ThePanelOpensOnEasyWhenALevelIsTappedAndWhenAWinLeadsToTheNext()
    {
        using TestRun run = Yard.Run(SceneNames.Menu);
        run.TakeDailyRewardAndConsent();
        run.OpenLevelSelect();
        run.ChoosePlatform(1);
        Assert.Equal(["Easy"], Highlighted);

        // The arrows step within the open panel, which offers medium for the level they bring.
        run.Click("Next Level");
        run.Click("Previous Level");
        run.Seconds(1);
        Assert.Equal(1, Manager.level);
        Assert.Equal(["Medium"], Highlighted);

        // Hard is picked only to be forgotten: reopening the panel must show Easy again, not the
        // last choice.
        run.Click("Difficulty/Hard");
        run.Click("Window/Close");
        run.Seconds(1);
        run.ChoosePlatform(1);
        Assert.Equal(["Easy"], Highlighted);
        run.StartLevel(1);
        // The highlight alone would not prove what is played, so the setting is read in the level
        // as well; 0 stands for easy.
        Assert.Equal(0, (int)DynamicDifficultyManager.Instance!.m_DifficultySetting);

        run.DefeatEveryone();
        run.WatchResult();
        run.Click("Buttons/Next");
        run.UntilIn(SceneNames.LevelSelect);
        run.Seconds(1);
        // After a win the panel opens by itself on the next level, without a platform being
        // tapped.
        Assert.Equal(2, Manager.level);
        Assert.Equal(["Easy"], Highlighted);
    }

    [Theory]
    [InlineData(SceneNames.LevelSelect1, 8, "LevelExt-2")]
    [InlineData(SceneNames.LevelSelect2, 14, "LevelExt-8")]
    public void ALaterScreenShowsAndStartsItsOwnLevels(string screen, int level, string scene)
    {
        using TestRun run = Open(SceneNames.LevelSelect);
        // The unlock and the stars are stored before the later screen loads, so it finds them as
        // it is built.
        Preferences.SetInt(SavedKeys.LevelUnlocked(level), 1);
        Preferences.SetInt(SavedKeys.LevelStars(level), 2);
        // The second screen takes one click and the third takes two. The pause lets each change of
        // scene finish before the name is compared again.
        while (SceneManagement.Name != screen)
        {
            run.Click("Next Chapter");
            run.Seconds(1);
        }
        // Two stars were stored, so the third stays grey.
        Assert.Equal([Icons.Star, Icons.Star, Icons.GreyStar], Manager.starsLevel2.Select(star => star.Sprite));

        // Platforms count from 1 on each screen. With six to a screen, platform 2 is level 8 on
        // the second and level 14 on the third.
        run.ChoosePlatform(2);
        run.Click("Difficulty/Easy");
        run.Click("Window/Start");
        run.UntilIn(scene);

        Assert.Equal(0, (int)DynamicDifficultyManager.Instance!.m_DifficultySetting);
        Assert.True(Input.PointerLocked);
    }

    [Fact]
    public void EscapeClosesOneThingAtATime()
    {
        using TestRun run = Open(SceneNames.LevelSelect);
        var pilot = new Pilot(run);
        UIManager.instance!.OpenPowerUpScreen();
        run.Seconds(0.5);
        Assert.IsType<PowerUpManager>(BackButton.TopPopup);
        // The popup lies over the platforms, so this attempt must not open a panel, and the level
        // stays 0.
        run.ChoosePlatform(1);
        Assert.Equal(0, Manager.level);

        pilot.Tap(Key.Escape);
        run.Seconds(0.5);
        // Reaching platform 3 proves that the first Escape removed the popup and did nothing more.
        run.ChoosePlatform(3);
        Assert.Equal(3, Manager.level);

        pilot.Tap(Key.Escape);
        run.Seconds(1);
        // The second Escape shuts only the level's panel. It takes a third, with nothing left
        // open, to go back to the menu.
        Assert.False(Manager.alreadyPlayShowInfo);
        Assert.Equal(SceneNames.LevelSelect, SceneManagement.Name);

        pilot.Tap(Key.Escape);
        run.UntilIn(SceneNames.Menu);
    }

    [Fact]
    public void ADoubleClickThatTurnsDownThePowerUpLeavesThePlatformBeneathAlone()
    {
        using TestRun run = Yard.Run(SceneNames.Menu);
        run.TakeDailyRewardAndConsent();
        run.Click("Play");
        run.UntilIn(SceneNames.LevelSelect);
        // The point is taken while the button is still there, since later clicks have to land on
        // the same spot once it has gone.
        Vector2 refuse = run.PointOn("Earn/No Thanks");
        // Makes sure that a platform does lie under the button; without one, the check for a stray
        // choice would pass for no reason.
        Assert.True(Physics.Raycast(Camera.Main!.ScreenPointToRay(refuse), out RaycastHit beneath));
        Assert.NotNull(beneath.Collider.Get<LevelSelected>());

        run.Click("Earn/No Thanks");
        // This is the second half of the double click, which falls where the popup has just
        // closed.
        ClickAt(refuse);
        run.Seconds(1);
        Assert.False(UIManager.instance!.m_PowerUpCanvas.ActiveSelf);
        Assert.Equal(0, Manager.level);

        // The same click a second later does choose the platform, so the earlier one was ignored
        // and had not simply missed.
        ClickAt(refuse);
        run.Seconds(1);
        Assert.Equal(beneath.Collider.Require<LevelSelected>().level, Manager.level);

        void ClickAt(Vector2 point)
        {
            // Works on the bare pointer position, because the button that a click by name would
            // look for is no longer shown.
            run.Device.PointAt(point);
            run.Device.Hold(Key.MouseLeft);
            run.Frames(6);
            run.ReleasePointer();
        }
    }

    [Theory]
    [InlineData(SceneNames.LevelSelect, 960, 540)]
    [InlineData(SceneNames.LevelSelect1, 1024, 768)]
    [InlineData(SceneNames.LevelSelect2, 2560, 1080)]
    public void EveryPlatformCanBeChosenAndItsTextsFit(string screen, int width, int height)
    {
        using TestRun run = Open(screen);
        Screen.Resize(width, height);
        run.Frames(2);
        for (int position = 1; position <= Campaign.LevelsPerScreen; position++)
        {
            run.ChoosePlatform(position);
            // The manager counts within its own screen, so the same numbers are expected on the
            // later screens too.
            Assert.Equal(position, Manager.level);
            Assert.Empty(run.OverflowingTexts);
            // The panel has to be out of the way before the next platform can be tapped.
            run.Click("Window/Close");
            run.Seconds(1);
        }
    }

    private static TestRun Open(string screen)
    {
        TestRun run = Yard.Run(screen);
        run.Seconds(1);
        return run;
    }
}
