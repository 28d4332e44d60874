/*
 * Checks the result screen after level 3: the sums it shows, the count-up and its skip, and above
 * all that gold and score are paid once, whether the player watches, skips, quits or is killed.
 * FinishLevel3 begins every test but the kill test; it sets known savings, cubes, time and
 * difficulty by hand and then starts the result. The kill test wins by a real kill, stops at a
 * chosen Moment and starts a second game on a copy of the save. The constants, the default
 * arguments and AssertPaidOnce belong together: changing one changes the sums the others expect.
 */
namespace Brimlock.Tests;

public sealed class ResultScreenTests
{
    private const int Balance = 100;
    private const int OverallScore = 7000;

    [Theory]
    [InlineData(30, 100, 0, 2000, 20)]
    [InlineData(30, 100, 1, 2500, 25)]
    [InlineData(30, 100, 2, 4000, 40)]
    [InlineData(15, 0, 0, 850, 8)]
    [InlineData(5, 0, 0, 750, 8)]
    public void TheScoreAddsUp(int cubes, int secondsLeft, int difficulty, int total, int gold)
    {
        using TestRun run = FinishLevel3(cubes, secondsLeft, difficulty);

        PointSystemManager score = Locator.Get<PointSystemManager>()!;
        // Thirty cubes give 300, the level 700 and 100 seconds 1000, so 2000; difficulty 1 adds
        // 500 and difficulty 2 doubles the sum. Gold is a hundredth, with halves going to the even
        // number: 8.5 and 7.5 both give 8.
        Assert.Equal((total, gold), (score.TotalPoints, score.Gold));
    }

    [Fact]
    public void TheTotalCountsUpBonusByBonus()
    {
        using TestRun run = FinishLevel3();
        List<int> shown = [];
        run.Until(() =>
        {
            shown.Add(int.Parse(run.Result.finalScore.Value));
            return !run.Result.doItOnce;
        });

        // Sorting changes nothing, so the shown total never fell.
        Assert.Equal(shown.Order(), shown);
        // A value seen more than five times is a pause between bonuses; numbers in passing are
        // seen less often.
        Assert.Equal(
            [0, 300, 1000, 2000, 2500],
            shown.CountBy(value => value).Where(held => held.Value > 5).Select(held => held.Key));
        run.Seconds(0.5);
        Assert.Contains("新纪录!", run.VisibleTexts);
    }

    [Theory]
    [InlineData(0.6)]
    [InlineData(1.1)]
    [InlineData(3.3)]
    public void ASkipPaysOnceAndEndsOnTheSameScreen(double after)
    {
        using TestRun run = FinishLevel3();
        run.Seconds(after);
        run.Click("Result/Skip");
        // The skip puts the full total up at once, whichever bonus was being counted.
        Assert.Equal("2500", run.Result.finalScore.Value);

        run.Seconds(6);
        // Two of these show the payment: x 125 is 100 + 25, and 9500 is 7000 + 2500.
        Assert.All(
            ["300", "700", "1000", "500", "2500", "25", "x 125", "9500"],
            text => Assert.Contains(text, run.VisibleTexts));
        run.Click("Buttons/Home");
        run.UntilIn(SceneNames.Menu);
        AssertPaidOnce();
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5.3)]
    [InlineData(12)]
    public void QuittingAtAnyMomentPaysOnce(double after)
    {
        var files = new MemoryFileStore();
        // Leaving this statement disposes the run, which stands for quitting; the next game opens
        // on the same files.
        using (TestRun run = FinishLevel3(devices: new Devices { Files = files })) run.Seconds(after);

        using var next = TestRun.OfGame(devices: new Devices { Files = files });
        AssertPaidOnce();
    }

    /// <summary>
    /// Points between the win and the last payment at which the kill test copies the save.
    /// </summary>
    public enum Moment
    {
        Waiting,
        Counting,
        /// <summary>
        /// Gold is paid but the score is still owed, so the next start must pay just the score.
        /// </summary>
        GoldPaid,
        Done,
    }

    /// <summary>
    /// A kill leaves the save as the last autosave wrote it, and the next start pays what the screen did not.
    /// </summary>
    [Theory]
    [InlineData(Moment.Waiting)]
    [InlineData(Moment.Counting)]
    [InlineData(Moment.GoldPaid)]
    [InlineData(Moment.Done)]
    public void AKillAfterTheWinLosesNothingAndPaysOnce(Moment killed)
    {
        var files = new MemoryFileStore();
        MemoryFileStore disk;
        (int, int, int) uninterrupted;
        List<(long, string)> boardBeforeTheKill;
        long total;
        using (TestRun run = Yard.Run(SceneNames.Level(3), new Devices { Files = files }))
        {
            BlockCurrency.Balance = Balance;
            Preferences.SetInt(SavedKeys.OverallScore, OverallScore);
            run.Seconds(1);
            WinAndGatherTheLastCubes(run);
            Reach(run, killed);
            // The run goes on undisturbed after the copy, so its own end gives the numbers the
            // next start has to reach.
            disk = AsAKillLeavesIt(files);
            // Copied, because the list can grow while the run goes on.
            boardBeforeTheKill = [.. run.BoardScores];

            run.WatchResult();
            run.Until(() => !UnpaidWinnings.IsAnyOwed);
            uninterrupted = Scores();
            total = Locator.Get<PointSystemManager>()!.TotalPoints;
            Assert.True(Locator.Get<PointSystemManager>()!.EnemyBlocksCollected > 0);
        }

        using var next = TestRun.OfGame(devices: new Devices { Files = disk });
        Assert.Equal(uninterrupted, Scores());
        Assert.False(UnpaidWinnings.IsAnyOwed);

        // The screen reports the total as it fills in, and the next start does only if the screen never did.
        List<(long, string)> reported = [.. boardBeforeTheKill, .. next.BoardScores];
        Assert.NotEmpty(reported);
        Assert.All(reported, entry => Assert.Equal((total, "level3"), entry));
        if (boardBeforeTheKill.Count > 0) Assert.Empty(next.BoardScores);
    }

    [Fact]
    public void EnterGoesOnButNotFromUnderTheBestScores()
    {
        using TestRun run = FinishLevel3();
        var pilot = new Pilot(run);
        run.WatchResult();
        run.Open("Records/Leaderboard");

        // Under the open leaderboard Enter must not press Next; after Escape has closed it, Enter
        // does.
        pilot.Tap(Key.Enter);
        run.Seconds(0.5);
        Assert.Equal(SceneNames.Level(3), SceneManagement.Name);

        pilot.Tap(Key.Escape);
        pilot.Tap(Key.Enter);
        run.UntilIn(SceneNames.LevelSelect);
    }

    [Fact]
    public void ThePlayerIsSafeBehindTheScreenAndRetryGivesEverythingBack()
    {
        using TestRun run = FinishLevel3();
        var pilot = new Pilot(run);
        Vector3 place = pilot.Feet;
        // The movement stays held until Stop, so the unchanged place shows that the screen blocks
        // it.
        pilot.Move(0, 1);
        pilot.Player.ApplyDamage(500);
        pilot.Tap(Key.Escape);
        run.WatchResult();
        Near.Equal(place, pilot.Feet, 0.05f);

        pilot.Stop();
        run.Click("Buttons/Retry");
        run.UntilIn(SceneNames.Level(3));
        AssertPaidOnce();
        Assert.True(Input.PointerLocked);
        Assert.Contains(UIInformationManager.Instance.m_TimerText.Value, run.VisibleTexts);
        pilot.WalkUntil(() => pilot.Feet.Z > place.Z + 2);
    }

    [Theory]
    [InlineData(960, 540)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void TheLargestNumbersFitAndTheNextButtonIsInItsPlace(int width, int height)
    {
        using TestRun run = FinishLevel3(cubes: 9000, secondsLeft: 300, difficulty: 2);
        Screen.Resize(width, height);
        run.WatchResult();

        Assert.Empty(run.OverflowingTexts);
        run.PointOn("Records/Leaderboard");
        Transform canvas = Find.Named(ObjectNames.ResultScreen)!.Transform.Child(0);
        Assert.Same(run.Result, canvas.Get<ResultScreenController>());
        // The indexes fix the place of Next among its siblings, so an object added before it fails
        // here.
        Assert.Equal("Next", canvas.Child(11).Child(2).Name);
    }

    /// <summary>
    /// Returns a running game whose result has just been started; the caller disposes it.
    /// </summary>
    private static TestRun FinishLevel3(
        int cubes = 30, int secondsLeft = 100, int difficulty = 1, Devices? devices = null)
    {
        TestRun run = Yard.Run(SceneNames.Level(3), devices);
        BlockCurrency.Balance = Balance;
        Preferences.SetInt(SavedKeys.OverallScore, OverallScore);
        DynamicDifficultyManager.Instance!.DifficultySelected(difficulty);
        run.Seconds(1);

        PointSystemManager score = Locator.Get<PointSystemManager>()!;
        // Each call adds one cube. The time left is split below, so 100 seconds become 1 minute
        // and 40 seconds.
        for (int i = 0; i < cubes; i++) score.SetEnemyBlockPoints();
        (score.player!.countingDownMinutes, score.player.countingDownSeconds) = Math.DivRem(secondsLeft, 60);
        Find.OfType<EnemyCounter>()!.StartResultScreen();
        return run;
    }

    /// <summary>The last enemy falls at the player's feet, so its cubes come in while the result is awaited.</summary>
    private static void WinAndGatherTheLastCubes(TestRun run)
    {
        Stats last = Locator.Get<EnemyManager>()![0].Require<Stats>();
        Vector3 place = last.Transform.Position;
        new Pilot(run).StandAt(place.X, place.Y, place.Z);
        run.Frames(2);
        last.Damage(last.Health, Vector3.Forward, place);
        run.Until(() => Find.OfType<EnemyCounter>()!.IsLevelWon);
    }

    private static void Reach(TestRun run, Moment moment)
    {
        switch (moment)
        {
            case Moment.Waiting:
                run.Seconds(EnemyCounter.ResultScreenDelay - 3);
                Assert.Null(BackButton.TopPopup);
                break;
            case Moment.Counting:
                run.UntilResultOpens();
                break;
            case Moment.GoldPaid:
                run.Until(() => !Preferences.HasKey(SavedKeys.UnpaidGold), limit: 20);
                break;
            case Moment.Done:
                run.WatchResult();
                run.Until(() => !UnpaidWinnings.IsAnyOwed);
                // Nothing is owed any more, so the check after the switch, that the score is still
                // unpaid, does not apply.
                return;
        }
        Assert.True(Preferences.HasKey(SavedKeys.UnpaidScore));
    }

    /// <summary>The data folder as a kill leaves it: what the last autosave wrote, and nothing after.</summary>
    private static MemoryFileStore AsAKillLeavesIt(MemoryFileStore files)
    {
        const string Save = "preferences.json";
        // Saving here plays the part of the autosave. The copy goes to a store of its own, out of
        // reach of what the run writes later.
        Preferences.Save();
        var disk = new MemoryFileStore();
        disk.Write(Save, files.Read(Save)!);
        return disk;
    }

    private static (int, int, int) Scores() => (
        BlockCurrency.Balance,
        Preferences.GetInt(SavedKeys.OverallScore),
        Preferences.GetInt(SavedKeys.HighScore));

    /// <summary>
    /// Expects 125 and 9500; a second payment would show as 150 and 12000. This holds for
    /// FinishLevel3 with its default cubes, time and difficulty.
    /// </summary>
    private static void AssertPaidOnce() => Assert.Equal(
        (Balance + 25, OverallScore + 2500), (BlockCurrency.Balance, Preferences.GetInt(SavedKeys.OverallScore)));
}
