namespace Brimlock.Game;

// After the player is noticed: the chase, and the attack from close by.
public abstract partial class BaseEnemyStateMachine
{
    private const float FirstAttackDelay = 0.25f;
    private const float StandOffTime = 3;
    private const float SquarelyFacingAngle = 0.5f;
    private const float HoldFacingTime = 1.5f;

    /// <summary>The squared distance at which an attack is given up, over the one at which it begins.</summary>
    private const float ReachMargin = 2;

    /// <summary>The earliest time of the next attack. It outlasts changes of state.</summary>
    private readonly Timer attackTimer = new();

    private readonly Timer attakMoveTimer = new();

    /// <summary>It has faced the target since the chase began, and so may run.</summary>
    private bool onSight;

    /// <summary>Kept, since an attack is asked for in every frame until the running one ends.</summary>
    private Action? delayNextAttack;

    private float targetMagnitud => targetDelta.LengthSquared();

    private bool IsWithinAttackDistance => targetMagnitud < enemy.distance.pow2Attack;

    protected void Follow_Enter()
    {
        onSight = false;
        enemy.navigation.Speed = enemy.run;
        timer.Set(interestTimer);
        if (!attackTimer.set) DelayNextAttack();
    }

    protected void Follow_Update()
    {
        if (!TrackTarget()) return;

        if (onSight)
        {
            enemy.navigation.Destination = enemy.targetPosition;
            enemy.onAttackRange = IsWithinAttackDistance;
        }
        else
        {
            angle = enemy.Rotate(targetDelta);
            onSight = angle < minRotation;
        }

        if (attackTimer.Over && IsWithinAttackDistance) Strike();
    }

    protected void Follow_Transition()
    {
        if (enemy.target.IsMissing() || timer.Over) StopFollowing(Enemy.State.Idle);
        if (enemy.onAttackRange) StopFollowing(Enemy.State.Attack);
        TestForDeath();
    }

    protected void Follow_Exit() => StandStill();

    protected void Attack_Enter()
    {
        timer.Set(enemy.lookRange.Get());
        if (!attackTimer.set) attackTimer.Set(FirstAttackDelay);
    }

    protected void Attack_Update()
    {
        if (!TrackTarget()) return;

        angle = Vector3.Angle(targetDelta, enemy.Transform.Forward);
        AttackMovement();
        AttackRotation();
        if (!enemy.isAttacking) enemy.onFollowRange = targetMagnitud > ReachMargin * enemy.distance.pow2Attack;

        if (!attackTimer.Over) return;
        if (angle > minRotation) DelayNextAttack();
        else Strike();
    }

    protected void AttackMovement()
    {
        if (angle > minRotation || enemy.target.IsMissing()) return;

        if (targetMagnitud <= enemy.distance.pow2Stop)
        {
            StandStill();
            attakMoveTimer.Set(StandOffTime);
        }
        else if (attakMoveTimer.Over)
        {
            enemy.navigation.Destination = enemy.targetPosition;
        }
    }

    protected void AttackRotation()
    {
        if (!timer.Over) return;
        enemy.Rotate(targetDelta);
        if (angle < SquarelyFacingAngle) timer.Set(HoldFacingTime);
    }

    protected void Attack_Transition()
    {
        if (enemy.target.IsMissing()) StopAttacking(Enemy.State.Idle);
        if (enemy.onFollowRange) StopAttacking(Enemy.State.Follow);
        TestForDeath();
    }

    protected void Attack_Exit() => enemy.isAttacking = false;

    /// <summary>Takes note of where the target is and matches the gait to the pace; false without a target.</summary>
    private bool TrackTarget()
    {
        if (enemy.target.IsMissing()) return false;
        enemy.targetPosition = enemy.target.Position;
        enemy.PlayAnimationByType(IsMoving ? Enemy.AnimationName.Run : Enemy.AnimationName.Idle, GaitFade);
        targetDelta = (enemy.targetPosition - enemy.position).Flat;
        return true;
    }

    private void Strike()
    {
        if (enemy.type == Enemy.Type.Spider) enemy.explosion?.Explode();
        else enemy.Attack(delayNextAttack ??= DelayNextAttack);
    }

    private void DelayNextAttack() => attackTimer.Set(enemy.attackRange.Get());

    private void StopFollowing(Enemy.State next)
    {
        enemy.isFollowing = false;
        state = next;
    }

    private void StopAttacking(Enemy.State next)
    {
        enemy.onAttackRange = false;
        state = next;
    }
}
