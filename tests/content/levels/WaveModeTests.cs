/*
 * Plays the wave mode from the menu to its result or an early exit, and checks the enemies,
 * payment, events and saved progress that come of it. FromMenu brings a test into a wave scene,
 * and Waves then finds the manager whose fields the tests read and set. Tests about the end of a
 * run call SkipToTheLastWave instead of playing ten waves, while others let a Marksman shoot.
 * Further tests cover the sights, the health drop, the goal runners and what the campaign gets
 * back. Many waits carry a limit, so a stalled run fails.
 */
namespace Brimlock.Tests;

public sealed class WaveModeTests
{
    /// <summary>
    /// Searched for at each use, so it follows a restart; once the scene is left there is no
    /// manager to find.
    /// </summary>
    private static ABTest_HordeModeManager Waves => Find.OfType<ABTest_HordeModeManager>()!;

    /// <summary>Makes the wave under way the last, with this many enemies in it.</summary>
    private static void SkipToTheLastWave(int enemies = 0)
    {
        // Waves count from 0: with ten of them, the last is 9.
        Waves.currentWave = ABTest_HordeModeManager.WaveCount - 1;
        // A new array holds zeros, so the other waves are empty and only the last entry is given
        // enemies.
        Waves.wavesNumberOfTotalEnemies = new int[ABTest_HordeModeManager.WaveCount];
        Waves.wavesNumberOfTotalEnemies[^1] = enemies;
    }

    [Theory]
    [InlineData(SceneNames.WavePerch)]
    [InlineData(SceneNames.WaveGoalRun)]
    public void TenWavesLeadToTheResultAndOnToTheMenuWithNoProgressWritten(string scene)
    {
        using Pilot pilot = FromMenu(scene);
        TestRun run = pilot.Run;
        var marksman = new Marksman(pilot);
        // Taken before the first shot, so that any key the run writes shows up as a difference at
        // the end.
        Dictionary<string, int> progress = Progress();
        HashSet<string> shown = [];
        int[] spawned = new int[ABTest_HordeModeManager.WaveCount];

        while (Waves.isLevelTimeRunning)
        {
            Assert.False(pilot.IsOfferedToContinue, $"The player fell in wave {Waves.currentWave + 1}.");
            // A wave that can't be finished fails here after 900 on the level's timer instead of
            // holding the loop for ever.
            Assert.True(Waves.levelTimer < 900, $"Wave {Waves.currentWave + 1} never ends.");
            marksman.TakeATurn();
            // Announcements come and go, so the texts are gathered after every turn rather than
            // read at the end.
            shown.UnionWith(run.VisibleTexts);
            // Each turn overwrites the entry of the wave under way, which leaves the last count
            // seen in it.
            spawned[Waves.currentWave] = Waves.enemyCounter;
        }

        Assert.Equal(Waves.wavesNumberOfTotalEnemies, spawned);
        Assert.All(Enumerable.Range(1, 10), wave => Assert.Contains($"第{wave}波来袭", shown));
        Assert.All(Enumerable.Range(1, 10), wave => Assert.Contains($"第{wave}波结束", shown));
        // Read while the manager still exists, since the next scene has none. The invariant
        // culture keeps a decimal point, as the events have it.
        string played = FormattableString.Invariant($"{Waves.levelTimer}");
        run.WatchResult();
        run.Click("Buttons/Next");
        run.UntilIn(SceneNames.Menu);

        Assert.Equal(progress, Progress());
        // A won run that is left through Next reports both outcomes, in this order.
        Assert.Equal(["LevelCompleted", "LevelNot Completed"], Outcomes(run));
        Assert.Equal([played, played], run.Events.SelectMany(sent => sent.Parameters)
            .Where(parameter => parameter.Key is "TimeToFinishLevel" or "TimeOnLevel").Select(time => time.Value));
        // The waves pass for level 1, so its time limit has to come out as the level table gives
        // it.
        Assert.Equal(LevelTable.Rows[0].Minutes, TimeManager.Instance!.m_MinutesToBeat[0]);
    }

    [Fact]
    public void APauseAfterTheLastWaveHoldsTheResultBackUntilItEnds()
    {
        using Pilot pilot = FromMenu(SceneNames.WavePerch);
        TestRun run = pilot.Run;
        SkipToTheLastWave();
        run.Until(() => !Waves.isLevelTimeRunning, limit: 30);

        // The run is over but its result hasn't opened yet; the pause falls into that gap.
        pilot.Tap(Key.Escape);
        run.Seconds(5);
        // Five seconds in the pause menu must not start the result.
        Assert.False(run.Result.IsRunning);

        run.Click("Resume");
        run.WatchResult();
        run.Click("Buttons/Next");
        run.UntilIn(SceneNames.Menu);
    }

    /// <summary>Left between the end of the last wave and the result screen, as a kill would end it.</summary>
    [Fact]
    public void ARunLeftOnceItsLastWaveEndsIsPaidAndReportedAsItsScreenWould()
    {
        using Pilot pilot = FromMenu(SceneNames.WavePerch, touch: true);
        TestRun run = pilot.Run;
        (int balance, int overall) = (BlockCurrency.Balance, Preferences.GetInt(SavedKeys.OverallScore));
        SkipToTheLastWave();
        // Winnings are owed before the level's time stops. Waiting for the debt lands the test in
        // that short span, which the next assertion confirms.
        run.Until(() => UnpaidWinnings.IsAnyOwed, limit: 30);
        Assert.True(Waves.IsRunWon && Waves.isLevelTimeRunning);
        // Read before leaving, because the way to the menu pays the debt and clears it.
        int total = Preferences.GetInt(SavedKeys.UnpaidScore);
        Assert.True(total >= 10000, $"The run owes {total}.");

        run.Open("Pause Button");
        run.Click("To Menu");
        run.UntilIn(SceneNames.Menu);

        Assert.False(UnpaidWinnings.IsAnyOwed);
        // The run goes to the score board once, under level 7.
        Assert.Equal([(total, "level7")], run.BoardScores);
        Assert.Equal(overall + total, Preferences.GetInt(SavedKeys.OverallScore));
        // One hundredth of the score is paid in cubes: 10000 points bring 100.
        Assert.Equal(balance + (int)MathF.Round(total * 0.01f), BlockCurrency.Balance);
    }

    [Fact]
    public void APlayerWhoFallsWithTheLastEnemyOfTheLastWaveStillWins()
    {
        using Pilot pilot = FromMenu(SceneNames.WavePerch);
        TestRun run = pilot.Run;
        SkipToTheLastWave(enemies: 1);
        run.Until(() => Waves.enemyCounter == 1, limit: 30);

        Stats last = Waves.enemyManager[0].Require<Stats>();
        // Player and enemy fall with no frame between them, the player first, which is the harder
        // order for a win.
        pilot.Player.ApplyDamage(1000);
        last.Damage(last.Health, Vector3.Forward, last.Transform.Position);
        run.Frames(2);
        Assert.True(UnpaidWinnings.IsAnyOwed, "What the run won is not kept as its last enemy falls.");
        // Waits for whichever screen comes, so that a wrong one is named below instead of running
        // into the limit.
        run.Until(() => pilot.IsOfferedToContinue || BackButton.TopPopup is ResultScreenController, limit: 30);

        Assert.False(pilot.IsOfferedToContinue, "The continue popup opened over the won run.");
        // The win has to leave the player alive in spite of the 1000 damage.
        Assert.True(pilot.Player.IsAlive);
    }

    /// <summary>The last wave has no event of its own, so only the level's event can tell of its videos.</summary>
    [Fact]
    public void TheLevelEventCountsEveryVideoOfTheRunAndEachWaveEventItsOwn()
    {
        using Pilot pilot = FromMenu(SceneNames.WavePerch);
        TestRun run = pilot.Run;
        // An empty eighth wave with a continue in it, an empty ninth without, then a last wave of one enemy with an
        // ammunition video.
        Waves.currentWave = ABTest_HordeModeManager.WaveCount - 3;
        Waves.wavesNumberOfTotalEnemies = new int[ABTest_HordeModeManager.WaveCount];
        Waves.wavesNumberOfTotalEnemies[^1] = 1;

        // The fall happens in the empty eighth wave, so its video belongs to that wave's event.
        pilot.Player.ApplyDamage(1000);
        run.Seconds(1.2);
        run.Click("Revive");
        run.WatchVideo();
        // The ninth wave passes by itself; the first enemy to appear is that of the last wave.
        run.Until(() => Waves.enemyCounter == 1, limit: 60);

        // The clip can only be emptied once a weapon is in hand; the pattern also waits out a null
        // weapon.
        run.Until(() => pilot.Player.WeaponBehaviorComponent is { unarmed: false }, limit: 3);
        Weapon weapon = pilot.Player.WeaponBehaviorComponent!;
        (weapon.bulletsLeft, weapon.ammo) = (0, 0);
        // With clip and reserve both at 0, the game gets two frames to notice before V asks for
        // the ammunition video.
        run.Frames(2);
        pilot.Tap(Key.V);
        Stats last = Waves.enemyManager[0].Require<Stats>();
        last.Damage(last.Health, Vector3.Forward, last.Transform.Position);
        run.Until(() => !Waves.isLevelTimeRunning, limit: 30);

        // The level's event adds up the run: the continue of wave 8 and the ammunition of the last
        // wave. Wave numbers in the names are the index plus one, so index 7 is wave8.
        Assert.Equal(
            [
                "wave8_Ended Deathwatches=1 Ammowatches=0",
                "wave9_Ended Deathwatches=0 Ammowatches=0",
                "level1_Ended Death_Level1=1 Ammo_Level1=1",
            ],
            run.Events.Where(sent => sent.Name.EndsWith("_Ended")).Select(sent =>
                sent.Name + string.Concat(sent.Parameters.Select(figure => $" {figure.Key}={figure.Value}"))));
    }

    [Fact]
    public void OnlyTheShotAtTheLastEnemyGetsTheBulletCamera()
    {
        using Pilot pilot = FromMenu(SceneNames.WavePerch);
        TestRun run = pilot.Run;
        var marksman = new Marksman(pilot);

        // The finishing blow may bring the kill's own slow motion, which would hold time back for longer.
        pilot.Player.allowBulletTime = false;
        // Shooting starts only when the whole first wave is out; otherwise an early kill could
        // leave the array short of enemies.
        run.Until(() => Waves.enemyCounter == Waves.wavesNumberOfTotalEnemies[0], limit: 20);
        Enemy[] enemies = Waves.enemyManager.Enemies;
        run.Until(() => enemies.All(enemy => enemy.state == Enemy.State.Attack), limit: 30);

        // Everyone but the first enemy is shot, which leaves exactly one for the camera.
        foreach (Enemy enemy in enemies[1..]) marksman.Shoot(enemy);
        run.Seconds(2);
        Assert.Null(pilot.Player.WeaponBehaviorComponent!.bulletCamera);

        marksman.Shoot(enemies[0]);
        GameObject camera = pilot.Player.WeaponBehaviorComponent!.bulletCamera!;
        // While the camera is on, time all but stands still; the wait below checks that it runs at
        // full speed again.
        Assert.True(camera.ActiveSelf && Clock.TimeScale < 0.001f);
        run.Until(() => !camera.ActiveSelf && Clock.TimeScale == 1, limit: 3);
    }

    [Fact]
    public void TheSightsSettleASecondAfterTheHudZoomsInAndFollowItOut()
    {
        using Pilot pilot = FromMenu(SceneNames.WavePerch, touch: true);
        TestRun run = pilot.Run;
        Ironsights sights = pilot.Player.IronsightsComponent;

        run.Until(() => pilot.Player.WeaponBehaviorComponent is { unarmed: false }, limit: 3);

        run.Click("Sniper Zoom");
        // The sights are still live after half a second and frozen after one and a half, so the
        // change must fall between the two.
        run.Seconds(0.5);
        Assert.True(pilot.Player.zoomed && sights.Enabled);
        run.Seconds(1);
        Assert.False(sights.Enabled);

        run.Click("Sniper Zoom");
        run.Seconds(1.5);
        Assert.False(pilot.Player.zoomed);
        Assert.True(sights.Enabled);

        // A reload ends the zoom without the control, and takes the frozen sights along.
        run.Click("Sniper Zoom");
        run.Seconds(1.5);
        Assert.False(sights.Enabled);
        Weapon weapon = pilot.Player.WeaponBehaviorComponent!;
        run.Click("Fire");
        // The shot leaves the clip short of full, which gives the reload something to fill.
        run.Until(() => weapon.bulletsLeft < weapon.bulletsPerClip, limit: 1);
        run.Seconds(weapon.fireRate);
        // Firing alone must not wake the sights; only the reload may.
        Assert.False(sights.Enabled);
        run.Click("Reload");
        run.Until(() => sights.reloading, limit: 1);
        Assert.True(sights.Enabled);
    }

    /// <summary>The desktop zooms while its button or trigger is held, and toggles on a tap.</summary>
    [Theory]
    [InlineData(SceneNames.WavePerch, false)]
    [InlineData(SceneNames.WaveGoalRun, true)]
    public void TheSightsSettleASecondAfterTheDesktopZoomsInAndFollowItOut(string scene, bool byTrigger)
    {
        using Pilot pilot = FromMenu(scene);
        TestRun run = pilot.Run;
        Ironsights sights = pilot.Player.IronsightsComponent;
        run.Until(() => pilot.Player.WeaponBehaviorComponent is { unarmed: false }, limit: 3);

        HoldZoom(true);
        run.Seconds(0.5);
        Assert.True(pilot.Player.zoomed && sights.Enabled);
        run.Seconds(1);
        Assert.False(sights.Enabled, "The sights don't settle while the zoom is held.");
        HoldZoom(false);
        run.Seconds(0.5);
        Assert.False(pilot.Player.zoomed);
        Assert.True(sights.Enabled, "The sights stay frozen after the zoom is let go.");

        // A tap keeps the zoom past its release, and the next press ends it.
        HoldZoom(true);
        // Four frames are short enough to count as a tap, where the half second and more above
        // counts as holding.
        run.Frames(4);
        HoldZoom(false);
        run.Seconds(1.5);
        Assert.True(pilot.Player.zoomed);
        Assert.False(sights.Enabled);
        // The press itself ends the zoom: it is checked while the button is still down.
        HoldZoom(true);
        run.Seconds(0.5);
        Assert.False(pilot.Player.zoomed);
        Assert.True(sights.Enabled);
        HoldZoom(false);

        // Sets the trigger or the right mouse button and then lets the game run, so that the new
        // state is read before the test goes on.
        void HoldZoom(bool held)
        {
            if (byTrigger) run.Device.Tilt(Analog.LeftTrigger, held ? 1 : 0);
            else run.Device.Set(Key.MouseRight, held);
            run.Frames();
        }
    }

    [Fact]
    public void AHealthDropStaysWhileHealthIsFullAndHealsWhenShotAgain()
    {
        using Pilot pilot = FromMenu(SceneNames.WavePerch);
        var marksman = new Marksman(pilot);
        HealthPickup drop = Waves.healthPack.Create(Waves.objectsSpawnPoints[1].Position).Require<HealthPickup>();
        // The drop starts at a spawn point and comes down; it is shot at only once it is below 2.
        pilot.Run.Until(() => drop.Transform.Position.Y < 2, limit: 15);

        pilot.Player.hitPoints = pilot.Player.maximumHitPoints;
        marksman.Shoot(drop);
        Assert.True(drop.IsPresent());
        Assert.Contains("生命已满", pilot.Run.VisibleTexts);

        pilot.Player.hitPoints = 50;
        marksman.Shoot(drop);
        // One drop gives 25: from 50 to 75.
        Assert.Equal(75, pilot.Player.hitPoints);
    }

    [Fact]
    public void RunnersWhoAreLeftAloneReachTheGoalAndTheirWaveEndsWithAnInterstitial()
    {
        using Pilot pilot = FromMenu(SceneNames.WaveGoalRun);
        pilot.Run.Until(() => pilot.Run.VisibleTexts.Contains("第1波结束"), limit: 60);

        // Nobody shoots, so the runners cost the player health, but one wave of them must not be
        // deadly.
        Assert.InRange(pilot.Player.hitPoints, 1, 60);
        Assert.NotNull(Find.OfType<WaveInsertAd>());
    }

    [Fact]
    public void APlayerWhoFallsIntoACanalCanClimbOut()
    {
        using Pilot pilot = Pilot.In(SceneNames.WaveGoalRun);
        // The start is 2.5 below ground level, so reaching a Y above -0.1 takes a climb and not
        // just a walk.
        pilot.StandAt(24, -2.5f, 33, Facing.South, pitch: 30);

        pilot.WalkUntil(() => pilot.Feet is { Z: < 30, Y: > -0.1f });
    }

    [Fact]
    public void LeavingEarlyIsReportedAndGivesTheCampaignItsControlsAndClockBack()
    {
        using Pilot pilot = FromMenu(SceneNames.WavePerch, touch: true);
        TestRun run = pilot.Run;
        // The campaign's upper joystick is absent here; the walk in level 1 at the end shows that
        // movement works again.
        Assert.Null(Find.Named(ObjectNames.JoystickTop));
        run.Open("Pause Button");
        run.Click("Restart");
        run.UntilIn(SceneNames.WavePerch);
        run.Seconds(3);
        Assert.Equal(14, pilot.Player.countingDownMinutes);
        Assert.Contains("第1波来袭", run.VisibleTexts);
        Assert.Empty(run.OverflowingTexts);

        run.Open("Pause Button");
        run.Click("To Menu");
        run.UntilIn(SceneNames.Menu);
        GameContent.Enter(SceneNames.Level(1));
        run.UntilIn(SceneNames.Level(1));

        // The restart reports one unfinished run and the way to the menu the other.
        Assert.Equal(["LevelNot Completed", "LevelNot Completed"], Outcomes(run));
        Assert.Null(Find.Named(ObjectNames.WavePanel));
        Assert.Equal(LevelTable.Rows[0].Minutes, pilot.Player.countingDownMinutes);
        float start = pilot.Feet.Z;
        pilot.WalkUntil(() => pilot.Feet.Z > start + 1);
    }

    /// <summary>
    /// Goes in by the menu's own buttons, as a player would. The caller owns the pilot and has to
    /// dispose of it.
    /// </summary>
    private static Pilot FromMenu(string scene, bool touch = false)
    {
        Pilot pilot = Pilot.In(SceneNames.Menu, touch);
        pilot.Run.TakeDailyRewardAndConsent();
        pilot.Run.Open("Waves");
        pilot.Run.Click(scene);
        pilot.Run.UntilIn(scene);
        return pilot;
    }

    /// <summary>
    /// The ending matches both "LevelCompleted" and "LevelNot Completed", so wins and losses keep
    /// their order.
    /// </summary>
    private static IEnumerable<string> Outcomes(TestRun run) =>
        run.EventNames.Where(name => name.EndsWith("Completed"));

    /// <summary>The waves pass for level 1 by their names, and for level 7 on the result screen.</summary>
    private static Dictionary<string, int> Progress() => new[]
    {
        SavedKeys.NextLevelIndex, SavedKeys.GameFinished, SavedKeys.LevelToZoom, SavedKeys.WeaponWon(0),
        SavedKeys.LevelStars(1), SavedKeys.LevelStars(7), SavedKeys.LevelUnlocked(2), SavedKeys.LevelUnlocked(8),
    }.ToDictionary(key => key, key => Preferences.GetInt(key));
}
