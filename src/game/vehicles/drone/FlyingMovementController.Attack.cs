namespace Brimlock.Game;

// The two ways of attacking: hovering, and a figure-eight whose crossing lies over the player.
public sealed partial class FlyingMovementController
{
    public enum AttackState { down, straight, up }

    private const float CurveReach = 5;

    /// <summary>Above the pace of the curve and a running player together: it only limits catching up.</summary>
    private const float CatchUpSpeed = 24;

    /// <summary>How far the figure-eight reaches from the player.</summary>
    public float size = 10;

    /// <summary>Radians of the curve a second.</summary>
    public float eightMovementSpeed = 1;

    /// <summary>Runs <see cref="offsetFollow"/> ahead on the curve, for the drone to look at.</summary>
    public required Transform followObject;

    public float offsetFollow = 1;

    /// <summary>A burst is granted while the curve's x, from -0.5 to 0.5, rises between these two.</summary>
    public float minorXValueForShoot, maximumXValueForShoot;

    /// <summary>The figure-eight may grant a burst.</summary>
    public bool canShoot = true;

    private int attackType;
    private float t;
    private float xValue;
    private Vector3? firstPositionToEight;
    private bool firstMovementToEight = true;

    public void SetCanShoot(int value) => canShoot = value != 0;

    public void StartAttackState(int type)
    {
        ClearSteps();
        attackType = type;
        startAttacking = true;
        flyingObjectAnimations.StartFrontTilt();
        firstMovementToEight = true;
        firstPositionToEight = null;
    }

    private void Attack()
    {
        if (attackType == FlyingObjectStatesController.HoveringAttack)
        {
            Gunnery.EaseToward(Transform, ToPlayer, rotationSpeed);
        }
        else if (firstMovementToEight)
        {
            ApproachCurve(firstPositionToEight ??= OnCurve(t));
        }
        else
        {
            FollowCurve();
        }
    }

    private void ApproachCurve(Vector3 start)
    {
        Transform.LookAt(start);
        FlyTo(Vector3.MoveTowards(Transform.Position, start, movementSpeed * Clock.FrameTime));
        firstMovementToEight = Vector3.Distance(Transform.Position, start) > CurveReach;
    }

    private void FollowCurve()
    {
        t += eightMovementSpeed * Clock.FrameTime;
        Vector3 ahead = OnCurve(t + offsetFollow);
        FlyTo(Vector3.MoveTowards(Transform.Position, OnCurve(t), CatchUpSpeed * Clock.FrameTime));
        Transform.LookAt(ahead);
        followObject.Position = ahead;

        float x = MathF.Sin(t) * MathF.Cos(t);
        if (canShoot && x > xValue && x > minorXValueForShoot && x < maximumXValueForShoot)
        {
            canShoot = false;
            flyingObjectStatesController.canShoot = true;
        }
        xValue = x;
    }

    /// <summary>The curve takes no heed of buildings: the drone waits before one until the curve comes out.</summary>
    private void FlyTo(Vector3 point)
    {
        if (HasRoomFor(point - Transform.Position)) Transform.Position = point;
    }

    private Vector3 OnCurve(float phase) =>
        (playerTransform.Position with { Y = Transform.Position.Y })
        + new Vector3(MathF.Cos(phase), 0, 1) * (MathF.Sin(phase) * size);
}
