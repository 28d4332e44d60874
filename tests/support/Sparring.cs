namespace Brimlock.Tests;

/// <summary>The real game, with a player who can take any number of hits.</summary>
public abstract class Sparring : IDisposable
{
    private const float PlentyOfHealth = 100_000;

    protected TestRun Run { get; private set; } = null!;
    protected FPSPlayer Player { get; private set; } = null!;

    protected float DamageTaken => PlentyOfHealth - Player.hitPoints;

    public void Dispose() => Run.Dispose();

    /// <summary>Enters a level of the test's own in place of a scene, so that the rules take it for that one.</summary>
    protected void Enter(string scene, Action build, int framesPerSecond = 60)
    {
        Run = TestRun.OfGame(scene, catalogue:
            [.. GameContent.Catalogue.Select(usual => usual.Name == scene ? new(scene, build) : usual)]);
        Run.FramesPerSecond = framesPerSecond;
        Run.Frames(3);
        Player = Locator.Get<FPSPlayer>()!;
        Player.hitPoints = Player.maximumHitPoints = PlentyOfHealth;
    }

    protected void PutPlayer(Vector3 feet) => Player.Transform.Position = feet + Vector3.Up;
}
