/*
 * Starts the game as a child process, without a window and with the bot playing, and judges each
 * run by its exit code alone. AssertAllWon plays its runs in parallel through Play and puts the
 * output of the lost ones into the failure message.
 */
using Brimlock.Desktop;

namespace Brimlock.Tests;

/// <summary>The test player proves, in the real program, that each level can be won.</summary>
public sealed class CampaignTests
{
    [Fact]
    public void TheTestPlayerWinsTheFirstLevelWithEachOfFiveSeeds() =>
        AssertAllWon(Enumerable.Range(1, 5).Select(seed => (SceneNames.Level(1), seed)));

    [Fact]
    public void TheTestPlayerWinsEveryLevel() =>
        AssertAllWon(CampaignLevels.All.Keys.Select(level => (SceneNames.Level(level), seed: 1)));

    [Fact]
    public void TheTestPlayerWinsEveryWaveRun() =>
        AssertAllWon([(SceneNames.WavePerch, 1), (SceneNames.WaveGoalRun, 1)]);

    [Fact]
    public void EachPrizeIsDearerThanTheLast()
    {
        int[] prices = [.. LevelTable.Awards.Select(prize => WeaponTable.Of(prize).Price)];
        // Sorting leaves the list as it is only if no price is lower than the one before it.
        Assert.Equal(prices.Order(), prices);
    }

    [Fact]
    public void ARunThatEndsWithoutAWinFails() =>
        Assert.Equal(ExitCode.Failure, Play("--scene Level1 --frames 60").ExitCode);

    private static void AssertAllWon(IEnumerable<(string Scene, int Seed)> runs)
    {
        // The array is filled before the assertion, so one failure names every lost run and not
        // just the first.
        string[] losses =
        [
            .. runs.AsParallel()
                .Select(run => (run.Scene, run.Seed, Outcome: Play($"--scene {run.Scene} --seed {run.Seed}")))
                .Where(run => run.Outcome.ExitCode != ExitCode.Success)
                .Select(run => $"{run.Scene}, seed {run.Seed}: {run.Outcome.Output}{run.Outcome.Errors}"),
        ];
        Assert.True(losses.Length == 0, string.Concat(losses));
    }

    private static (int ExitCode, string Output, string Errors) Play(string arguments)
    {
        // Each run gets a folder of its own, so parallel games can't touch each other's data.
        using var data = new TemporaryFolder();
        using var game = ChildProcess.Game(data, $"--headless --bot {arguments}");
        return game.Finish(TimeSpan.FromMinutes(4));
    }
}
