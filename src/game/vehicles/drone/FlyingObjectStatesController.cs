/*
 * Runs the drone as a state machine polled once a frame. OnFrame does nothing until startStates is
 * set; then ChooseState derives controllerStates from the player's distance, Enter passes a
 * changed state to the FlyingMovementController once, and KeepAttacking goes on firing while the
 * state is ATTACK. Choosing by distance is suspended while attackType is not HoveringAttack. The
 * waits run as named routines, and flags such as waitToSearch and canShoot keep a routine from
 * being started again on each frame.
 */
namespace Brimlock.Game;

/// <summary>Chooses a drone's state from what it hears and sees, and tells its movement about each new one.</summary>
public sealed partial class FlyingObjectStatesController : Component, IStandsDown
{
    public enum ControllerStates { FLIGHT, CHASE, ATTACK, SEARCH, EXPLODE }

    public const int HoveringAttack = 0, FigureEightAttack = 1;

    public CubePickupManager? cubeManager;

    /// <summary>How many sets of cubes it bursts into.</summary>
    public int numberOfCubes;

    public float secondsToWaitForChase;
    public float secondsToWaitForSearching;
    public float secondsToStopSearching;
    public float secondsToChangeAttack;
    public ControllerStates controllerStates;
    public int attackType;

    /// <summary>Set from the end of the take-off until the drone is destroyed.</summary>
    public bool startStates;

    /// <summary>A burst may start.</summary>
    public bool canShoot = true;

    private float listenerRange;
    private float attackRange;
    private float rangeToSearch;
    /// <summary>
    /// Null at first, so the first frame after the take-off enters a state even if that state is
    /// FLIGHT.
    /// </summary>
    private ControllerStates? enteredState;

    /// <summary>After an attack the drone holds its place for a while before it gives chase.</summary>
    private bool waitToChaseAgain;

    /// <summary>A wait for the search may start.</summary>
    private bool waitToSearch = true;

    /// <summary>
    /// While true, a player who is heard but beyond attackRange changes nothing.
    /// </summary>
    private bool isSearching;
    private bool attackChanged;
    private Transform player = null!;
    private FlyingObjectAttack flyingObjectAttack = null!;
    private FlyingMovementController flyingMovementController = null!;

    public void SetStartState(int value) => startStates = value != 0;

    public void ReturnWaypointsToParent() => flyingMovementController.SetSearchingWaypointsToOriginalParent();

    public void AttackController() => StartRoutine(WaitToChangeAttack(), nameof(WaitToChangeAttack));

    public void DestroyVehicle()
    {
        startStates = false;
        flyingMovementController.StopEverything();
        if (Require<FlyingObjectDamaged>().GetVehicleMaterial() is { } material)
        {
            for (int i = 0; i < numberOfCubes; i++) cubeManager?.SpawnBlocks(Transform.Position, material);
        }
        GameObject.Destroy();
    }

    public void StandDown()
    {
        StopAllRoutines();
        // With both ranges at zero ChooseState finds the player neither within hearing nor within
        // range, so it cannot pick CHASE or ATTACK. Only these copies are cleared, not the values
        // in FlyingObjectAttack.
        listenerRange = attackRange = 0;
        attackType = HoveringAttack;
        controllerStates = ControllerStates.FLIGHT;
    }

    protected override void OnStart()
    {
        flyingMovementController = Require<FlyingMovementController>();
        player = flyingMovementController.playerTransform;
        flyingObjectAttack = Require<FlyingObjectAttack>();
        listenerRange = flyingObjectAttack.listenerRange;
        attackRange = flyingObjectAttack.attackRange;
        rangeToSearch = flyingObjectAttack.rangeToSearch;
    }

    protected override void OnFrame()
    {
        if (!startStates) return;
        if (attackType == HoveringAttack) ChooseState();
        if (controllerStates != enteredState) Enter(controllerStates);
        if (controllerStates == ControllerStates.ATTACK) KeepAttacking();
    }

    /// <summary>
    /// With a listenerRange of 40, an attackRange of 20 and a rangeToSearch of 5, a player 30 away
    /// is within hearing, and one 15 away is within range if at least part of that, say 10, is
    /// level distance. At 15 away but only 3 on the level the drone is right above or below: it
    /// turns to FLIGHT once, if a search wait was still allowed, and otherwise keeps its state.
    /// </summary>
    private void ChooseState()
    {
        Vector3 toPlayer = player.Position - Transform.Position;
        float distance = toPlayer.Length();
        bool isUnderneath = toPlayer.Flat.Length() <= rangeToSearch;

        if (distance <= listenerRange && distance > attackRange) ChooseWithinHearing();
        else if (distance <= attackRange && !isUnderneath) ChooseWithinRange();
        else if (!isUnderneath || UseUpSearchWait()) controllerStates = ControllerStates.FLIGHT;
    }

    private void ChooseWithinHearing()
    {
        if (isSearching) return;
        if (waitToChaseAgain) StartWaitingToChase();
        else if (flyingObjectAttack.IsInSight(player.Position)) controllerStates = ControllerStates.CHASE;
        else controllerStates = ControllerStates.FLIGHT;
    }

    /// <summary>
    /// Without a clear aim the state stays as it was, and WaitToSearch is started only on the first
    /// such frame.
    /// </summary>
    private void ChooseWithinRange()
    {
        if (flyingObjectAttack.AimToPlayer(player.Position)) controllerStates = ControllerStates.ATTACK;
        else if (UseUpSearchWait()) StartRoutine(WaitToSearch(), nameof(WaitToSearch));
    }

    /// <summary>
    /// Tests and clears the flag in one step, so it answers true once until an attack sets
    /// waitToSearch again.
    /// </summary>
    private bool UseUpSearchWait()
    {
        bool wasAllowed = waitToSearch;
        waitToSearch = false;
        return wasAllowed;
    }

    private void Enter(ControllerStates state)
    {
        enteredState = state;
        if (state == ControllerStates.EXPLODE) return;
        // A change of attack still pending from the last state must not fall into the new one.
        StopRoutines(nameof(WaitToChangeAttack));
        if (state == ControllerStates.FLIGHT) flyingMovementController.StartFlightState();
        else if (state == ControllerStates.CHASE) flyingMovementController.StartChaseState();
        else if (state == ControllerStates.SEARCH) flyingMovementController.StartSearchState();
        else StartAttacking();
    }

    private void StartAttacking()
    {
        // An attack ends any search: its waits are stopped, its waypoints go back, and both flags
        // are set for what follows the attack.
        StopRoutines(nameof(WaitToSearch));
        StopRoutines(nameof(StopSearching));
        ReturnWaypointsToParent();
        waitToChaseAgain = waitToSearch = true;
        AttackController();
        attackType = HoveringAttack;
        flyingMovementController.StartAttackState(attackType);
    }

    private void KeepAttacking()
    {
        if (canShoot)
        {
            // Cleared before the routine starts, so later frames start no second burst until it is
            // set again.
            canShoot = false;
            StartRoutine(StartShooting(), nameof(StartShooting));
        }

        // A one-time signal: a new attackType reaches the movement once, not on each frame.
        if (!attackChanged) return;
        attackChanged = false;
        waitToSearch = true;
        flyingMovementController.StartAttackState(attackType);
    }
}
