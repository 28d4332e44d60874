/*
 * Picks the helicopter's state each frame and switches the movement, chase, search and attack
 * components to match. OnFrame chooses by distance, except during a search or a bombing run, and
 * calls Enter when the choice differs from enteredState. While attacking, the AttackingManager
 * routine alternates guns and bombs by clearing enteredState, which makes OnFrame enter ATTACKING
 * again. The components report back through the From methods, which only set currentState.
 */
namespace Brimlock.Game;

/// <summary>Chooses the helicopter's state, and starts and stops its other components as it enters each.</summary>
public sealed partial class HelicopterStatesController : Component, IStandsDown
{
    public enum States { FLYING, CHASING, ATTACKING, SEARCHING }

    private const int GunAttack = 0, BombingRun = 1;

    public States currentState;
    public float chaseDistance;
    public float attackDistance;

    /// <summary>How long the player is ignored after a search has given up.</summary>
    public float secondsToStopLooking;

    public float secondsToChangeAttackType;

    /// <summary>Null while an entry has to run again. The take-off stands in for the first entry.</summary>
    private States? enteredState = States.FLYING;
    private bool secondaryAttackActivated;
    private Transform playerTransform = null!;
    private int attackType;

    public bool IsBombing => secondaryAttackActivated;

    public float GetChasingDistance() => chaseDistance;

    public float GetAttackDistance() => attackDistance;

    public void FromAttackToSearch() => currentState = States.SEARCHING;

    /// <summary>
    /// Leaving SEARCHING is what counts, for OnFrame chooses by distance again before it enters a
    /// state: a player 35 away is attacked at once.
    /// </summary>
    public void FromSearchToChase() => currentState = States.CHASING;

    public void FromChaseToFly() => currentState = States.FLYING;

    public void FromSearchToFly()
    {
        currentState = States.FLYING;
        StartRoutine(StopCheckingForPlayer(), nameof(StopCheckingForPlayer));
    }

    public void StopSecondaryAttack()
    {
        helicopterSecondaryAttack.StopAttack();
        secondaryAttackActivated = false;
        attackType = GunAttack;
    }

    public void StandDown()
    {
        // Stopped before the distances are cleared, or a waiting StopCheckingForPlayer would later
        // put the old ones back.
        StopAllRoutines();
        helicopterAttack.StopAllRoutines();
        chaseDistance = attackDistance = 0;
        Enter(currentState = States.FLYING);
    }

    protected override void OnStart() => playerTransform = helicopterChase.playerTransform;

    protected override void OnFrame()
    {
        if (currentState != States.SEARCHING && !secondaryAttackActivated) currentState = StateByDistance();
        if (currentState != enteredState) Enter(currentState);
    }

    /// <summary>
    /// Compares squares, with both limits included. With 40 and 60, a distance of 38 gives 1444,
    /// within 1600, and attacks; 50 gives 2500, within 3600, and chases; 61 gives 3721 and flies.
    /// </summary>
    private States StateByDistance()
    {
        float squared = Vector3.DistanceSquared(Transform.Position, playerTransform.Position);
        return squared <= attackDistance * attackDistance ? States.ATTACKING
            : squared <= chaseDistance * chaseDistance ? States.CHASING
            : States.FLYING;
    }

    private void Enter(States state)
    {
        enteredState = state;
        // Everything else is stopped before the new state starts, because these components share
        // one agent: a stop that came last would halt the movement just begun.
        if (state != States.FLYING) helicopterMovement.StopFlying();
        if (state != States.CHASING) helicopterChase.StopChasing();
        if (state != States.SEARCHING) helicopterSearch.StopSearching();
        StopRoutines(nameof(AttackingManager));
        if (state == States.ATTACKING)
        {
            StartAttacking();
            return;
        }

        helicopterAttack.StopAttackingMode();
        // Also resets attackType, so the next attack begins with the guns.
        StopSecondaryAttack();
        if (state == States.FLYING) helicopterMovement.ContinueFlying();
        else if (state == States.CHASING) helicopterChase.StartChasing();
        else helicopterSearch.StartSearching();
    }

    private void StartAttacking()
    {
        // Each entry times only one change of attack. With 10 seconds, guns give way to bombs at
        // 10 and bombs to guns at 20, if the state lasts.
        StartRoutine(AttackingManager(), nameof(AttackingManager));
        secondaryAttackActivated = attackType != GunAttack;
        if (secondaryAttackActivated)
        {
            helicopterAttack.StopAttackingMode();
            helicopterSecondaryAttack.StartAttack();
        }
        else
        {
            helicopterSecondaryAttack.StopAttack();
            helicopterAttack.StartAttackingMode();
        }
    }

    private IEnumerator<Wait> AttackingManager()
    {
        yield return Wait.Seconds(secondsToChangeAttackType);
        enteredState = null;
        attackType = attackType == GunAttack ? BombingRun : GunAttack;
    }

    private IEnumerator<Wait> StopCheckingForPlayer()
    {
        (float chase, float attack) = (chaseDistance, attackDistance);
        // At zero, StateByDistance gives FLYING at any distance above zero. The old values are
        // held in the routine alone until the wait is over.
        chaseDistance = attackDistance = 0;
        yield return Wait.Seconds(secondsToStopLooking);
        (chaseDistance, attackDistance) = (chase, attack);
    }
}
