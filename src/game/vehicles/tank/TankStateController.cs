/*
 * Decides each frame what a tank should be doing, which TankAIController then carries out.
 * AIInputs measures the distance to the player, picks a state by the two ranges of
 * AttackController, and lets death override the result. While isSearching is set the distance is
 * ignored, so that the search started by AttackController can run until TankIdle ends it.
 */
namespace Brimlock.Game;

/// <summary>Chooses a tank's state from its distance to the player.</summary>
public sealed class TankStateController : Component, IStandsDown
{
    public enum AIStates { _Initialized, _Idle, _Attacking, _Firing, _Searching, _Damaged, _Death }

    private const float StandOffDistance = 45;

    public AIStates myAIState;
    public GameObject? player;
    /// <summary>
    /// Copied from AttackController every frame, as is attackRange, so a change has to be made
    /// there to last.
    /// </summary>
    public float fireRange;
    public float attackRange;

    /// <summary>The health at the start, until a hit takes the last of it.</summary>
    public float health;

    /// <summary>The tank is driving to where it last knew the player to be.</summary>
    public bool isSearching;

    private AttackController _attackController = null!;
    private TankDamaged _tankDamaged = null!;
    private NavMeshAgent _agent = null!;

    public void CheckHealth(float value) => health = value;

    public void StandDown()
    {
        // No distance is below 0, so ChooseState can only fall through to idle. The two flags
        // cleared next would each hold that back.
        _attackController.fireRange = _attackController.attackRange = 0;
        _attackController.SetLostFalse();
        isSearching = false;
    }

    public void AIInputs()
    {
        (fireRange, attackRange) = (_attackController.fireRange, _attackController.attackRange);
        player = player.OrNull() ?? Find.Tagged(Tags.Player);
        if (player != null && !isSearching) ChooseState((player.Transform.Position - Transform.Position).Length());
        if (health > 0) return;

        // Comes after ChooseState, which would otherwise send a dead tank back to firing.
        myAIState = AIStates._Death;
        _agent.Stop();
        _tankDamaged.TankDisabled();
    }

    protected override void OnCreate()
    {
        _attackController = Require<AttackController>();
        _tankDamaged = Require<TankDamaged>();
        _agent = Require<NavMeshAgent>();
    }

    protected override void OnStart()
    {
        myAIState = AIStates._Initialized;
        // AIInputs would take the field's initial 0 for a dead tank.
        health = _tankDamaged.health;
    }

    protected override void OnFrame() => AIInputs();

    /// <summary>
    /// With a fireRange of 30 and an attackRange of 60, a player 20 away is fired at, one 45 away
    /// is approached, and one 70 away leaves the tank idle. While the lost count runs, the last
    /// case keeps the current state, so the count isn't cut short by a patrol.
    /// </summary>
    private void ChooseState(float distance)
    {
        if (distance > fireRange && distance < attackRange) Enter(AIStates._Attacking, StandOffDistance);
        else if (distance < fireRange) Enter(AIStates._Firing, StandOffDistance);
        else if (!_attackController.isPlayerLost) Enter(AIStates._Idle, stoppingDistance: 0);
    }

    /// <summary>
    /// The stopping distance changes with the state: a patrol needs 0, as 45 would halt the tank
    /// before it reached a way point.
    /// </summary>
    private void Enter(AIStates state, float stoppingDistance) =>
        (myAIState, _agent.StoppingDistance) = (state, stoppingDistance);
}
