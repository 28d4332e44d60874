namespace Brimlock.Tests;

public sealed class HelpTests
{
    private static bool IsHelpShown(Pilot pilot) => pilot.Run.VisibleTexts.Contains("操作说明");

    [Fact]
    public void TheLevelWaitsBehindTheHelpAndGoesOnAtTheSpeedItHad()
    {
        using var pilot = Pilot.In(SceneNames.Level(1));
        Text clock = UIInformationManager.Instance!.m_TimerText;
        pilot.Player.setInvencibilityTimer(100);

        pilot.Tap(Key.F1);
        (string shown, float gameTime) = (clock.Value, Clock.Now);
        pilot.Run.Seconds(4);
        Assert.True(IsHelpShown(pilot));
        Assert.Equal((shown, gameTime, 0f), (clock.Value, Clock.Now, Clock.TimeScale));

        pilot.Tap(Key.F1);
        Assert.False(IsHelpShown(pilot));
        Assert.Equal(1, Clock.TimeScale);

        // Bullet time, interrupted by the help, is still on after it.
        pilot.Tap(Key.T);
        pilot.Tap(Key.F1);
        Assert.Equal(0, Clock.TimeScale);
        pilot.Tap(Key.F1);
        Assert.Equal(0.15f, Clock.TimeScale);
        pilot.Tap(Key.T);
        pilot.Run.Seconds(1);
        Assert.Equal(1, Clock.TimeScale);
    }

    /// <summary>
    /// The tutorial's celebration comes up in the frame after F1, as it does when the key lands in the frame that the
    /// last dummy goes: the help gives way, and the celebration, which runs on game time, leads on.
    /// </summary>
    [Fact]
    public void TheTutorialsEndingThatPushesTheHelpAsidePlaysOutAndLeaves()
    {
        using var pilot = Pilot.In(SceneNames.Tutorial);
        pilot.Tap(Key.F1);
        Assert.True(IsHelpShown(pilot));
        Locator.Get<TutorialManager>()!.EndTutorialObj.GameObject.SetActive(true);
        pilot.Run.Seconds(1);
        Assert.False(IsHelpShown(pilot));
        Assert.Equal(1, Clock.TimeScale);
        pilot.Run.Seconds(8);
        Assert.NotEqual(SceneNames.Tutorial, Scenes.Active.Name);
    }

    [Fact]
    public void EscapeClosesTheHelpAndOpensNoPauseBehindItWhileThePauseKeepsTheHelpAway()
    {
        using var pilot = Pilot.In(SceneNames.Level(1));
        pilot.Tap(Key.F1);
        pilot.Tap(Key.Escape);
        pilot.Run.Seconds(0.5);
        Assert.False(IsHelpShown(pilot));
        Assert.Null(BackButton.TopPopup);
        Assert.Equal((1f, true), (Clock.TimeScale, Input.PointerLocked));

        pilot.Tap(Key.Escape);
        pilot.Tap(Key.F1);
        Assert.False(IsHelpShown(pilot));
        pilot.Tap(Key.Escape);
        pilot.Run.Seconds(0.5);
        Assert.Equal(1, Clock.TimeScale);
    }
}
