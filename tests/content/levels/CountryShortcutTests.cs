/*
 * Places a player by hand at spots in the country levels and checks what the vehicle, the water
 * and the freighter's handhold do to them. Every test starts from WithoutSoldiers, so that lost
 * hit points or a broken walk aren't the work of a shooting soldier.
 */
namespace Brimlock.Tests;

/// <summary>What the country chapter promises, and the test player never tries.</summary>
public sealed class CountryShortcutTests
{
    [Theory]
    [InlineData(5, 40, 0, 50)]
    [InlineData(6, 52, 0, 60)]
    public void TheVehicleHitsAPlayerWhoStandsInItsYard(int level, float x, float y, float z)
    {
        using Pilot pilot = WithoutSoldiers(level);

        pilot.StandAt(x, y, z);

        pilot.Run.Until(() => pilot.Player.hitPoints < 100, limit: 40);
    }

    [Theory]
    [InlineData(38.5f, 47, Facing.South, 1)]
    [InlineData(48.5f, 69, Facing.South, 4)]
    [InlineData(73, 70.5f, Facing.East, 1)]
    public void ASwimmerClimbsOutOfTheHarbour(float x, float z, Facing facing, float deck)
    {
        using Pilot pilot = WithoutSoldiers(3);
        pilot.StandAt(x, -1.5f, z, facing);
        // Swimming must have begun, or the last assertion would also hold for a player who never
        // got wet.
        pilot.Run.Until(() => pilot.Walker.swimming);

        pilot.WalkUntil(() => pilot.Walker.grounded && pilot.Feet.Y > deck - 0.1f);

        Assert.False(pilot.Walker.swimming);
    }

    [Fact]
    public void AJumpAtTheHandholdOnTheFreighterCatchesItsEdgeAndPullsThePlayerOntoTheHatch()
    {
        using Pilot pilot = WithoutSoldiers(3);
        pilot.StandAt(46.5f, 4, 60.5f, Facing.East);
        pilot.Move(0, 1);
        pilot.Run.Seconds(1);
        // A second of walking forward leaves the feet at 4, so the climb to 7 comes from the jump.
        Assert.Equal(4, pilot.Feet.Y, 0.03f);

        pilot.Tap(Key.Space);
        pilot.WalkUntil(() => pilot.Feet.X > 51, limit: 2);

        Assert.Equal(7, pilot.Feet.Y, 0.03f);
    }

    private static Pilot WithoutSoldiers(int level)
    {
        var pilot = Pilot.In(SceneNames.Level(level));
        foreach (Enemy soldier in Find.AllOfType<Enemy>()) soldier.behaviour.attack = false;
        return pilot;
    }
}
