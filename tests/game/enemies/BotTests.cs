namespace Brimlock.Tests;

public sealed class BotTests : Arena
{
    public static TheoryData<string> Kinds => [nameof(Bots.Crawler), nameof(Bots.Jumper), nameof(Bots.WalkingMine)];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void WaitsThenRunsUpAndExplodesOnce(string kind)
    {
        GameObject bot = Spawn(Bot(kind), 0, 25);
        Run.Seconds(3);
        Assert.True(DistanceToPlayer(bot) > 24);

        PutPlayer(0, 15);
        Run.Until(() => bot.IsDestroyed);
        Assert.InRange(DamageTaken, 15, 45);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void OneShotFromAfarIsGoneWithoutHarm(string kind)
    {
        GameObject bot = Spawn(Bot(kind), 0, 25);
        Run.Frames(3);
        bot.Require<ExplosiveObject>().Damage(1000);
        Run.Until(() => bot.IsDestroyed);
        Assert.Equal(0, DamageTaken);
    }

    [Fact]
    public void AJumperDoesNotExplodeAfterTheLevelHasEnded()
    {
        new GameObject("Score").Add(new PointSystemManager { Enabled = false, levelEndTriggered = true });
        GameObject bot = Spawn(Bots.Jumper, 0, 6);
        Run.Seconds(5);
        Assert.Equal(SpiderbotController.SpiderState.Attack, bot.Require<SpiderbotController>().spiderState);
        Assert.Equal(0, DamageTaken);
    }

    private static Template Bot(string kind) => (Template)typeof(Bots).GetField(kind)!.GetValue(null)!;
}
