namespace Brimlock.Game;

public sealed partial class AIPlayer
{
    private const float CloseStop = 1;
    private const float HighestAimedAt = 4;
    private const float HighestMissed = 5;
    private const float PointBlankPath = 2;
    private const float PointBlankSquared = 10;
    private const float InnerGridSquared = 30;

    /// <summary>Where the line of sight starts, from the player's position.</summary>
    public Vector3 heightOffset = Vector3.Up;

    public float stopDistanceMinMelee = 1;
    public float stopDistanceMax = 10;

    /// <summary>Seconds of attacking without sight of the target before a retreat.</summary>
    public float timeNoLockMax = 5;

    public bool TargetNoLocked;

    private Weapon? activeWeapon;
    private Vector3 direction;
    private float deltaYpos;
    private float timeNoLock;

    private bool IsEnemyAtHand => HoldsEnemy(FrontCell) || HoldsEnemy(CenterCell);

    private bool IsTargetInRange => distanceToEnemy <= attackRadius * attackRadius;

    /// <summary>Decides whether to fire, first by what is close and then by what is in sight.</summary>
    public void raycastTarget()
    {
        SetTrigger(MustFireAtCloseRange());
        Vector3 eye = Transform.Position + heightOffset;
        if (!Physics.Raycast(eye, direction, out RaycastHit hit, mask: Layers.RayMask)) LoseSight();
        else if (HoldsEnemy(FrontCell) && distanceToEnemy <= InnerGridSquared) CheckForCorner(hit);
        else if (hit.GameObject.Tag == Tags.Enemy || IsEnemyAtHand) LockOn(hit);
    }

    public void SetNoTarget()
    {
        if (target.IsMissing()) return;
        deltaYpos = Math.Abs(target.Position.Y - Transform.Position.Y);
        if (aiState != AIState.Attack || deltaYpos >= HighestMissed) return;

        timeNoLock = TargetNoLocked ? timeNoLock + Clock.FrameTime : 0;
        if (timeNoLock > timeNoLockMax) aiState = AIState.Retreat;
    }

    private bool MustFireAtCloseRange()
    {
        if (aiState == AIState.Retreat) return HoldsEnemy(FrontCell) || (HoldsEnemy(CenterCell) && target.IsPresent());
        if (aiState != AIState.Attack || target.IsMissing()) return false;

        if (!IsEnemyAtHand || !IsTargetInRange)
        {
            if (remainingDistanceToTarget >= PointBlankPath || distanceToEnemy > PointBlankSquared) return false;
            Log.Warning("<color=blue>Firing!!, ENEMY TO CLOSE!!</color>");
        }
        stopDistance = CloseStop;
        return true;
    }

    private void LoseSight()
    {
        FireOff();
        TargetNoLocked = true;
        if (target.IsPresent()) return;
        ForgetDistances();
        refreshTargets();
        InitParameters();
    }

    private void CheckForCorner(RaycastHit hit)
    {
        Log.Warning("Target is in the inner grid");
        if (!IsTargetInRange) return;
        Log.Info("Target is in range");
        if (hit.GameObject.Tag == Tags.Enemy) return;

        Log.Info("Target is behind the corner, raycast get no target");
        TargetNoLocked = true;
        InitParameters();
        refreshTargets();
        SetNoTarget();
        FireOff();
        stopDistance = 0;
    }

    private void LockOn(RaycastHit hit)
    {
        TargetNoLocked = false;
        Log.Info(messageLog);
        if (!isMelee || hit.Distance <= stopDistanceMax || IsEnemyAtHand)
        {
            SetTrigger(true);
            Log.Info(messageLog);
        }
        stopDistance = stopDistanceMax;
    }

    /// <summary>The view follows the body, except in a fight. Only the view pitches: the body stays upright.</summary>
    private void TurnToFight()
    {
        playerCamera.Transform.Forward = Transform.Forward;
        if (target.IsMissing() || aiState != AIState.Attack) return;
        Transform.LookAt(target.Position with { Y = Transform.Position.Y });
        if (deltaYpos >= HighestAimedAt) return;

        // An enemy's origin is at its feet, and a spider is too low for a level shot.
        Vector3 middle = target.Get<Collider>()?.Bounds.Center ?? target.Position;
        direction = (middle - Transform.Position - heightOffset).Normalized;
        playerCamera.Transform.Forward = direction;
    }

    /// <summary>A weapon that fires once for each press would never fire a second time.</summary>
    private void ReleaseTriggerBetweenShots()
    {
        if (activeWeapon is { semiAuto: true } or { burstFire: true } && Clock.Frame % 2 == 0) FireOff();
    }

    private void FireOff() => SetTrigger(false);

    private void SetTrigger(bool held) => activeWeapon?.aiFire = held;
}
