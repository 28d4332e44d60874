/*
 * Flies a drone over the flat field of Airspace and checks its states: FLIGHT on patrol, CHASE and
 * ATTACK when it finds the player, SEARCH when it loses him, and FLIGHT again. Tests steer it by
 * moving the player with PutPlayer, to an open spot, into the sealed Shelter or Afar, and wait for
 * the state to follow. Many run at 15 and 60 frames a second, since movement and avoidance depend
 * on the length of a step. Obstacle tests check the drone's position at each step, so a brief pass
 * through a wall fails too.
 */
using static Brimlock.Game.FlyingObjectStatesController;
using static Brimlock.Game.FlyingObjectStatesController.ControllerStates;

namespace Brimlock.Tests;

public sealed class DroneTests : Airspace
{
    /// <summary>
    /// Looked up anew at each use, so it turns null once the drone has been destroyed, which one
    /// test relies on.
    /// </summary>
    private static FlyingObjectStatesController Drone => The<FlyingObjectStatesController>();

    private static Vector3 Place => Drone.Transform.Position;

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void ADroneRunsItsUsualCourseWithNoHelicopterInTheLevel(int frameRate)
    {
        Play(level => level.Drone((60, 80), (90, 80)), frameRate);
        Run.Until(() => Place.X > 85, limit: 15);
        Assert.Equal(FLIGHT, Drone.controllerStates);

        PutPlayer(new Vector3(60, 0, 69));
        Run.Until(() => Drone.controllerStates == CHASE, limit: 1);
        Run.Until(() => Drone.controllerStates == ATTACK);
        UntilHurt(limit: 7);

        Run.Until(() => Drone.attackType == FigureEightAttack);
        // Keeps a late hit from the hovering attack from counting as damage by the figure eight.
        Run.Seconds(1);
        UntilHurt(limit: 7);
        Run.Until(() => Drone.attackType == HoveringAttack);

        // A slab two units above the player hides him from the drone without moving him.
        new GameObject("Roof").At(Player.Transform.Position + Vector3.Up * 2).OnLayer(Layers.WorldLayer)
            .Add(new BoxCollider { Size = new Vector3(30, 0.2f, 30) });
        Run.Until(() => Drone.controllerStates == SEARCH, limit: 4);
        Vector3 lostAt = Place;
        // A search has to cover ground, not merely change the state.
        Run.Until(() => Vector3.Distance(Place, lostAt) > 6);
        PutPlayer(Afar);
        Run.Until(() => Drone.controllerStates == FLIGHT);

        // Read now because the drone is gone after the next step.
        int sets = Drone.numberOfCubes;
        ShootDown(Drone);
        Run.Frames(2);
        Assert.Null(Drone);
        // ShootDown deals two deadly hits in one frame, so this also proves that the cubes are
        // paid out once.
        Assert.Equal(sets * CubePickupManager.CubesPerEnemy, CubesAbout);
    }

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void ADroneGivesUpOnAPlayerWhoStaysHiddenNearbyAndGoesBackToItsPatrol(int frameRate)
    {
        Play(level => level.Drone((60, 80), (90, 80)), frameRate);
        PutPlayer(new Vector3(68, 0, 68));
        Run.Until(() => Drone.controllerStates == ATTACK);
        PutPlayer(Shelter);
        Run.Until(() => Drone.controllerStates == SEARCH);
        // One second short of the time limit the drone must still be searching, so giving up too
        // early fails as well.
        Run.Seconds(Drone.secondsToStopSearching - 1);
        Assert.Equal(SEARCH, Drone.controllerStates);
        Run.Until(() => Drone.controllerStates == FLIGHT, limit: 30);
        Run.Until(() => Vector3.Distance(Place.Flat, new Vector3(90, 0, 80)) < 4, limit: 25);
    }

    [Fact]
    public void WithoutWaypointsADroneHovers()
    {
        Play(level => level.Drone((90, 90)).FlyingAt(8));
        Run.Seconds(8);
        // The drone's cell starts at 90, so its middle is at 90.5.
        Assert.True(Vector3.Distance(Place, new Vector3(90.5f, 8.7f, 90.5f)) < 0.3f, $"It is at {Place}.");
    }

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void ADroneClimbsOverATallBuildingAndKeepsToItsPatrol(int frameRate)
    {
        // Covers x 72 to 80 and z 84 to 96, across the straight line between the waypoints at z =
        // 90.
        var building = new Area(72, 84, 8, 12);
        Play(level =>
        {
            level.Fill(building, 0, 18, Blocks.Concrete);
            level.Drone((56, 90), (96, 90));
        }, frameRate);
        // Sixty seconds at either rate: 900 frames at 15 a second and 3600 at 60.
        for (int frame = 0; frame < 60 * frameRate; frame++)
        {
            Run.Frames();
            Assert.False(building.Space(0, 18).Contains(Place), $"It is inside, at {Place}.");
            // Allows 8 units beyond the waypoints at 56 and 96, so a wide detour round the
            // building fails.
            Assert.InRange(Place.X, 48, 104);
        }
        Run.Until(() => Place.X > 92, limit: 40);
    }

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void ASearchingDroneClimbsOverAWallAndKeepsToItsCircuit(int frameRate)
    {
        var wall = new Area(55, 72, 30, 2);
        Play(level =>
        {
            level.Fill(wall, 0, 14, Blocks.Concrete);
            level.Drone((70, 80), (70, 100));
        }, frameRate);
        PutPlayer(new Vector3(70, 0, 76));
        Run.Until(() => Drone.controllerStates == ATTACK);
        Run.Seconds(2);
        PutPlayer(Shelter);
        Run.Until(() => Drone.controllerStates == SEARCH);

        // Read after the search has begun, for a point of the search circuit that lies past the
        // wall.
        Transform beyondWall = Drone.Require<FlyingMovementController>().searchingWaypointsList[0];
        Run.Until(() =>
        {
            // Asserted inside the condition, so it is checked each time the wait looks, all the
            // way to the waypoint.
            Assert.False(wall.Space(0, 14).Contains(Place), $"It is inside, at {Place}.");
            return (Place - beyondWall.Position).Flat.Length() < 3.5f;
        });
    }

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void AFigureEightKeepsOutOfATowerOnItsCurveAndGoesOnPastIt(int frameRate)
    {
        // Spans z 96 to 106, just beyond the player at z = 90, where the curve swings out.
        var tower = new Area(30, 96, 20, 10);
        Play(level =>
        {
            level.Fill(tower, 0, 24, Blocks.Concrete);
            level.Drone((40, 80));
        }, frameRate);
        PutPlayer(new Vector3(40, 0, 90));
        Run.Until(() => Drone.attackType == FigureEightAttack, limit: 15);
        Run.Until(() => Place.Z > 94);
        Run.Until(() =>
        {
            Assert.False(tower.Space(0, 24).Contains(Place), $"It is inside, at {Place}.");
            // Coming back below z = 86 shows that the drone finished the turn and did not hang at
            // the tower.
            return Place.Z < 86;
        }, limit: 7);
    }

    [Fact]
    public void ADroneThatClimbedBesideATowerComesDownAgainToAttack()
    {
        Play(level =>
        {
            level.Fill((36, 96, 8, 4), 0, 24, Blocks.Concrete);
            level.Drone((40, 86), (40, 120));
        });
        // The tower is 24 high and stands across the patrol, so the drone has to be near its top
        // before the player appears low down behind it.
        Run.Until(() => Place.Y > 23, limit: 15);
        PutPlayer(new Vector3(40, 0, 78));
        Run.Until(() => Drone.controllerStates == CHASE, limit: 2);
        Run.Until(() => Drone.controllerStates == ATTACK, limit: 15);
    }

    [Fact]
    public void ASearchThatInterruptsAFigureEightStillEnds()
    {
        Play(level => level.Drone((65, 75)));
        PutPlayer(new Vector3(65, 0, 62));
        Run.Until(() => Drone.controllerStates == ATTACK);
        // The player vanishes a second before the change of attack is due, so the figure eight can
        // begin before the drone gives him up and the search cuts it short.
        Run.Seconds(Drone.secondsToChangeAttack - 1);
        PutPlayer(Shelter);
        Run.Until(() => Drone.controllerStates == SEARCH);
        PutPlayer(Afar);
        Run.Until(() => Drone.controllerStates == FLIGHT);
    }
}
