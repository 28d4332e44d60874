/*
 * Writes levels to files, reads them back and checks that the result is the same level, that edits
 * in the file take effect, and that bad input is refused. Export and the first two tests work
 * inside the test process, by way of a catalogue whose scenes are wrapped by LevelExchange. The
 * command line tests start the program through Play and look at its exit code and output. Census
 * turns a built scene into sorted lines of text, which makes two builds comparable.
 */
using System.Text.Json.Nodes;
using Brimlock.Desktop;

namespace Brimlock.Tests;

public sealed class LevelExchangeTests : IDisposable
{
    private readonly TemporaryFolder data = new();

    public static TheoryData<string> Levels =>
        [.. GameContent.Catalogue.Select(scene => scene.Name).Where(GameContent.IsPlayedIn)];

    public void Dispose() => data.Dispose();

    [Theory]
    [MemberData(nameof(Levels))]
    public void ALevelExportedAndImportedHasTheSameObjectsInTheSamePlaces(string scene)
    {
        (string file, string[] built) = Export(scene);
        LevelProxy level = Json.Read<LevelProxy>(file);

        // The list is filled only when the wrapped scene is built, so it stays empty, and the
        // comparison fails, if that never happens. The census is taken as soon as Build returns,
        // before play can move anything.
        string[] rebuilt = [];
        IEnumerable<SceneDefinition> scenes = LevelExchange.Importing(scene, level)
            .Select(each => each.Name != scene ? each : new(scene, () =>
            {
                each.Build();
                rebuilt = Census();
            }));
        using TestRun run = TestRun.OfGame(scene, catalogue: [.. scenes]);

        Assert.Equal(built, rebuilt);
        Assert.Single(Find.AllOfType<EnemyManager>());
        // The rebuilt level also has to run for a second without an error.
        run.Seconds(1);
    }

    [Fact]
    public void TheFileDecidesWhatStandsInTheLevelAndWhereThePlayerStarts()
    {
        string scene = SceneNames.Level(1);
        LevelProxy level = Json.Read<LevelProxy>(Export(scene).File);
        // Only the first enemy is kept, so the single Stats and the count of 1 below can't come
        // from the level as it was built.
        level.enemies!.objects = level.enemies.objects[..1];
        level.enemies.objects[0].Get<StatsProxy>()!.maxHealth = 7;
        level.explosiveBarrels = null;
        // The assignment yields the new value, so start already holds the x that was lowered by 1
        // in the level.
        Vector3 start = level.playerPosition!.Get<TransformProxy>()!.position -= Vector3.Right;

        using TestRun run = TestRun.OfGame(scene, catalogue: LevelExchange.Importing(scene, level));

        Assert.InRange(Assert.Single(Find.AllOfType<Stats>()).MaxHealth, 1, 20);
        Assert.Equal(1, Find.OfType<EnemyCounter>()!.enemiesInLevel);
        Assert.Equal(start.X, Assert.Single(Find.AllOfType<FPSPlayer>()).Transform.Position.X, precision: 2);
    }

    [Fact]
    public void TheTestPlayerWinsTheFirstLevelAsTheProgramExportsAndImportsIt()
    {
        string file = data["out/Level1.json"];
        // The output must be the path and a line break and nothing else, with no text among the
        // errors.
        Assert.Equal((ExitCode.Success, $"{file}\n", ""), Play($"export --scene Level1 --out {data["out"]}"));

        (int ExitCode, string Output, string Errors) outcome =
            Play($"import --scene Level1 --from {file} --headless --bot --seed 1");

        Assert.True(outcome.ExitCode == ExitCode.Success, outcome.Output + outcome.Errors);
        Assert.Equal(1, (int)JsonNode.Parse(File.ReadAllText(file))!["levelNumber"]!);
    }

    [Theory]
    [InlineData("import --scene Level1 --from FOLDER/cut.json", "cut.json")]
    [InlineData("import --scene Level1 --from FOLDER/absent.json", "absent.json")]
    [InlineData("import --scene Level1", "--from")]
    [InlineData("export --scene Menu --out FOLDER", "Menu")]
    [InlineData("export --out FOLDER", "--scene")]
    [InlineData("export --scene Level1 --out FOLDER/cut.json", "cut.json")]
    public void ABadFileOrBadUsageGivesOneLineBeforeAnythingIsPlayed(string arguments, string named)
    {
        // The JSON breaks off inside an object, so it can't be parsed.
        File.WriteAllText(data["cut.json"], "{ \"enemies\": {\n");

        (int exitCode, string output, string errors) = Play(arguments.Replace("FOLDER", data.Root));

        Assert.Equal((ExitCode.CannotStart, ""), (exitCode, output));
        Assert.Contains(named, Assert.Single(errors.Trim().Split('\n')));
        // The folder may hold only the file put there by the test, which shows that a refused
        // command wrote nothing.
        Assert.Equal([data["cut.json"]], Directory.GetFileSystemEntries(data.Root));
    }

    private static (string File, string[] Census) Export(string scene)
    {
        (string, string[]) result = default;
        using TestRun run = TestRun.OfGame(scene, catalogue: LevelExchange.Exporting(scene, level =>
        {
            LevelFile.Check(level);
            // The callback runs while the scene is being opened, so the result is set by the time
            // it is returned.
            result = (Json.Write(level), Census());
        }));
        return result;
    }

    /// <summary>Every object made from a template, with its parent, layer, pose and values.</summary>
    private static string[] Census() =>
    [
        .. Find.All().Where(item => item.Template != null && item.Scene != null).Select(item =>
        {
            // The first component is left out here, and the pose is written separately, rounded to
            // two decimals, so that tiny differences don't count.
            IEnumerable<ComponentDetails> values = new GameObjectProxy(item).components.Skip(1);
            Transform pose = item.Transform;
            // Adding one keeps the parts of the direction from being negative. Otherwise -0.001
            // could print as -0.00 and 0.001 as 0.00, while with one added both print as 1.00.
            return $"{item.Name} under {pose.Parent?.Name} on {item.Layer} at {pose.Position:0.00} "
                + $"facing {pose.Forward + Vector3.One:0.00} times {pose.Scale:0.00}: {Json.Write(values)}";
        }).Order(),
    ];

    /// <summary>
    /// All games of one test share its data folder, so an import can read what an earlier export
    /// wrote.
    /// </summary>
    private (int ExitCode, string Output, string Errors) Play(string arguments)
    {
        using var game = ChildProcess.Game(data, arguments);
        return game.Finish(TimeSpan.FromMinutes(4));
    }
}
