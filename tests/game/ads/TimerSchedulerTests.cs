/*
 * Checks when TimerScheduler fires, in what order, and what removal does. TickAfter moves the
 * clock by one frame and then calls Tick by hand, so a test decides exactly which due times a tick
 * finds. Callbacks add to the shared list fired, which shows both their number and their order.
 */
namespace Brimlock.Tests;

public sealed class TimerSchedulerTests : IDisposable
{
    private readonly TestRun run = new();
    private readonly List<int> fired = [];

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_timer_fires_once_just_after_its_start_even_in_a_pause()
    {
        Clock.TimeScale = 0;
        TimerScheduler.AddTimer(2000, 0, fired.Add, 1);

        TickAfter(2);
        // Start times are in milliseconds. At exactly 2 s a timer of 2000 is not yet due; one
        // millisecond more fires it.
        Assert.Empty(fired);
        TickAfter(0.001);
        TickAfter(10);
        Assert.Equal([1], fired);
    }

    [Fact]
    public void A_timer_added_during_a_tick_waits_for_the_next()
    {
        TimerScheduler.AddTimer(0, 0, () => TimerScheduler.AddTimer(0, 0, fired.Add, 1));

        TickAfter(1);
        Assert.Empty(fired);
        TickAfter(1);
        Assert.Equal([1], fired);
    }

    [Fact]
    public void A_repeating_timer_catches_up_and_can_remove_itself()
    {
        // Declared first because the callback captures the variable and reads the id only when it
        // runs.
        uint id = 0;
        id = TimerScheduler.AddTimer(0, 15000, () =>
        {
            fired.Add(1);
            if (fired.Count == 5) TimerScheduler.RemoveTimer(id);
        });

        TickAfter(60);
        // In 60 s the timer is due at 0, 15, 30 and 45; the one at exactly 60 waits for the next
        // tick, where it is the fifth and removes the timer before 75.
        Assert.Equal(4, fired.Count);
        TickAfter(60);
        Assert.Equal(5, fired.Count);
    }

    [Fact]
    public void Of_two_timers_due_together_the_later_goes_first()
    {
        TimerScheduler.AddTimer(5, 0, fired.Add, 1);
        TimerScheduler.AddTimer(5, 0, fired.Add, 2);
        TickAfter(1);
        Assert.Equal([2, 1], fired);
    }

    [Fact]
    public void Removing_timers_keeps_the_rest_in_order()
    {
        int[] starts = [.. Enumerable.Range(0, 200).Select(_ => Dice.Range(0, 900))];
        uint[] ids = [.. starts.Select(start => TimerScheduler.AddTimer((uint)start, 0, fired.Add, start))];
        for (int i = 0; i < ids.Length; i += 3) TimerScheduler.RemoveTimer(ids[i]);

        TickAfter(1);
        Assert.Equal(starts.Where((_, i) => i % 3 != 0).Order(), fired);
    }

    [Fact]
    public void A_due_time_past_32_bits_does_not_wrap()
    {
        TickAfter(1);
        // The clock stands at 1000 ms, so a 32-bit sum would wrap to 999 and fire on the next
        // tick.
        TimerScheduler.AddTimer(uint.MaxValue, 0, fired.Add, 1);

        TickAfter(10);
        Assert.Empty(fired);
        TickAfter(uint.MaxValue / 1000.0);
        Assert.Equal([1], fired);
    }

    private void TickAfter(double seconds)
    {
        run.Frames(1, seconds);
        TimerScheduler.Tick();
    }
}
