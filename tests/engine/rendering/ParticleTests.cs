/*
 * Checks when particles appear, how many are alive and when a system ends, by stepping a test run
 * through set times.
 */
namespace Brimlock.Tests;

public sealed class ParticleTests : IDisposable
{
    private readonly TestRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void ABurstAppearsWhereItsObjectWasMovedAndLivesUntilItsLastParticleDies()
    {
        var effect = new ParticleEffect { Count = 5, Life = (0.2f, 0.2f) };
        ParticleSystem system = new GameObject("Impact")
            .Add(new ParticleSystem { Effect = effect.And(effect with { Count = 2, Life = (1, 1) }) });
        // The move comes after the system is added but before the first frame, so particles must
        // not be placed until that frame.
        system.GameObject.At(50, 0, 0);
        Assert.True(system.IsAlive);

        run.Frames();
        Assert.Equal(7, system.ParticleCount);
        Near.Equal(new Vector3(50, 0, 0), system.Bounds.Center, 0.3f);

        run.Seconds(0.5);
        Assert.Equal((2, true), (system.ParticleCount, system.IsAlive));
        run.Seconds(0.6);
        Assert.False(system.IsAlive);
    }

    [Fact]
    public void AFlowKeepsItsRateOnGameTimeAndStartsOverWhenShownAgain()
    {
        ParticleSystem system = new GameObject("Smoke")
            .Add(new ParticleSystem { Effect = new ParticleEffect { Rate = 10, Life = (9, 9) }, Duration = 2 });
        Clock.TimeScale = 0.5f;
        run.Seconds(2.1);
        // 2.1 seconds at half speed are 1.05 of game time, which at 10 a second gives 10 whole
        // particles. After 4 more, 3.05 have passed, but the flow stopped at 2 with 20.
        Assert.Equal(10, system.ParticleCount);

        run.Seconds(4);
        Assert.Equal((20, false), (system.ParticleCount, system.IsPlaying));

        system.GameObject.SetActive(false);
        system.GameObject.SetActive(true);
        Assert.Equal((0, true), (system.ParticleCount, system.IsPlaying));
    }
}
