using static Brimlock.Game.Enemy.AnimationName;

namespace Brimlock.Game;

public sealed partial class AI
{
    public const string RunClip = "run";

    /// <summary>The speed of its fall, in metres a second.</summary>
    private const float Gravity = 8;

    private const float ArrivalDistance = 0.5f;
    private const float LeastTurningDistance = 0.1f;
    private const float StandingTurnFactor = 10;

    /// <summary>A body touched while moving more steeply down than this is stood on, not pushed.</summary>
    private const float SteepestPush = -0.3f;

    private float speedAmt = 1;

    protected override void OnPhysicsStep()
    {
        if (!controller.IsGrounded) Sink(Gravity);
    }

    protected override void OnControllerHit(ControllerHit hit)
    {
        if (hit.Collider.AttachedRigidbody is not { IsKinematic: false } body) return;
        if (body.GameObject.Layer == Layers.PlayerLayer || hit.MoveDirection.Y < SteepestPush) return;
        body.Velocity = hit.MoveDirection.Flat * pushPower;
    }

    /// <summary>Shows the gait that fits a speed.</summary>
    public void SetSpeed(float speed) => animation.CrossFade(speed > walkSpeed ? RunClip : speed > 0 ? Walk : Idle);

    /// <summary>Takes one step, a shorter one while it still has to turn. True when it is there.</summary>
    public bool MoveTowards(Vector3 position)
    {
        Vector3 offset = (position - Transform.Position).Flat;
        if (offset.Length() < ArrivalDistance)
        {
            SetSpeed(0);
            return true;
        }

        Turn(offset, rotationSpeed);
        float speed = speedAmt * Maths.Clamp01(Vector3.Dot(Transform.Forward, offset.Normalized));
        controller.Move(Transform.Forward * speed * Clock.FrameTime);
        SetSpeed(speed);
        return false;
    }

    public void RotateTowards(Vector3 position)
    {
        SetSpeed(0);
        Vector3 offset = (position - Transform.Position).Flat;
        if (offset.Length() >= LeastTurningDistance) Turn(offset, rotationSpeed * StandingTurnFactor);
    }

    private void Turn(Vector3 direction, float rate)
    {
        Quaternion wanted = Quaternion.LookRotation(direction);
        float yaw = Quaternion.SlerpClamped(Transform.Rotation, wanted, rate * Clock.FrameTime).ToEuler().Y;
        Transform.Rotation = Quaternion.FromEuler(0, yaw, 0);
    }

    private void Sink(float speed) => controller.Move(Vector3.Down * speed * Clock.FrameTime);
}
