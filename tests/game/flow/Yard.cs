namespace Brimlock.Tests;

/// <summary>The smallest level that can be won: one enemy, behind a wall.</summary>
public sealed class Yard() : Level(Landscape.Country, 24, 24)
{
    private static readonly string[] SceneNamesTaken =
        [.. Enumerable.Range(1, Campaign.LevelCount).Select(SceneNames.Level), SceneNames.WavePerch];

    public override Spot Start => At(2, 2);

    /// <summary>The game, with a yard in place of every level.</summary>
    public static TestRun Run(string scene, Devices? devices = null) => TestRun.OfGame(scene, devices, catalogue:
    [
        .. GameContent.Catalogue.Where(real => !SceneNamesTaken.Contains(real.Name)),
        .. SceneNamesTaken.Select(name => new SceneDefinition(name, () => new Yard().BuildPlayable())),
    ]);

    protected override void Describe()
    {
        Wall(5, (0, 12), (23, 12));
        At(20, 20).With(Army.Field.Rifleman);
    }
}
