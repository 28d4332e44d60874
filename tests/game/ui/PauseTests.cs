/*
 * Tests the pause popup and the rule behind it, that time stands still exactly while a popup is
 * shown. The tests press keys and click buttons through the simulated device, let frames pass, and
 * compare the popup, Clock.TimeScale and the pointer lock. Other tests cover the weapon carousel,
 * restarting and the report to the publisher, and a seeded random run looks for a sequence that
 * breaks the rule.
 */
namespace Brimlock.Tests;

public sealed class PauseTests : HudScenario
{
    [Fact]
    public void EscapeStopsTimeAndFreesThePointerUntilItIsPressedAgain()
    {
        Assert.Equal((false, 1, true), (IsPauseShown, Clock.TimeScale, Input.PointerLocked));
        Tap(Key.Escape);
        Assert.Equal((true, 0, false), (IsPauseShown, Clock.TimeScale, Input.PointerLocked));
        Tap(Key.Escape);
        Assert.Equal((false, 1, true), (IsPauseShown, Clock.TimeScale, Input.PointerLocked));
    }

    [Fact]
    public void LosingFocusPausesAndGettingItBackDoesNotResume()
    {
        Application.SetFocus(false);
        Run.Frames(2);
        Application.SetFocus(true);
        Run.Frames(2);
        Assert.Equal((true, 0), (IsPauseShown, Clock.TimeScale));
    }

    [Fact]
    public void ThePauseShowsTheClockAsItStoppedEvenWhenItTicksInTheFrameThatOpensIt()
    {
        PlayRangeAs("Level2");
        Text clock = UIInformationManager.Instance!.m_TimerText;
        // The popup is inactive until it is opened, so a plain search would miss it.
        PauseManager pause = Find.OfType<PauseManager>(includeInactive: true)!;

        // Each try lets two frames of play pass, so one opening falls on a tick within a few seconds.
        for (int tries = 0; tries < 240; tries++)
        {
            // Uses the device directly because the Tap helper lets 0.3 seconds pass, and the
            // comparison has to fall in the very frame that opens the popup.
            Run.Device.Tap(Key.Escape);
            Run.Frames();
            Assert.Equal(clock.Value, pause.m_TimeText.Value);
            Run.Device.Tap(Key.Escape);
            Run.Frames(2);
        }
    }

    [Fact]
    public void TheCarouselChangesTheWeaponOnResuming()
    {
        // The last weapon carried is the one in hand, so Previous leads from AK47 to M1911.
        Carry(WeaponID.M1911, WeaponID.AK47);
        Tap(Key.Escape);
        Run.Click("Carousel/Previous");
        Assert.Equal("M1911", Find.OfType<PauseManager>()!.m_WeaponName.Value);
        // The carousel only records a choice while time is stopped; the swap waits for Resume.
        Assert.Equal(WeaponID.AK47, Inventory.currentWeaponID);

        Run.Click("Resume");
        Run.Seconds(1.5);
        Assert.Equal(WeaponID.M1911, Player.WeaponBehaviorComponent!.id);
    }

    [Fact]
    public void RestartingGoesThroughTheLoadingScreenAlthoughTimeIsStopped()
    {
        FPSPlayer before = Player;
        Tap(Key.Escape);
        Run.Click("Restart");
        // Checked before Settle, which would wait the loading screen away.
        Assert.True(IsLoadingShown);
        Settle();
        Assert.NotSame(before, Player);
        Assert.Equal((false, 1, true), (IsPauseShown, Clock.TimeScale, Input.PointerLocked));
    }

    [Fact]
    public void OnlyALongPauseIsReportedToThePublisher()
    {
        bool WasReported() => Run.LogLines.Any(line => line.StartsWith(PluginCodes.PauseShown));
        Tap(Key.Escape);
        Tap(Key.Escape);
        // The first pause lasted about 0.3 seconds. Waiting after it has closed shows that its
        // report is cancelled and not just late; the second pause, held for about 2.3 seconds,
        // must be reported.
        Run.Seconds(3);
        Assert.False(WasReported());

        Tap(Key.Escape);
        Run.Seconds(2);
        Assert.True(WasReported());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void TimeIsStoppedExactlyWhileAPopupShowsWhateverIsPressed(int seed)
    {
        // Escape is listed twice to make it twice as likely as any other key, 2 in 9 against 1 in
        // 9.
        Key[] keys = [Key.Escape, Key.Escape, Key.T, Key.F1, Key.V, Key.G, Key.Tab, Key.Space, Key.Left];
        string[] buttons = ["Pause Button", "Resume", "Revive", "Claim", "Close", "Try TommyGun", "Try Saber", "Next"];
        var random = new Random(seed);
        for (int step = 0; step < 1500; step++)
        {
            // A key may be set down and stay down for many steps, so held keys and combinations
            // get tried too.
            Run.Device.Set(keys[random.Next(keys.Length)], down: random.Next(2) == 0);
            if (Find.Named(buttons[random.Next(buttons.Length)]) is { Transform: RectTransform button })
                Run.Device.Click(button.TransformPoint(new Vector3(button.LocalRect.Center, 0)).AsVector2());
            // About one step in 200 deals a lethal hit, if time is running. The draw stands before
            // the clock check so that each step uses up four random numbers whatever the game's
            // state, which keeps the sequence of a seed the same.
            if (random.Next(200) == 0 && Clock.TimeScale > 0) Player.ApplyDamage(1000);
            if (IsLoadingShown || Scenes.IsLoading) continue;
            Run.Frames();

            // Giving up is one of the buttons.
            if (Scenes.IsLoading) ReturnToRange();
            // An equality, so it catches both a popup over running time and stopped time with no
            // popup.
            Assert.Equal(Modal.IsAnyShown, Clock.TimeScale == 0);
            // Holds in one direction only: the pointer may be free with no popup shown.
            Assert.False(Modal.IsAnyShown && Input.PointerLocked);
        }
    }

    private void ReturnToRange()
    {
        // Keys left down by the random steps would otherwise go on acting in the new scene while
        // it settles.
        Run.Device.ReleaseAll();
        Run.Frames(2);
        GameContent.Enter(SceneNames.Range);
        Settle();
    }
}
