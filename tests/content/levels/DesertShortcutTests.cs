/*
 * Takes a lone player through the desert levels by ferry, bridge, lift, ladder, roof and water,
 * and checks where the feet end up. Each test places the player with StandAt and then walks with
 * WalkTowards or held keys. For moving platforms the waits come in a fixed order: the platform is
 * first seen away and then arriving, so that boarding doesn't depend on where it was when the test
 * began.
 */
using static Brimlock.Tests.Sightseeing;

namespace Brimlock.Tests;

/// <summary>The ways of the desert chapter that the test player never takes, walked with keys and mouse.</summary>
public sealed class DesertShortcutTests
{
    private const int OasisTown = 7, Canyon = 8, OilField = 9, Temple = 10, AirBase = 11, Dam = 12;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void ACanyonFerryPicksUpAPlayerWhoWaitsOnEitherLanding(int index)
    {
        using Pilot pilot = Alone(Canyon);
        MovingPlatform ferry = Find.AllOfType<MovingPlatform>().ElementAt(index);

        Cross(ferry.pointA, ferry.pointB);
        Cross(ferry.pointB, ferry.pointA);

        void Cross(Transform from, Transform to)
        {
            // The ferry must be away before the player is put on the landing, so that the player
            // really waits and sees it come in. Without this step the player could be placed on a
            // ferry already lying there.
            pilot.Run.Until(() => DistanceTo(from) > 6, limit: 20);
            pilot.StandAt(from.Position.X, from.Position.Y, from.Position.Z);
            pilot.Run.Until(() => DistanceTo(from) < 1, limit: 20);
            pilot.Run.Until(() => DistanceTo(to) < 1, limit: 20);
            // The target lies 4 units past the far end, in the direction of travel. With ends at x
            // 0 and x 20 the player walks on to x 24, off the ferry.
            Vector3 ashore = to.Position + (to.Position - from.Position).Normalized * 4;
            WalkTowards(pilot, ashore.X, ashore.Z);
            Near.Equal(ashore, pilot.Feet, 1);
            Assert.False(pilot.Walker.IsRidingPlatform || pilot.IsOfferedToContinue);
        }

        float DistanceTo(Transform end) => Vector3.Distance(ferry.Transform.Position, end.Position);
    }

    [Fact]
    public void ARopeBridgeHoldsADodgingPlayerButTheRimDoesNot()
    {
        using Pilot pilot = Alone(Canyon);
        pilot.StandAt(26.5f, 5, 28.5f);
        pilot.Move(0, 1);
        pilot.Run.Seconds(2);
        // From z 28.5 the feet must get at least half a unit forward, which proves that the player
        // moved, but two seconds of walking must not carry them beyond 30.5.
        Assert.InRange(pilot.Feet.Z, 29, 30.5f);

        pilot.StandAt(55.5f, 6, 28.5f, Facing.East);
        pilot.Run.Until(() => pilot.IsOfferedToContinue, limit: 4);
    }

    [Fact]
    public void EachLiftOfTheDamLeadsToTheCrest()
    {
        using Pilot pilot = Alone(Dam);
        MovingElevator[] lifts = [.. Find.AllOfType<MovingElevator>()];
        // A level without lifts would skip the loop and pass, so at least one is demanded.
        Assert.NotEmpty(lifts);
        foreach (Transform deck in lifts.Select(lift => lift.Transform))
        {
            pilot.StandAt(deck.Position.X, 6, deck.Position.Z - 2.3f);
            // The lift is seen to rise and then to come down below 6.6, so it has only just
            // arrived when the player steps on, and there is time to board before it leaves.
            pilot.Run.Until(() => deck.Position.Y > 8, limit: 15);
            pilot.Run.Until(() => deck.Position.Y < 6.6f, limit: 15);
            WalkTowards(pilot, deck.Position.X, deck.Position.Z);
            pilot.Run.Until(() => deck.Position.Y > 19, limit: 15);
            WalkTowards(pilot, deck.Position.X, 82);
            Assert.Equal(20, pilot.Feet.Y, 0.1f);
        }
    }

    /// <summary>A route is the x, y and z of its start, and then the x and z of each turn.</summary>
    [Theory]
    [InlineData(OasisTown, 4, new float[] { 8, 5, 30, 8, 66 })]
    [InlineData(OasisTown, 4, new float[] { 10, 4, 55.5f, 30, 55.5f })]
    [InlineData(OasisTown, 0, new float[] { 62, 0, 24, 70.5f, 35, 70.5f, 41.5f })]
    [InlineData(OasisTown, 2, new float[] { 70.5f, 0, 41.5f, 70.5f, 47, 62, 56, 62, 63 })]
    [InlineData(OilField, 7, new float[] { 29.5f, 0, 51, 29.5f, 41, 12, 41, 12, 19, 29, 19 })]
    [InlineData(Temple, 11.5f, new float[] { 17, 0, 50.5f, 23.5f, 50.5f })]
    [InlineData(Temple, 0, new float[] { 20, 0, 114.5f, 27, 114.5f })]
    [InlineData(AirBase, 5, new float[] { 125.5f, 0, 56, 125.5f, 61 })]
    [InlineData(AirBase, 0, new float[] { 64, 0, 24.5f, 45, 24.5f, 45, 30 })]
    [InlineData(Dam, 20, new float[] { 48.5f, 20, 86, 48.5f, 100 })]
    [InlineData(Dam, 20, new float[] { 66, 20, 86, 66, 92, 66, 86 })]
    [InlineData(Dam, 0, new float[] { 48, -2, 73, 48, 56, 36, 56 })]
    public void ARouteOverRoofsLaddersOrWaterEndsAtItsHeight(int level, float height, float[] route)
    {
        using Pilot pilot = Alone(level);
        pilot.StandAt(route[0], route[1], route[2]);

        // The first three numbers are the start and the rest go in pairs. In 8, 5, 30, 8, 66 the
        // player starts at x 8, y 5, z 30 and makes one walk, to x 8, z 66.
        foreach (float[] turn in route[3..].Chunk(2)) WalkTowards(pilot, turn[0], turn[1]);

        Assert.Equal(height, pilot.Feet.Y, 0.1f);
    }
}
