/*
 * Measures the level's countdown, slow motion and the restart key against the simulated time of
 * the run. Waits are chosen to end between two events, so that small shifts in timing do not
 * change the outcome.
 */
namespace Brimlock.Tests;

public sealed class PlayerTimeTests
{
    [Fact]
    public void TheClockCountsDownTheLevelsTimeAndTurnsRedAfterZero()
    {
        using var pilot = Pilot.In(SceneNames.Level(1));
        FPSPlayer player = pilot.Player;
        Text clock = UIInformationManager.Instance!.m_TimerText;
        TimeManager times = Find.OfType<TimeManager>()!;
        player.setInvencibilityTimer(100);
        // Ends midway between two ticks, so each later second holds exactly one. Five ticks fit
        // into 4.5 seconds because the first comes within the first half second.
        pilot.Run.Seconds(4.5);
        Assert.Equal(
            times.m_MinutesToBeat[0] * 60 + times.m_SecondsToBeat[0] - 5,
            player.countingDownMinutes * 60 + player.countingDownSeconds);

        (player.countingDownMinutes, player.countingDownSeconds) = (1, 0);
        Assert.Equal(("0:59", Color.White), NextTick());
        player.countingDownSeconds = 1;
        Assert.Equal(("0:00", Color.White), NextTick());
        // Zero itself is still white; the tick after it keeps 0:00 and turns it red.
        Assert.Equal(("0:00", Color.Red), NextTick());

        player.StopClock();
        NextTick();
        // Five ticks at first and three since make 8; the one after the stop is not counted.
        Assert.Equal(8, player.GetSeconds());

        (string, Color) NextTick()
        {
            pilot.Run.Seconds(1);
            return (clock.Value, clock.Color);
        }
    }

    [Fact]
    public void BulletTimeSlowsTheWorldUntilItIsSwitchedOff()
    {
        using var pilot = Pilot.In();
        pilot.Tap(Key.T);
        Assert.Equal(0.15f, Clock.TimeScale);
        pilot.Tap(Key.T);
        pilot.Run.Seconds(1);
        Assert.Equal(1, Clock.TimeScale);

        // Started this way, slow motion ends by itself, between 3 and 4.5 seconds later.
        pilot.Player.SlowMo();
        pilot.Run.Seconds(3);
        Assert.Equal(0.15f, Clock.TimeScale);
        pilot.Run.Seconds(1.5);
        Assert.Equal(1, Clock.TimeScale);
    }

    [Fact]
    public void TheRestartKeyStartsTheLevelAgainOnce()
    {
        using var pilot = Pilot.In();
        FPSPlayer first = pilot.Player;
        pilot.Tap(Key.F5);
        pilot.Run.Until(() => first.IsDestroyed, limit: 2.5);

        FPSPlayer second = pilot.Player;
        // Longer than the first restart was allowed to take, so a repeated one would destroy the
        // second player within this time.
        pilot.Run.Seconds(3);
        Assert.False(second.IsDestroyed);
        Assert.True(pilot.Walker.TakesInput);
    }
}
