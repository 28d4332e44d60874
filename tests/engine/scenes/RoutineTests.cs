namespace Brimlock.Tests;

public sealed class RoutineTests : IDisposable
{
    private readonly TestRun run = new();
    private readonly List<string> done = [];
    private readonly Probe owner = new GameObject("owner").Add(new Probe([]));

    public void Dispose() => run.Dispose();

    [Fact]
    public void APauseHoldsGameTimeButNotRealTime()
    {
        owner.StartRoutine(After(Wait.Seconds(1), "game"));
        owner.StartRoutine(After(Wait.RealSeconds(1), "real"));
        owner.StartRoutine(After(Wait.PhysicsStep, "step"));
        owner.CallLater(() => done.Add("call"), 0.5f);

        Clock.TimeScale = 0;
        run.Seconds(2);
        Assert.Equal(["real"], done);

        Clock.TimeScale = 1;
        run.Frames(59);
        Assert.Equal(["real", "step", "call"], done);
        run.Frames();
        Assert.Equal("game", done[^1]);
    }

    [Fact]
    public void AWaitingRoutineGoesOnInTheFrameInWhichTheAwaitedOneEnds()
    {
        owner.StartRoutine(Outer());
        run.Frames();
        Assert.Equal(["inner", "outer"], done);

        IEnumerator<Wait> Outer()
        {
            yield return Wait.For(owner.StartRoutine(After(Wait.NextFrame, "inner")));
            done.Add("outer");
        }
    }

    [Fact]
    public void StoppingByNameStopsAllOfThatNameAndDisablingStopsNone()
    {
        string[] names = ["reload", "reload", "other"];
        foreach (string name in names) owner.StartRoutine(After(Wait.NextFrame, name), name);
        owner.StopRoutines("reload");
        owner.Enabled = false;
        run.Frames();
        Assert.Equal(["other"], done);
    }

    [Fact]
    public void DeactivationEndsRoutinesButNotDelayedCalls()
    {
        owner.StartRoutine(After(Wait.NextFrame, "routine"));
        owner.CallRepeatedly(Tick, delay: 0.5f, period: 1);
        owner.GameObject.SetActive(false);
        run.Seconds(2);
        owner.CancelCalls(nameof(Tick));
        run.Seconds(2);
        Assert.Equal(["tick", "tick"], done);

        void Tick() => done.Add("tick");
    }

    [Fact]
    public void OneLongFrameIsClampedInGameTimeOnly()
    {
        run.Frames(1, length: 5);
        Assert.Equal(0.1f, Clock.Now, 4);
        Assert.Equal(5, Clock.RealNow, 4);
    }

    private IEnumerator<Wait> After(Wait wait, string note)
    {
        yield return wait;
        done.Add(note);
    }
}
