/*
 * Spawns exploding bots on the Arena field and checks when they go off and whom they hurt. The
 * theories run the same steps for the kinds named in Kinds, which Arena's Kind turns into
 * templates.
 */
namespace Brimlock.Tests;

public sealed class BotTests : Arena
{
    public static TheoryData<string> Kinds => [nameof(Bots.Crawler), nameof(Bots.Jumper), nameof(Bots.WalkingMine)];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void WaitsThenRunsUpAndExplodesOnce(string kind)
    {
        GameObject bot = Spawn(Kind(kind), 0, 25);
        Run.Seconds(3);
        Assert.True(DistanceToPlayer(bot) > 24);

        // This cuts the distance from 25 to 10, which is near enough to set the bot off.
        PutPlayer(0, 15);
        Run.Until(() => bot.IsDestroyed);
        Assert.InRange(DamageTaken, 15, 45);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void OneThatIsShotBlowsUpAmongItsFriendsAndIsSoonGoneEvenInSlowMotion(string kind)
    {
        GameObject bot = Spawn(Kind(kind), 0, 25);
        Stats friend = Spawn(Army.Field.Heavy, 2, 25).Require<Stats>();
        Run.Frames(3);
        float health = friend.Health;

        Player.SlowMo();
        Run.Seconds(1);
        bot.Require<ExplosiveObject>().Damage(1000);
        Run.Until(() => bot.IsDestroyed, limit: 6);
        Assert.True(friend.Health < health);
    }

    [Fact]
    public void AJumperDoesNotExplodeAfterTheLevelHasEnded()
    {
        Locator.Get<PointSystemManager>()!.levelEndTriggered = true;
        GameObject bot = Spawn(Bots.Jumper, 0, 6);
        Run.Seconds(5);
        // The Attack state proves that the bot did reach the player, so zero damage is not just a
        // bot that stayed away.
        Assert.Equal(SpiderbotController.SpiderState.Attack, bot.Require<SpiderbotController>().spiderState);
        Assert.Equal(0, DamageTaken);
    }
}
