namespace Brimlock.Game;

public sealed partial class FPSRigidBodyWalker
{
    /// <summary>Steps up to this height are taken sideways and backwards too.</summary>
    private const float HalfStep = 0.55f;

    /// <summary>Lifted onto a step, the body counts as grounded while it crosses the edge.</summary>
    private const float StepCrossingSeconds = 0.15f;

    /// <summary>Lets a swimmer haul out onto a bank that is level with the water.</summary>
    private const float BankReach = 0.8f;

    private const float HaulOutSpeed = 6;

    public float stairHeight = 1;
    public bool isStair;

    private float stepClimbedAt = float.NegativeInfinity;

    private bool IsCrossingStep => !jumping && Clock.Now < stepClimbedAt + StepCrossingSeconds;

    private bool WantsToClimbStep =>
        forwardCollision.Step && !(jumping && velocity.Y > 0)
        && (InputComponent.forwardHold || InputComponent.moveY > 0 || forwardCollision.StepRise < HalfStep);

    /// <summary>Whether something blocks the way at the given point but not one stair higher.</summary>
    public bool StairCheck(Vector3 sweepBase)
    {
        float reach = capsule.Radius + forwardCollision.stepDistance;
        Vector3 above = sweepBase + Vector3.Up * stairHeight;
        return isStair = Physics.Raycast(sweepBase, Transform.Forward, reach, clipMask, triggers: false)
            && !Physics.Raycast(above, Transform.Forward, reach, clipMask, triggers: false);
    }

    /// <summary>Climbs stair after stair for as long as there is one ahead.</summary>
    public void StairStep()
    {
        StopRoutines(nameof(ClimbStairs));
        StartRoutine(ClimbStairs(), nameof(ClimbStairs));
    }

    private IEnumerator<Wait> ClimbStairs()
    {
        while (forwardCollision.Step)
        {
            rigidbody.MovePosition(rigidbody.Position + (Vector3.Up + Transform.Forward) * stairHeight);
            yield return Wait.PhysicsStep;
        }
    }

    /// <summary>Lifts the body level with the step, unless that would put its head into a ceiling.</summary>
    private bool ClimbStep(float rise)
    {
        float lift = MathF.Min(rise, inWater ? HaulOutSpeed * Clock.FrameTime : stairHeight);
        if (!HasRoomFor(capsule.Height + lift)) return false;

        rigidbody.MovePosition(position + Vector3.Up * lift);
        rigidbody.Velocity = rigidbody.Velocity.Flat;
        stepClimbedAt = Clock.Now;
        return true;
    }
}
