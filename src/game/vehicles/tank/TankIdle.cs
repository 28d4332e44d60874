/*
 * Moves a tank that isn't fighting. In the idle state IsAIIdle drives it between random way points
 * with its turret at rest. In the searching state IsAISearching drives it to the marker that
 * AttackController placed, until it gets there or the time is up. Both are called every frame by
 * TankAIController, and EndSearch hands the choice of state back to TankStateController.
 */
namespace Brimlock.Game;

/// <summary>A tank out of the fight: its patrol, its turret at rest and its search.</summary>
public sealed class TankIdle : Component
{
    private const float WayPointReach = 5;
    private const float MarkerReach = 4;
    private const float SearchSeconds = 10;
    private const float RestingRadiansPerSecond = 8;

    public Transform[] wayPoints = [];

    private TankMovement _tankMovement = null!;
    private AttackController _attackController = null!;
    private TankStateController _tankStateController = null!;
    private Transform _tankHead = null!;
    private int lastIndex;
    private bool waitingToFoundTarget;

    public void IsAIIdle()
    {
        ChooseWayPoint();
        IsNotAiming();
    }

    public void ChooseWayPoint()
    {
        // A tank without way points stays where it is, and the index below would be out of range.
        if (wayPoints.Length == 0) return;
        // The draw may give the point just reached. The tank is then still within 5 of it, so the
        // next frame draws again.
        if (IsWithin(WayPointReach, wayPoints[lastIndex])) lastIndex = Dice.Range(0, wayPoints.Length);
        _tankMovement.IsMoving(wayPoints[lastIndex].GameObject);
    }

    /// <summary>The turret sits behind the tank's middle, so facing that is facing ahead.</summary>
    public void IsNotAiming() =>
        Gunnery.Traverse(_tankHead, Transform.Position - _tankHead.Position, RestingRadiansPerSecond);

    public void IsAISearching()
    {
        _tankMovement.GoToLastKnownPosition();
        if (IsWithin(MarkerReach, _attackController.GhostObject2)) EndSearch();
        // Called every frame, so the flag keeps a single timer running instead of one for each
        // frame.
        if (!waitingToFoundTarget) StartRoutine(ReturnToIdle(), nameof(ReturnToIdle));
    }

    protected override void OnStart()
    {
        _tankMovement = Require<TankMovement>();
        _attackController = Require<AttackController>();
        _tankStateController = Require<TankStateController>();
        _tankHead = _attackController.head.Transform;
    }

    /// <summary>
    /// Limits the search to ten seconds, for a marker that the tank can't get to.
    /// </summary>
    private IEnumerator<Wait> ReturnToIdle()
    {
        waitingToFoundTarget = true;
        yield return Wait.Seconds(SearchSeconds);
        EndSearch();
        waitingToFoundTarget = false;
    }

    /// <summary>
    /// Clearing isSearching lets AIInputs choose by distance again. Clearing isPlayerLost lets
    /// FireProjectile start a new count the next time the view is blocked.
    /// </summary>
    private void EndSearch()
    {
        _tankStateController.isSearching = false;
        _attackController.isPlayerLost = false;
        _tankStateController.myAIState = TankStateController.AIStates._Idle;
    }

    private bool IsWithin(float distance, Transform point) =>
        Vector3.Distance(Transform.Position, point.Position) < distance;
}
