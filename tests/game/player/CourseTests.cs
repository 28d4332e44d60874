/*
 * Stands a simulated player before one obstacle at a time, walks it until a condition on its feet
 * or state holds, then checks position, posture or hit points. Heights and coordinates are fixed
 * figures of the level, so moving an obstacle there breaks the numbers here. A limit on a walk
 * bounds how long the obstacle may take. Moving decks are awaited at a known place before the
 * player steps on, because boarding depends on their phase.
 */
namespace Brimlock.Tests;

/// <summary>Every obstacle of the proving ground's course, taken with keys and mouse and with fingers.</summary>
public sealed class CourseTests
{
    /// <summary>
    /// Feeds the theories of this class: false plays with keys and mouse, true with touch.
    /// </summary>
    public static TheoryData<bool> BothModes => [false, true];

    [Theory]
    [MemberData(nameof(BothModes))]
    public void WalksUpStairsBlocksAndTheRampAndStandsStillOnTheSlope(bool touch)
    {
        using var pilot = Pilot.In(touch: touch);

        pilot.StandAt(19, 0, 13, Facing.West);
        pilot.WalkUntil(() => pilot.Feet.X < 13, limit: 1.8);
        Assert.Equal(4, pilot.Feet.Y, 0.03f);

        pilot.StandAt(27, 0, 9, Facing.West);
        pilot.WalkUntil(() => pilot.Feet.X < 21.2f, limit: 1.8);
        Assert.Equal(3, pilot.Feet.Y, 0.03f);

        pilot.StandAt(23, 0, 17.5f, Facing.West);
        pilot.WalkUntil(() => pilot.Feet.X < 18);
        // Taken halfway up the ramp, with walking ended, so two seconds of standing may shift the
        // feet by 2 cm at most.
        Vector3 onSlope = pilot.Feet;
        pilot.Run.Seconds(2);
        Near.Equal(onSlope, pilot.Feet, 0.02f);
        pilot.WalkUntil(() => pilot.Feet.X < 13, limit: 2);
        Assert.Equal(4, pilot.Feet.Y, 0.03f);
    }

    [Theory]
    [MemberData(nameof(BothModes))]
    public void CrouchesAndCrawlsThroughTheTunnelAndCannotRiseInside(bool touch)
    {
        using var pilot = Pilot.In(touch: touch);
        pilot.StandAt(34, 0, 15, Facing.West);
        pilot.Move(0, 1);
        pilot.Run.Seconds(1);
        // At the walking speed of 4 a free second would end near x = 30; staying beyond 33 shows
        // that a standing player is stopped at the mouth.
        Assert.True(pilot.Feet.X > 33);

        pilot.Tap(Key.C);
        pilot.WalkUntil(() => pilot.Feet.X < 29.6f);
        // A second tap would normally stand the player up; under the low roof the crouch has to
        // stay.
        pilot.Tap(Key.C);
        Assert.True(pilot.Walker.crouched);

        pilot.Tap(Key.Z);
        pilot.WalkUntil(() => pilot.Feet.X < 24.3f);
        Assert.InRange(pilot.Eye.Position.Y, 0.3f, 0.6f);
        // Past x = 24.3 the roof has ended, so the same player may now rise to the standing eye
        // height of 1.66.
        pilot.Tap(Key.Space);
        pilot.Run.Seconds(1);
        Assert.Equal(1.66f, pilot.Eye.Position.Y, 0.03f);
    }

    [Theory]
    [MemberData(nameof(BothModes))]
    public void ClimbsUpAndDownTheLadderAndCatchesTheLedge(bool touch)
    {
        using var pilot = Pilot.In(touch: touch);
        pilot.StandAt(9.5f, 0, 9);
        pilot.WalkUntil(() => pilot.Feet.Y > 2);
        Assert.True(pilot.Walker is { climbing: true, hideWeapon: true });
        pilot.WalkUntil(() => pilot.Feet.Z > 13, limit: 2);
        Assert.Equal(4, pilot.Feet.Y, 0.03f);

        // Faces away from the climb and looks down, so that walking forward leads back onto the
        // ladder and down it; still climbing below 1.5 rules out a plain fall.
        pilot.Look(180, pitch: -60);
        pilot.WalkUntil(() => pilot.Feet.Y < 1.5f, limit: 3);
        Assert.True(pilot.Walker.climbing);

        // The second round shows that catching the ledge leaves nothing behind that prevents
        // another catch. Walking alone stays at height 0, and a jump lifts the feet by less than
        // 1.5, so reaching 3 takes the catch.
        for (int attempt = 0; attempt < 2; attempt++)
        {
            pilot.StandAt(33, 0, 9.5f, Facing.West);
            pilot.Move(0, 1);
            pilot.Run.Seconds(1);
            Assert.Equal(0, pilot.Feet.Y, 0.03f);
            pilot.Tap(Key.Space);
            pilot.WalkUntil(() => pilot.Feet.X < 30, limit: 2);
            Assert.Equal(3, pilot.Feet.Y, 0.03f);
        }
    }

    [Theory]
    [MemberData(nameof(BothModes))]
    public void SwimsDivesDrownsSurfacesAndGetsOut(bool touch)
    {
        using var pilot = Pilot.In(touch: touch);
        pilot.StandAt(28, 0, 22);
        pilot.WalkUntil(() => pilot.Walker.swimming);
        pilot.Look(0, pitch: -70);
        pilot.WalkUntil(() => pilot.Feet.Y < -4);

        pilot.Run.Until(() => pilot.Player.hitPoints < 100, limit: 16);
        // Breath lasts 15 seconds from the start of the dive, and the first loss of hit points
        // marks its end.
        Assert.Equal(15, Clock.Now - pilot.Walker.diveStartTime, 0.1f);
        pilot.Run.Seconds(1.9);
        // Fourteen points are gone by now, the first loss included.
        Assert.Equal(86, pilot.Player.hitPoints);

        pilot.Look(180, pitch: 50);
        pilot.WalkUntil(() => !pilot.Walker.belowWater);
        pilot.Run.Seconds(2);
        Assert.True(pilot.Walker is { swimming: true, holdingBreath: false, drowning: false });

        pilot.Look(180);
        pilot.WalkUntil(() => pilot.Feet.Z < 22.3f, limit: 3);
        Assert.False(pilot.Walker.inWater);
    }

    [Theory]
    [MemberData(nameof(BothModes))]
    public void RidesTheLiftUpAndIsHurtByTheDrop(bool touch)
    {
        using var pilot = Pilot.In(touch: touch);
        Transform deck = Find.OfType<MovingElevator>()!.Transform;
        pilot.StandAt(12.5f, 0, 24.5f, Facing.West);

        // The deck has to be down before the player walks to x = 10.5, since being under it when
        // it descends ends the attempt.
        pilot.Run.Until(() => deck.Position.Y < 0.3f);
        pilot.WalkUntil(() => pilot.Feet.X < 10.5f);
        // The check sits inside the condition, so it is repeated throughout the ride and not just
        // at the top.
        pilot.Run.Until(() =>
        {
            Assert.Equal(deck.Position.Y, pilot.Feet.Y, 0.05f);
            return deck.Position.Y > 8.5f;
        });
        pilot.WalkUntil(() => pilot.Feet.X < 7);
        Assert.Equal(9, pilot.Feet.Y, 0.03f);

        pilot.WalkUntil(() => pilot.Feet.Y < 8);
        pilot.Run.Seconds(1);
        // The drop of 9 metres costs 2 points a metre: 100 - 18 = 82.
        Assert.Equal(82, pilot.Player.hitPoints);
    }

    [Theory]
    [MemberData(nameof(BothModes))]
    public void RidesTheFerryOverTheChasm(bool touch)
    {
        using var pilot = Pilot.In(touch: touch);
        Transform deck = Find.OfType<MovingPlatform>()!.Transform;
        pilot.StandAt(21.5f, 0, 22.3f);

        pilot.Run.Until(() => deck.Position.Z > 26);
        // Waiting for the deck to go out first and then return makes sure that it is arriving, not
        // just leaving, when the player boards.
        pilot.Run.Until(() => deck.Position.Z < 24.7f);
        pilot.WalkUntil(() => pilot.Feet.Z > deck.Position.Z - 0.6f);
        // The place relative to the deck must stay the same while the ferry carries the player
        // across.
        Vector3 aboard = pilot.Feet - deck.Position;
        pilot.Run.Until(() => deck.Position.Z > 30.2f);
        Near.Equal(aboard, pilot.Feet - deck.Position, 0.02f);

        pilot.WalkUntil(() => pilot.Feet.Z > 32.5f);
        Assert.False(pilot.Walker.IsRidingPlatform);
        Assert.False(pilot.IsOfferedToContinue);
    }
}
