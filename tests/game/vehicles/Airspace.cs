namespace Brimlock.Tests;

/// <summary>The real game on a flat field with vehicles in it.</summary>
public abstract class Airspace : Sparring
{
    /// <summary>Far from the vehicles, which start round the middle of the field.</summary>
    protected static readonly Vector3 Afar = new(3, 0, 3);

    /// <summary>Inside a sealed room near the middle.</summary>
    protected static readonly Vector3 Shelter = new(75, 0, 65);

    public static TheoryData<int> FrameRates => [15, 60];

    protected static int CubesAbout =>
        Locator.Get<CubePickupManager>()!.pool.Count(cube => cube.GameObject.ActiveSelf);

    protected static T The<T>() where T : class => Find.OfType<T>()!;

    protected void Play(Action<Level> describe, int framesPerSecond = 60) =>
        Enter(SceneNames.Level(2), () => new Flats(describe).BuildPlayable(), framesPerSecond);

    protected void UntilHurt(double limit)
    {
        float before = DamageTaken;
        Run.Until(() => DamageTaken > before, limit);
    }

    protected void AssertUnhurtFor(double seconds)
    {
        float before = DamageTaken;
        Run.Seconds(seconds);
        Assert.Equal(before, DamageTaken);
    }

    /// <summary>Two deadly hits in one frame, as from a shotgun.</summary>
    protected static void ShootDown(Component vehicle)
    {
        VehicleHealth health = vehicle.Require<VehicleHealth>();
        health.ApplyDamage((int)health.health);
        health.ApplyDamage(50);
    }

    private sealed class Flats(Action<Level> describe) : Level(Landscape.Country, 130, 130)
    {
        public override Spot Start => new(this, Afar);

        protected override void Describe()
        {
            KeepClear(Whole);
            Fill((72, 62, 6, 6), 0, 4, Blocks.Concrete);
            Fill((73, 63, 4, 4), 0, 3, Blocks.Air);

            // One walled-in enemy keeps the level from being won.
            Wall(4, (120, 0), (120, 8), (129, 8));
            At(126, 3).With(Army.Field.Rifleman.Posted());
            describe(this);
        }
    }
}
