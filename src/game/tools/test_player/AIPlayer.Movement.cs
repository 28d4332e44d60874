/*
 * Steers the test player through its navigation agent. MoveByState picks the destination: the
 * enemy while chasing or attacking, a pickup while fetching. Destinations go through WalkTo, which
 * also reports how complete the path is, and Pursue uses that to decide on a hop. A retreat
 * chooses its point once and is ended by the RetreatTime routine. The tuning fields, among them
 * the stopDistance that firing and fetching change, reach the agent only when TuneAgent runs.
 */
namespace Brimlock.Game;

public sealed partial class AIPlayer
{
    private const float NearEdge = 1;
    private const float Arrived = 1;

    public float speed = 3.5f;
    public float angularSpeed = 120;
    public float acceleration = 8;
    public float stopDistance = 1;

    /// <summary>At an edge with no way on, hop this far up and forward.</summary>
    public bool edgePush = true;
    public float jumpForceY = 1;
    public float jumpForceZ = 1;

    public float retreatMaxTime = 4;
    public float retreatMaxDistance = 5;
    public int[] ways = [1, -1];
    /// <summary>
    /// False from the start of a retreat until RetreatTime ends. The state machine calls Retreat on
    /// each pass in that state, and this keeps it to one destination and one routine.
    /// </summary>
    public bool canRetreat = true;

    /// <summary>Shows the destination with <see cref="dummyObject"/>.</summary>
    public bool useDummyTarget;
    public GameObject? dummyObject;

    /// <summary>For a complete, a partial and an invalid path.</summary>
    public Color[] dummyTargetColor = [Color.Green, Color.Yellow, Color.Red];

    /// <summary>The straight walk to the target is interrupted.</summary>
    public bool AIPathBlocked;

    /// <summary>The player stands near an edge of the navigation surface.</summary>
    public bool AIIsOnOffMeshLink;

    public void FindClosestEdgeTool()
    {
        // If no edge is found, the flag keeps its former value.
        if (NavMesh.FindClosestEdge(Transform.Position, out NavMeshHit edge))
            AIIsOnOffMeshLink = edge.Distance < NearEdge;
    }

    public void setDummyPosition(Vector3 position, NavMeshPathStatus path)
    {
        if (!useDummyTarget || dummyObject.IsMissing()) return;
        dummyObject.Transform.Position = position;
        dummyObject.Get<Renderer>()?.Material.Color = dummyTargetColor[path switch
        {
            NavMeshPathStatus.Complete => 0,
            NavMeshPathStatus.Partial => 1,
            _ => 2,
        }];
    }

    public void Retreat()
    {
        FireOff();
        if (!canRetreat) return;
        WalkTo(Transform.Position + Transform.TransformDirection(RetreatDirection()) * retreatMaxDistance);
        Log.Info(messageLog);
        canRetreat = false;
        StartRoutine(RetreatTime(), nameof(RetreatTime));
    }

    public IEnumerator<Wait> RetreatTime()
    {
        yield return Wait.Seconds(retreatMaxTime);
        // Infinity exceeds listenRadius, for which StateByDistance answers Idle. TakeStock puts a
        // real length here once there is a target and an enabled agent.
        distanceToTarget = float.PositiveInfinity;
        if (target.IsPresent()) WalkTo(target.Position);
        aiState = AIState.Idle;

        // Or the next frame without sight would start the next retreat, and so on for ever.
        timeNoLock = 0;
        InitParameters();
        canRetreat = true;
    }

    /// <summary>
    /// The result is in the player's own axes. Anything sensed in a side cell blocks that side, not
    /// just an enemy. With both blocked, the way is diagonal and not normalized, so a
    /// retreatMaxDistance of 5 leads about 7.1 away instead of 5.
    /// </summary>
    private Vector3 RetreatDirection()
    {
        if (detectionArray[LeftCell].IsMissing()) return Vector3.Left;
        if (detectionArray[RightCell].IsMissing()) return Vector3.Right;
        return Vector3.Back + Vector3.Right * Dice.Pick(ways);
    }

    /// <summary>
    /// A state without a case sets no destination, so the agent goes on to its last one; a retreat
    /// relies on that.
    /// </summary>
    private void MoveByState(Transform enemy)
    {
        switch (aiState)
        {
            case AIState.Chase or AIState.Attack:
                Pursue(enemy.Position);
                break;
            case AIState.PickupHealthMode:
                Fetch(healthPickups, minimalSquareDistanceToPickup);
                break;
            case AIState.PickupAmmoMode:
                Fetch(ammoPickups, minimalSquareDistanceToPickup);
                break;
            case AIState.PickupWeaponMode:
                Fetch(weaponPickups, minimalSquareDistanceToPickup);
                break;
            case AIState.PickupDroppedCubeMode:
                Fetch(droppedCubesPickups, minimalSquareDistanceToDroppedCube);
                break;
        }
    }

    private void Pursue(Vector3 enemy)
    {
        AIPathBlocked = NavMesh.Raycast(Transform.Position, enemy, out _);
        bool endsShort = WalkTo(enemy) == NavMeshPathStatus.Partial;
        if (!endsShort || !edgePush || !AIIsOnOffMeshLink || !agent.IsOnNavMesh) return;

        // The agent is off while the body is displaced, so that it is not steering during the hop,
        // and on again before the next destination is set.
        agent.Enabled = false;
        Transform.Translate(new Vector3(0, jumpForceY, jumpForceZ));
        agent.Enabled = true;
    }

    private void Fetch(PickupChoice kind, float squaredLimit)
    {
        FireOff();
        stopDistance = 0;
        SearchAndChoose();

        if (kind.Closest is { ActiveInHierarchy: true } pickup && kind.SquaredDistance < squaredLimit)
        {
            Vector3 place = pickup.Transform.Position;
            // A pickup that cannot be fully reached leaves the agent's destination as it was.
            if (NavMesh.StatusOfPath(Transform.Position, place) == NavMeshPathStatus.Complete) WalkTo(place);
        }
        else
        {
            kind.Forget();
        }

        // This measures the way to whatever destination the agent has, so a fetch also ends if no
        // walk began and the agent already stands at its former goal.
        if (agent.RemainingDistance >= Arrived) return;
        kind.Linger();
        aiState = AIState.Idle;
    }

    private NavMeshPathStatus WalkTo(Vector3 place)
    {
        NavMeshPathStatus path = NavMesh.StatusOfPath(Transform.Position, place);
        // A disabled agent gets no destination, yet the path's status is still returned.
        if (agent.Enabled) agent.Destination = place;
        setDummyPosition(place, path);
        return path;
    }

    private void TuneAgent()
    {
        agent.Speed = speed;
        agent.AngularSpeed = angularSpeed;
        agent.Acceleration = acceleration;
        agent.StoppingDistance = stopDistance;
    }
}
