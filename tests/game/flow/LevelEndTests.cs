/*
 * Plays levels to their end and checks what a win shows, saves and unlocks, and that a player's
 * death around the moment of the win does not undo it. The usual path is to start a level, fell
 * the enemies with DefeatEveryone, sit through the result with WatchResult, and then press a
 * button or read the saved preferences. The tests of a double death time the last kill themselves,
 * because the frame matters, and end in AssertTheWinStands. Preferences and the located managers
 * are those of the running game, so they are read while a run is open.
 */
namespace Brimlock.Tests;

public sealed class LevelEndTests
{
    private static readonly string Level1 = SceneNames.Level(1);

    [Fact]
    public void WinningTheFirstLevelIsKeptForTheNextRun()
    {
        // Both runs share this store, so the second reads what the first one saved.
        var files = new MemoryFileStore();
        int total, balance;
        using (var run = TestRun.OfGame(SceneNames.LevelSelect, new Devices { Files = files }))
        {
            run.Seconds(1);
            run.ChoosePlatform(1);
            run.Click("Difficulty/Hard");
            run.Click("Window/Start");
            run.UntilIn(Level1);
            Assert.Equal(LevelTable.Of(1).Enemies, Find.OfType<EnemyCounter>()!.enemiesInLevel);

            KillOneAndGatherItsCubes(run);
            run.DefeatEveryone();
            run.UntilResultOpens();
            // The gold is not yet paid when the result opens, so the balance to expect is the
            // current one plus the gold.
            PointSystemManager score = Locator.Get<PointSystemManager>()!;
            (total, balance) = (score.TotalPoints, BlockCurrency.Balance + score.Gold);
            Assert.True(score.CollectingEnemyBlocks > 0);

            run.WatchResult();
            Assert.All(["关卡 1 已清除!", $"{total}", $"x {balance}"], text => Assert.Contains(text, run.VisibleTexts));
            Assert.Contains((total, "level1"), run.BoardScores);

            run.Click("Buttons/Next");
            run.UntilIn(SceneNames.LevelSelect);
            run.Seconds(1);
            Assert.Contains($"击败 {LevelTable.Of(2).Enemies} 敌人", run.VisibleTexts);
            run.PointOn("Window/Start");
        }

        using var next = TestRun.OfGame(devices: new Devices { Files = files });
        // With nothing saved before, this one win is the high score and the overall score at once.
        Assert.Equal(
            [1, 3, 2, total, total, balance],
            new[] { "levelUnlocked2", "levelStars1", "NextLevelIndex", "HighScore", "OverallScore", "CubesPickup" }
                .Select(key => Preferences.GetInt(key)));
        Assert.True(GameData.Data.WeaponUnlocked(Armoury.Settings.Unlockables[0]));
    }

    [Fact]
    public void APlayerWhoFallsWithTheLastEnemyIsSpared()
    {
        using var run = TestRun.OfGame(SceneNames.Level(6), TestRun.LocalDevices());
        run.Seconds(1);
        EnemyCounter counter = Find.OfType<EnemyCounter>()!;
        float hitPoints = counter.player!.hitPoints;

        while (counter.manager!.Children > 1) counter.manager.Transform.Child(0).GameObject.DestroyNow();
        // The player falls first, in the same frame as the last enemy; the win must still stand
        // and give the hit points back.
        counter.player.ApplyDamage(1000);
        Stats last = counter.manager[0].Require<Stats>();
        last.Damage(last.Health, Vector3.Forward, last.Transform.Position);

        AssertTheWinStands(run, hitPoints);
        run.WatchResult();
        run.PointOn("Buttons/Next");
    }

    /// <summary>The player's fall and the last enemy's, in either order in one frame, or the player's in the
    /// frames in which the last enemy is down but still counted.</summary>
    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 0)]
    [InlineData(false, 1)]
    [InlineData(false, 2)]
    public void TheWinStandsWhicheverFallsFirst(bool isPlayerFirst, int framesBetween)
    {
        using TestRun run = Yard.Run(Level1);
        run.Frames(2);
        PowerUp.speed = 1;
        int deaths = Preferences.GetInt(SavedKeys.Deaths);
        FPSPlayer player = Locator.Get<FPSPlayer>()!;
        float hitPoints = player.hitPoints;
        Stats last = Locator.Get<EnemyManager>()![0].Require<Stats>();

        if (isPlayerFirst) player.ApplyDamage(1000);
        last.Damage(last.Health, Vector3.Forward, last.Transform.Position);
        run.Frames(framesBetween);
        // The win is not counted yet, so in each row the player's fall comes before it.
        Assert.False(Find.OfType<EnemyCounter>()!.IsLevelWon);
        if (!isPlayerFirst) player.ApplyDamage(1000);

        AssertTheWinStands(run, hitPoints);
        // The fall must cost nothing: the death count stays and the speed power-up is still held.
        Assert.Equal((deaths, 1), (Preferences.GetInt(SavedKeys.Deaths), PowerUp.speed));
    }

    [Fact]
    public void ABlastThatFellsThePlayerAndTheLastEnemyLeavesTheWin()
    {
        using TestRun run = Yard.Run(Level1);
        run.Frames(2);
        Stats last = Locator.Get<EnemyManager>()![0].Require<Stats>();
        Vector3 place = last.Transform.Position;
        var pilot = new Pilot(run);
        pilot.StandAt(place.X + 2, place.Y, place.Z);
        // The barrel goes between the enemy and the player, who stands two units to the side, so
        // that one blast reaches both.
        Vector3 beside = place + Vector3.Right + Props.Barrel.Prototype.Transform.LocalPosition;
        GameObject barrel = Props.Barrel.Create(beside);
        run.Frames(2);

        // With one point of health left to each, both fall to the same blast even if it hurts them
        // unequally.
        last.Damage(last.Health - 1, Vector3.Forward, place);
        pilot.Player.hitPoints = 1;
        barrel.Require<ExplosiveObject>().Explode();
        run.Until(() => !last.Alive);

        AssertTheWinStands(run, hitPoints: 1);
    }

    [Fact]
    public void AFallOutOfTheLevelAfterTheWinLeadsBackToTheStart()
    {
        using TestRun run = Yard.Run(Level1);
        run.DefeatEveryone();
        Vector3 start = Preferences.GetVector3(SavedKeys.PlayerSpawnPoint);
        var pilot = new Pilot(run);
        float hitPoints = pilot.Player.hitPoints;
        // At -60 the player is below the level; within three frames it must be back near the spawn
        // point.
        pilot.StandAt(start.X, -60, start.Z);
        run.Frames(3);
        Assert.InRange(Vector3.Distance(pilot.Walker.position, start), 0, 3);
        pilot.Player.ApplyLethalDamage();

        AssertTheWinStands(run, hitPoints);
    }

    [Theory]
    [InlineData(4, 39, true)]
    [InlineData(3, 59, true)]
    [InlineData(4, 40, false)]
    [InlineData(5, 0, false)]
    public void OnlyBeatingTheTimeWinsTheWeapon(int minutes, int seconds, bool isWon)
    {
        using TestRun run = Yard.Run(Level1);
        run.Frames(2);
        FPSPlayer player = Locator.Get<FPSPlayer>()!;
        // A running clock would move the minutes and seconds set next.
        player.StopClock();
        (player.m_CurrentMinutes, player.m_CurrentSeconds) = (minutes, seconds);

        run.DefeatEveryone();
        run.WatchResult();

        // The limit is 4:40 and must be beaten, not met: 4:39 wins. Minutes count before seconds,
        // so 3:59 wins although 59 exceeds 40, and 5:00 loses although 0 does not.
        Assert.Equal(isWon, GameData.Data.WeaponUnlocked(Armoury.Settings.Unlockables[0]));
        Assert.Equal(isWon, run.VisibleTexts.Contains("限时达成，已解锁!"));
    }

    /// <summary>The HUD and its strip stay up from one try of a level to the next.</summary>
    [Fact]
    public void AWeaponWonInTimeIsOfferedNoMoreInTheNextTry()
    {
        const WeaponID award = WeaponID.RayPistol;
        using TestRun run = TestRun.OfGame(SceneNames.Level(3));
        run.Seconds(1);
        Assert.Contains(award, OfferedOnTheStrip());

        run.DefeatEveryone();
        run.WatchResult();
        Assert.True(GameData.Data.WeaponUnlocked(award));
        run.Click("Buttons/Retry");
        run.UntilIn(SceneNames.Level(3));
        run.Seconds(1);

        Assert.DoesNotContain(award, OfferedOnTheStrip());
        // An empty strip would satisfy the check above as well.
        Assert.NotEmpty(OfferedOnTheStrip());
    }

    [Fact]
    public void TheWinIsAnnouncedWhileTheResultIsAwaitedAndNotInTheNextTry()
    {
        using TestRun run = Yard.Run(Level1);
        run.Seconds(1);
        Assert.DoesNotContain("任务完成!", run.VisibleTexts);

        run.DefeatEveryone();
        run.Seconds(2.5);
        Assert.All(["任务完成!", "快收集方块，6 秒后结算"], text => Assert.Contains(text, run.VisibleTexts));

        // The level is loaded again while the result is still pending, so the message has to go
        // without the screen having opened.
        SceneManagement.Load(Level1);
        run.Seconds(1);
        Assert.DoesNotContain("任务完成!", run.VisibleTexts);
    }

    [Fact]
    public void AnEasyFinishShowsOneStarButKeepsThree()
    {
        using TestRun run = Yard.Run(Level1);
        Preferences.SetInt(SavedKeys.LevelStars(1), 3);
        DynamicDifficultyManager.Instance!.DifficultySelected(0);

        run.DefeatEveryone();
        run.WatchResult();

        // Finishing on range 0 shows one star, and the three saved before must not be overwritten
        // by it.
        Assert.Equal(
            [Icons.Star, Icons.GreyStar, Icons.GreyStar],
            run.Result.stars.Select(star => star.Require<Image>().Sprite));
        Assert.Equal(3, Preferences.GetInt(SavedKeys.LevelStars(1)));
        Assert.Equal(2, DynamicDifficultyManager.Instance.m_DifficultyIndex);
        Assert.Single(run.EventNames, "Level1Completed");
        Assert.Single(run.EventNames, "Level1_Played");
    }

    [Theory]
    [InlineData(5, SceneNames.LevelSelect)]
    [InlineData(6, SceneNames.LevelSelect1)]
    [InlineData(11, SceneNames.LevelSelect1)]
    [InlineData(12, SceneNames.LevelSelect2)]
    public void NextLeadsToTheScreenOfTheNextLevel(int level, string screen)
    {
        using TestRun run = Yard.Run(SceneNames.Level(level));
        run.DefeatEveryone();
        run.WatchResult();
        run.Click("Buttons/Next");
        run.UntilIn(screen);

        // The first two screens hold six levels each: after 5 comes 6, the last on the first
        // screen, and after 6 comes 7, the first on the second.
        NewLevelSelectManager select = NewLevelSelectManager.instance!;
        Assert.Equal(level + 1, Campaign.LevelAt(select.ScreenIndex, select.level));
        // select.level counts from 1, the array from 0.
        Assert.False(select.levelsInScene[select.level - 1].isLocked);
    }

    [Fact]
    public void AfterTheLastLevelComesRateUs()
    {
        using TestRun run = Yard.Run(SceneNames.Level(Campaign.LevelCount));
        run.DefeatEveryone();
        run.WatchResult();
        run.Click("Buttons/Next");
        run.Seconds(0.5);

        Assert.IsType<RateUsManager>(BackButton.TopPopup).Close();
        run.UntilIn(SceneNames.LevelSelect2);
        Assert.Equal(1, Preferences.GetInt(SavedKeys.LevelUnlocked(19)));
    }

    [Fact]
    public void TheWaveModeLeavesTheCampaignAlone()
    {
        using TestRun run = Yard.Run(SceneNames.WavePerch);
        run.Seconds(0.2);
        Find.OfType<OffScreenIndicator>()!.GameObject.DestroyNow();
        Locator.Get<EnemyManager>()![0].Require<Stats>().Damage(1000, Vector3.Forward, Vector3.Zero);
        // One second past the campaign's delay, a result screen would be up if this kill had
        // counted as a campaign win.
        run.Seconds(EnemyCounter.ResultScreenDelay + 1);
        Assert.Equal(0, Locator.Get<EnemyManager>()!.Children);
        Assert.Null(BackButton.TopPopup);

        // In this mode the result comes after this call, with a level bonus of 10000, and Next
        // leads to the menu.
        Locator.Get<PointSystemManager>()!.SetTimeBonusPoints();
        run.WatchResult();
        Assert.Equal("10000", run.Result.levelBonusScore.Value);
        run.Click("Buttons/Next");
        run.UntilIn(SceneNames.Menu);

        // Neither key may exist, so the win has neither advanced the campaign nor unlocked a
        // level.
        Assert.DoesNotContain([SavedKeys.NextLevelIndex, SavedKeys.LevelUnlocked(2)], Preferences.HasKey);
    }

    /// <summary>No continue offer, and the result screen comes as for any win, over a player as before.</summary>
    private static void AssertTheWinStands(TestRun run, float hitPoints)
    {
        UISaveMe offer = UIManager.instance!.saveMe;
        float clip = Find.OfType<CinematicManager>(includeInactive: true)?.clip.Length ?? 0;
        // Waiting ends on whichever opens first, so a wrong offer fails at once instead of running
        // into the limit. A cinematic, if the level has one, lengthens the wait by its clip.
        run.Until(() => offer.GameObject.ActiveSelf || BackButton.TopPopup is ResultScreenController, 12 + clip);
        Assert.False(offer.GameObject.ActiveSelf, "The continue popup opened over the win.");
        Assert.True(Find.OfType<EnemyCounter>()!.IsLevelWon);
        // The caller passes the hit points held before the fatal hit; the same number must be
        // there afterwards.
        Assert.Equal(hitPoints, Locator.Get<FPSPlayer>()!.hitPoints);
    }

    private static void KillOneAndGatherItsCubes(TestRun run)
    {
        Stats enemy = Locator.Get<EnemyManager>()![0].Require<Stats>();
        Vector3 place = enemy.Transform.Position;
        enemy.Damage(enemy.Health, Vector3.Forward, place);
        // Standing where the enemy fell brings its cubes in within the second that follows.
        new Pilot(run).StandAt(place.X, place.Y, place.Z);
        run.Seconds(1);
    }

    /// <summary>
    /// Searches the scene at each call, so it reads the strip of the current try.
    /// </summary>
    private static IEnumerable<WeaponID> OfferedOnTheStrip() =>
        Find.AllOfType<GunChoceCtrl>().Select(card => card.Id);
}
