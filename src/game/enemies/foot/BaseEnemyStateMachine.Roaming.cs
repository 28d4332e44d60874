/*
 * Alternates a roamer between rests in Idle and walks in Roam, while the sensing begun in
 * Idle_Enter can turn either into a chase by setting isFollowing. Both states share one timer:
 * Idle_Update waits out a rest on it before it picks roamTarget, and Roam paces its line tests
 * with it. A blocked line leads back to Idle and a new rest.
 */
namespace Brimlock.Game;

// Before the player is noticed: standing, and strolling round the spawn point.
public abstract partial class BaseEnemyStateMachine
{
    private const float RevalidationPeriod = 1;
    private const float ArrivalDistanceSquared = 0.5f;

    private bool validDestination;
    private Vector3 roamTarget;

    private bool IsRoamer => behaviourType == Enemy.BehaviourType.Roam;

    protected void Idle_Enter()
    {
        enemy.StartSensing();
        enemy.PlayAnimationByType(Enemy.AnimationName.Idle, GaitFade);
        if (IsRoamer) Rest();
    }

    protected void Idle_Update()
    {
        if (!IsRoamer || !timer.Over) return;
        // On failure roamTarget is zero, but both flags are false too, so the enemy rests again
        // and never walks there.
        enemy.isRoaming = validDestination = enemy.RandomPoint(out roamTarget);
        if (!validDestination) Rest();
    }

    protected void Idle_Transition()
    {
        if (enemy.isRoaming) state = Enemy.State.Roam;
        if (enemy.isFollowing) state = Enemy.State.Follow;
        TestForDeath();
    }

    /// <summary>This is also what ends a walk: on arrival the line runs into the enemy's own body.</summary>
    protected void RoamValidateDestination()
    {
        // Raised by half the collider's height, so that the line does not end in the ground.
        Vector3 end = roamTarget + Vector3.Up * enemy.collider.Bounds.Extents.Y;
        validDestination = !Physics.Linecast(enemy.eyePointPosition, end, triggers: false);
        timer.Set(RevalidationPeriod);
    }

    protected void Roam_Enter()
    {
        RoamValidateDestination();
        enemy.navigation.Speed = enemy.walk;
    }

    protected void Roam_Update()
    {
        if (IsMoving) enemy.PlayAnimationByType(Enemy.AnimationName.Walk, fade: 0);
        else enemy.PlayAnimationByType(Enemy.AnimationName.Idle, GaitFade);

        if (timer.Over) RoamValidateDestination();

        targetDelta = (roamTarget - enemy.position).Flat;
        angle = enemy.Rotate(targetDelta);
        // The angle is the one before this frame's turn: at 12 degrees it only turns, below 10 it
        // walks.
        if (angle >= minRotation || !validDestination) return;

        enemy.navigation.Destination = roamTarget;
        enemy.isRoaming = Vector3.DistanceSquared(enemy.position, roamTarget) > ArrivalDistanceSquared;
    }

    protected void Roam_Transition()
    {
        if (!validDestination) StopRoaming(Enemy.State.Idle);
        if (enemy.isFollowing) StopRoaming(Enemy.State.Follow);
        TestForDeath();
    }

    protected void Roam_Exit() => StandStill();

    private void Rest() => timer.Set(enemy.moveRange.Get());

    private void StopRoaming(Enemy.State next)
    {
        // Left true, it would make Idle_Transition return to Roam at once, without a rest.
        enemy.isRoaming = false;
        state = next;
    }
}
