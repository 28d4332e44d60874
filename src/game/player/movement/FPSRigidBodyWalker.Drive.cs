/*
 * Turns the move input into a horizontal push on the rigidbody. In each physics step ReadMoveInput
 * comes first, RampSpeed and EaseSpeedFactors follow while the player is grounded, and Drive comes
 * late, because it needs the fresh grounded and slope flags. Drive picks the friction, then either
 * slides the body downhill or calls ChangeVelocity, which compares the wanted velocity with the
 * one sampled at the start of the step.
 */
namespace Brimlock.Game;

public sealed partial class FPSRigidBodyWalker
{
    private const float LeastMovingInput = 0.15f;
    private const float SteepestProneLook = 25;
    private const float SwimmingLerpSpeed = 3;
    private const float AtWallLerpSpeed = 128;
    private const float AirControlSeconds = 0.3f;
    private const float SprintAcceleration = 12;
    private const float WalkAcceleration = 16;
    private const float SpeedTolerance = 0.1f;
    private const float SlideDownSpeed = 2;
    private const float StandingFriction = 2;

    public float walkSpeed = 4;
    public float m_SlowWalkSpeed = 2;
    public float sprintSpeed = 9;
    public float swimSpeed = 4;

    /// <summary>The speed of the walker's own drive. At 0 it only brakes, for the stick drive.</summary>
    public float speed;

    /// <summary>
    /// Limits the change on each horizontal axis per step: braking from 9 to 0 takes one push of 5
    /// and another of 4.
    /// </summary>
    public int maxVelocityChange = 5;
    public float InputLerpSpeed = 3;
    public float diagonalStrafeAmt = 0.7071f;
    public float backwardSpeedPercentage = 0.6f;
    public float crouchSpeedPercentage = 0.35f;
    public float proneSpeedPercentage = 0.45f;
    public float strafeSpeedPercentage = 0.8f;
    public float zoomSpeedPercentage = 0.6f;

    public float inputX;
    public float inputY;
    public float inputXSmoothed;
    public float inputYSmoothed;
    public bool moving;

    /// <summary>Set by the sights while they are up.</summary>
    public bool zoomSpeed;

    public Vector3 moveDirection;
    public Vector3 velocity;

    private float crouchSpeedAmt = 1;
    private float proneSpeedAmt = 1;
    private float speedAmtX = 1;
    private float speedAmtY = 1;
    private float zoomSpeedAmt = 1;

    /// <summary>How much posture, zoom and direction slow the player.</summary>
    public float SpeedFactor => speedAmtX * speedAmtY * crouchSpeedAmt * proneSpeedAmt * zoomSpeedAmt;

    /// <summary>Against a wall in mid-air, where the body keeps its momentum.</summary>
    public bool IsSlidingInAir => !grounded && movement.bounce is { IsBouncing: true };

    private float ViewPitch => SmoothMouseLookComponent.inputY;

    /// <summary>
    /// The factor moves by at most 1 per second, so crouching, from 1 to 0.35, takes 0.65 seconds
    /// to slow the player fully.
    /// </summary>
    private static float Ease(float factor, bool applies, float percentage) =>
        Maths.MoveTowards(factor, applies ? percentage : 1, Clock.FrameTime);

    private void ClampSpeedPercentages()
    {
        backwardSpeedPercentage = Maths.Clamp01(backwardSpeedPercentage);
        crouchSpeedPercentage = Maths.Clamp01(crouchSpeedPercentage);
        proneSpeedPercentage = Maths.Clamp01(proneSpeedPercentage);
        strafeSpeedPercentage = Maths.Clamp01(strafeSpeedPercentage);
        zoomSpeedPercentage = Maths.Clamp01(zoomSpeedPercentage);
    }

    private void ReadMoveInput()
    {
        // Probed with each step rather than each frame, so that a slow frame rate can't climb one step twice.
        rigidbody.Rotation = Heading;
        forwardCollision.ExtraReach = inWater ? BankReach : 0;
        forwardCollision.Probe();

        bool isPinned = prone && ViewPitch > SteepestProneLook;
        float InputXLerpSpeed = swimming ? SwimmingLerpSpeed : InputLerpSpeed;
        float InputYLerpSpeed = InputXLerpSpeed;
        inputX = isPinned ? 0 : InputComponent.moveX;
        inputY = isPinned ? 0 : InputComponent.moveY;
        if (!forwardCollision.Wall)
        {
            if (sprintActive) inputY = inputYSmoothed = 1;
            // A climb zeroes inputY for this step; ReadSprintButton therefore also asks
            // IsCrossingStep, or a stair would end a toggled sprint.
            if (WantsToClimbStep && ClimbStep(forwardCollision.StepRise)) inputY = 0;
        }
        else if (grounded && !forwardCollision.Step)
        {
            // Only backing off is left at a wall, and the fast rate quickly drops what forward
            // push the smoothing still holds.
            inputY = MathF.Min(InputComponent.moveY, 0);
            InputYLerpSpeed = AtWallLerpSpeed;
        }

        inputXSmoothed = Maths.Lerp(inputXSmoothed, inputX, Clock.FrameTime * InputXLerpSpeed);
        inputYSmoothed = Maths.Lerp(inputYSmoothed, inputY, Clock.FrameTime * InputYLerpSpeed);
    }

    /// <summary>
    /// Sets movement.speed rather than the speed used by ChangeVelocity. Going from a walk at 4 to
    /// a sprint at 9 takes about 0.4 seconds at 12 per second, and slowing back about 0.3 at 16.
    /// </summary>
    private void RampSpeed()
    {
        float boost = 1 + PowerUp.speedIncreasePercentage * PowerUp.speed;
        float target = boost * (canRun ? sprintSpeed : swimming ? swimSpeed : walkSpeed);
        if (MathF.Abs(movement.speed - target) <= SpeedTolerance) return;
        float acceleration = canRun ? SprintAcceleration : WalkAcceleration;
        movement.speed = Maths.MoveTowards(movement.speed, target, acceleration * Clock.FrameTime);
    }

    private void EaseSpeedFactors()
    {
        // midPos follows TakePosture, which won't rise without room, so a player stuck under a
        // ceiling stays slow. Prone counts as low too, so both factors apply: 0.35 * 0.45 gives
        // about 0.16.
        bool isLow = midPos < standingCamHeight;
        zoomSpeedAmt = Ease(zoomSpeedAmt, zoomSpeed, zoomSpeedPercentage);
        crouchSpeedAmt = Ease(crouchSpeedAmt, crouched || isLow, crouchSpeedPercentage);
        proneSpeedAmt = Ease(proneSpeedAmt, prone && isLow, proneSpeedPercentage);
        speedAmtY = Ease(speedAmtY, inputY < 0, backwardSpeedPercentage);
        speedAmtX = Ease(speedAmtX, inputX != 0 && inputY == 0, strafeSpeedPercentage);
    }

    private void Drive()
    {
        rigidbody.FreezeRotation = TakesInput;
        if (!TakesInput)
        {
            SmoothMouseLookComponent.Enabled = false;
            capsule.Friction = StandingFriction;
            return;
        }

        // Friction holds a standing player on slopes and edges, but would snag a moving one on walls.
        bool isTooSteep = capsuleTooSteep && rayTooSteep && !climbing && !swimming;
        bool isStanding = grounded && !jumping && !climbing && !swimming && Movement.Axis.Stick == Vector3.Zero;
        // A player with a path to follow counts as moving although the stick is at rest.
        capsule.Friction = isStanding && !isTooSteep && agent is not { HasPath: true } ? StandingFriction : 0;

        // In the air, steering ends 0.3 seconds after airTime, or at once against a wall; from
        // then on the body flies on by its momentum.
        if (!grounded && (Clock.Now > airTime + AirControlSeconds || IsSlidingInAir)) return;
        if (isTooSteep) rigidbody.AddForce(Vector3.Down * SlideDownSpeed, ForceMode.VelocityChange);
        else ChangeVelocity();
    }

    private void ChangeVelocity()
    {
        // Two full inputs have a length of 1.414; times 0.7071 that is 1, so a diagonal is no
        // faster than straight ahead.
        float limitStrafeSpeed = MathF.Abs(inputX) > 0.5f && MathF.Abs(inputY) > 0.5f ? diagonalStrafeAmt : 1;
        moveDirection = Heading * new Vector3(inputXSmoothed, 0, inputYSmoothed) * limitStrafeSpeed;
        moveDirection *= speed * SpeedFactor;

        var most = new Vector3(maxVelocityChange);
        Vector3 velocityChange = Vector3.Clamp(moveDirection - velocity, -most, most);
        // The vertical part is left to gravity and jumps, except on a ladder.
        velocityChange.Y = climbing ? LadderPush() : 0;
        rigidbody.AddForce(velocityChange, ForceMode.VelocityChange);
        if (agent is { Enabled: true }) agent.Warp(position);
    }
}
