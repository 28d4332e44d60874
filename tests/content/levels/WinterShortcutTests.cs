/*
 * Walks routes, lifts and ferries of the late levels and checks where the player's feet end up.
 * Each test opens its level through Alone, puts the player at a start and steers with WalkTowards.
 * Lifts and ferries move on their own, so those tests first wait for the deck to come, step on,
 * and walk off near its far end.
 */
using static Brimlock.Tests.Sightseeing;

namespace Brimlock.Tests;

/// <summary>The ways of the last chapter that the test player never takes, walked with keys and mouse.</summary>
public sealed class WinterShortcutTests
{
    private const int SnowVillage = 13, IceMine = 14, CityRoofs = 15, RobotFactory = 16, LaunchSite = 17, Citadel = 18;

    /// <summary>A route is the x, y and z of its start, and then the x and z of each turn.</summary>
    [Theory]
    [InlineData(SnowVillage, 6, new float[] { 10.5f, 0, 49, 10.5f, 55 })]
    [InlineData(IceMine, -8, new float[] { 59, -4, 70, 59, 90, 60, 93, 60, 102 })]
    [InlineData(CityRoofs, 13, new float[] { 33, 0, 22.5f, 26, 22.5f })]
    [InlineData(CityRoofs, 13, new float[] { 50.5f, 0, 29, 50.5f, 23 })]
    [InlineData(CityRoofs, 9, new float[] { 66, 0, 38.5f, 72.5f, 38.5f })]
    [InlineData(CityRoofs, 17, new float[] { 21.5f, 13, 50, 21.5f, 65 })]
    [InlineData(RobotFactory, 0, new float[] { 58, 0, 5.7f, 58, 78 })]
    [InlineData(Citadel, 0, new float[] { 17, 0, 45, 17, 54 })]
    public void ARouteOverLaddersAndCatwalksEndsAtItsHeight(int level, float height, float[] route)
    {
        using Pilot pilot = Alone(level);
        pilot.StandAt(route[0], route[1], route[2]);

        // After the three numbers of the start, the rest is read in pairs. The mine's route starts
        // at (59, -4, 70) and turns at (59, 90), (60, 93) and (60, 102).
        foreach (float[] turn in route[3..].Chunk(2)) WalkTowards(pilot, turn[0], turn[1]);
        pilot.Run.Seconds(1);

        Assert.Equal(height, pilot.Feet.Y, 0.6f);
    }

    [Theory]
    [InlineData(IceMine, -8, 0, Facing.East)]
    [InlineData(LaunchSite, 3, 15, Facing.West)]
    [InlineData(Citadel, 0, 5, Facing.North)]
    public void ALiftLeadsToItsLanding(int level, float foot, float top, Facing landing)
    {
        using Pilot pilot = Alone(level);
        Transform deck = Find.OfType<MovingElevator>()!.Transform;
        pilot.Run.Until(() => deck.Position.Y < foot + 0.6f, limit: 20);
        // The feet are set a little above the deck, which is at most 0.6 over the foot, so the
        // player doesn't start inside it.
        pilot.StandAt(deck.Position.X, foot + 0.7f, deck.Position.Z, landing);

        pilot.Run.Until(() => deck.Position.Y > top - 0.8f, limit: 20);
        // The goal is 3 blocks from the deck towards the landing, so a wrong side leads off the
        // lift and misses the height.
        WalkTowards(pilot, deck.Position.X + 3 * landing.StepX, deck.Position.Z + 3 * landing.StepZ);

        Assert.Equal(top, pilot.Feet.Y, 0.1f);
    }

    [Theory]
    [InlineData(CityRoofs, Facing.West)]
    [InlineData(Citadel, Facing.North)]
    public void AFerryLeadsToItsLanding(int level, Facing landing)
    {
        using Pilot pilot = Alone(level);
        MovingPlatform ferry = Find.OfType<MovingPlatform>()!;
        (Vector3 near, Vector3 far) = (ferry.pointA.Position, ferry.pointB.Position);
        // Boarding waits until the ferry is at its near point; placed earlier, the player would
        // have no deck underfoot.
        pilot.Run.Until(() => Vector3.Distance(ferry.Transform.Position, near) < 0.3f, limit: 20);
        pilot.StandAt(near.X, near.Y + 0.1f, near.Z, landing);

        pilot.Run.Until(() => Vector3.Distance(ferry.Transform.Position, far) < 0.6f, limit: 20);
        WalkTowards(pilot, far.X + 3.5f * landing.StepX, far.Z + 3.5f * landing.StepZ);

        Assert.Equal(far.Y, pilot.Feet.Y, 0.1f);
        // The right height isn't enough: the player must have stepped off the ferry and not have
        // fallen on the way.
        Assert.False(pilot.Walker.IsRidingPlatform || pilot.IsOfferedToContinue);
    }
}
