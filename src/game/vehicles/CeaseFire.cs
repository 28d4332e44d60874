namespace Brimlock.Game;

/// <summary>Stands its vehicle or round down once the level is won, so that no victory ends in a death.</summary>
public sealed class CeaseFire : Component
{
    private EnemyCounter? counter;

    protected override void OnStart() => counter = Locator.Get<EnemyCounter>();

    protected override void OnFrame()
    {
        if (counter is not { IsLevelWon: true }) return;
        Enabled = false;
        Require<IStandsDown>().StandDown();
    }
}
