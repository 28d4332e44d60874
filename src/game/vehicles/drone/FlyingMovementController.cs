/*
 * Moves a drone by flags: OnFrame runs the step of each flag that is set, and the steps set and
 * clear flags to hand over to one another. The take-off comes first; it records the flying height,
 * then lets the obstacle checks and the state controller begin. The public Start methods swap the
 * flags for a new state. A patrol stops to turn at a waypoint, whereas a chase, or a search under
 * way, flies on as it turns. Attacks and climbs use the same flags, so a change to one step can
 * disturb another.
 */
namespace Brimlock.Game;

/// <summary>Flies a drone along its own nose: the take-off, the patrol, the chase and the search.</summary>
public sealed partial class FlyingMovementController : Component
{
    private const float FacingDegrees = 0.5f;

    /// <summary>Also the speed at which it climbs over obstacles.</summary>
    public float takeOffSpeed;

    /// <summary>The flying height above the place where it starts.</summary>
    public float takeOffDistanceLimit;

    /// <summary>The speed at which it sinks again behind an obstacle.</summary>
    public float landingSpeed;

    public float movementSpeed;
    public float rotationSpeed;

    /// <summary>With none, the drone hovers.</summary>
    public Transform[] waypointsList = [];

    /// <summary>Children of the drone, left behind for the length of a search.</summary>
    public Transform[] searchingWaypointsList = [];

    public required Transform searchingWaypointsParent;
    public float distanceToWaypoint = 10;
    public Transform playerTransform = null!;

    /// <summary>
    /// Local positions by index, matching searchingWaypointsList, from which the points are put
    /// back after a search.
    /// </summary>
    private Vector3[] searchingWaypointsPositionsArray = [];
    private FlyingObjectAnimations flyingObjectAnimations = null!;
    private FlyingObjectStatesController flyingObjectStatesController = null!;
    private Vector3 originalPosition;
    /// <summary>
    /// Where the take-off ended. Its height is the level to which the drone sinks after an
    /// obstacle.
    /// </summary>
    private Vector3 flyingPosition;
    private int waypointCounter;
    private int searchingWaypointCounter;

    /// <summary>
    /// These are not exclusive: startSearching, for one, stays set while the drone turns to its
    /// next search point.
    /// </summary>
    private bool startTakingOff = true;
    private bool startMoving;
    private bool startRotatingToPoint;
    private bool startCheckingObstacles;
    private bool startChasingPlayer;
    private bool startSearching;
    private bool startRotatingToSearchPoint;
    private bool startAttacking;

    private Vector3 ToWaypoint => waypointsList[waypointCounter].Position - Transform.Position;

    private Vector3 ToSearchPoint => searchingWaypointsList[searchingWaypointCounter].Position - Transform.Position;

    private Vector3 ToPlayer => (playerTransform.Position - Transform.Position).Flat;

    public Transform GetPlayer() => playerTransform;

    /// <summary>
    /// Leaves waypointCounter alone, so the patrol resumes with the waypoint it was heading for.
    /// </summary>
    public void StartFlightState()
    {
        startRotatingToPoint = true;
        startChasingPlayer = startSearching = startRotatingToSearchPoint = startAttacking = false;
    }

    public void StartChaseState()
    {
        ClearSteps();
        startChasingPlayer = true;
    }

    public void StartSearchState()
    {
        startMoving = startRotatingToPoint = startChasingPlayer = startAttacking = false;
        // The drone turns first; TurnToSearchPoint sets startSearching once it faces the point.
        startRotatingToSearchPoint = true;
    }

    public void StopEverything()
    {
        ClearSteps();
        startCheckingObstacles = false;
        SetSearchingWaypointsToOriginalParent();
    }

    /// <summary>
    /// As children of the drone the points would travel with it, and it could not fly from one to
    /// the next.
    /// </summary>
    public void SetParentToSearchingWaypoints()
    {
        Log.Info("PARENTS");
        searchingWaypointsList.HandTo(searchingWaypointsParent);
    }

    public void SetSearchingWaypointsToOriginalParent()
    {
        searchingWaypointsList.HandTo(Transform);
        // HandTo keeps the points where they are in the level, so their places around the drone
        // must be restored.
        for (int i = 0; i < searchingWaypointsPositionsArray.Length; i++)
        {
            searchingWaypointsList[i].LocalPosition = searchingWaypointsPositionsArray[i];
        }
    }

    protected override void OnStart()
    {
        flyingObjectAnimations = Require<FlyingObjectAnimations>();
        flyingObjectStatesController = Require<FlyingObjectStatesController>();
        originalPosition = Transform.Position;
        searchingWaypointsPositionsArray = Array.ConvertAll(searchingWaypointsList, point => point.LocalPosition);
    }

    /// <summary>
    /// Steps run in this order within a frame, and a flag set by one takes effect at once for those
    /// below it. An empty list skips its steps, which index into it.
    /// </summary>
    protected override void OnFrame()
    {
        bool canPatrol = waypointsList.Length > 0, canSearch = searchingWaypointsList.Length > 0;
        if (startTakingOff) StartRoutine(TakeOff(), nameof(TakeOff));
        if (startMoving && canPatrol) Patrol();
        if (startRotatingToPoint && canPatrol) TurnToWaypoint();
        if (startCheckingObstacles) AvoidObstacles();
        if (startChasingPlayer) Chase();
        if (startSearching && canSearch) Search();
        if (startRotatingToSearchPoint && canSearch) TurnToSearchPoint();
        if (startAttacking) Attack();
    }

    private void ClearSteps() => startMoving = startRotatingToPoint =
        startChasingPlayer = startSearching = startRotatingToSearchPoint = startAttacking = false;

    private IEnumerator<Wait> TakeOff()
    {
        // Cleared in the routine's first step, so that OnFrame does not start a second take-off.
        startTakingOff = false;
        flyingObjectAnimations.StartBackTilt();
        do
        {
            Rise(takeOffSpeed);
            yield return Wait.NextFrame;
        }
        while (Transform.Position.Y < originalPosition.Y + takeOffDistanceLimit);

        // Recorded before the extra step below, so the drone begins slightly above its flying
        // height.
        flyingPosition = Transform.Position;
        flyingObjectAnimations.StopTilts();
        Rise(takeOffSpeed);
        startCheckingObstacles = true;
        flyingObjectStatesController.startStates = true;
    }

    private void Rise(float speed) => Transform.Translate(Vector3.Up * (speed * Clock.FrameTime));

    private void Advance()
    {
        // During a climb the drone rises in front of the obstacle instead of flying into it.
        if (!IsClimbing) Transform.Translate(Vector3.Forward * (movementSpeed * Clock.FrameTime));
    }

    /// <summary>One frame of a turn. Once it faces the direction, it leans into the flight and returns true.</summary>
    private bool Turn(Vector3 direction)
    {
        // EaseToward returns the degrees left: 0.6 keeps turning, 0.4 counts as facing. A zero
        // direction returns 0, so it counts as facing too.
        if (Gunnery.EaseToward(Transform, direction, rotationSpeed) >= FacingDegrees) return false;
        flyingObjectAnimations.StartFrontTilt();
        return true;
    }

    private void TurnAndSetOff(Vector3 direction)
    {
        if (Turn(direction)) (startRotatingToPoint, startMoving) = (false, true);
    }

    /// <summary>Passes over a point that it is at already, which could lie straight below its nose.</summary>
    private void TurnToWaypoint()
    {
        // Wraps round at the end of the list: with three waypoints, 2 becomes (2 + 1) % 3 = 0.
        if (HasReached(ToWaypoint)) waypointCounter = (waypointCounter + 1) % waypointsList.Length;
        else TurnAndSetOff(ToWaypoint);
    }

    private void TurnToSearchPoint()
    {
        if (Turn(ToSearchPoint)) (startSearching, startRotatingToSearchPoint, startMoving) = (true, false, false);
    }

    private void Patrol()
    {
        Advance();
        // A chase ignores waypoints, as reaching one would level the body and turn the drone away
        // from the player.
        if (startChasingPlayer || !(HasReached(ToWaypoint) || HasMissed(ToWaypoint))) return;
        flyingObjectAnimations.StopTilts();
        startMoving = false;
        // In an attack no turn is asked for, since it would pull against the attack's own
        // steering.
        startRotatingToPoint = !startAttacking;
    }

    private void Chase()
    {
        Advance();
        TurnAndSetOff(ToPlayer);
        SinkOverPlayer();
    }

    private void Search()
    {
        // The points still hang on the drone: they are handed over first, and the search moves on
        // from the next frame.
        if (searchingWaypointsList[0].Parent == Transform)
        {
            SetParentToSearchingWaypoints();
            return;
        }

        Advance();
        // Only adds a turn, leaving one that is already under way to finish.
        startRotatingToSearchPoint |= HasMissed(ToSearchPoint);
        if (!HasReached(ToSearchPoint)) return;
        searchingWaypointCounter = (searchingWaypointCounter + 1) % searchingWaypointsList.Length;
        flyingObjectAnimations.StopTilts();
        (startMoving, startRotatingToSearchPoint) = (false, true);
    }

    /// <summary>
    /// Measures on the level, whatever the height: with the default of 10, an offset of (6, -40, 8)
    /// has a length of 10 and counts as reached.
    /// </summary>
    private bool HasReached(Vector3 toPoint) => toPoint.Flat.Length() <= distanceToWaypoint;

    /// <summary>A climb can carry it past a point, and it must not fly on out of the level.</summary>
    private bool HasMissed(Vector3 toPoint) => Vector3.Dot(toPoint, Transform.Forward) < 0;
}
