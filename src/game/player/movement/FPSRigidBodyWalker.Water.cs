/*
 * Works out the vertical motion on ladders and in water, and the breath that runs out below.
 * ClimbOrSwim takes a rate from the view pitch while forward is pressed; LadderPush, called by
 * ChangeVelocity, turns that rate or the jump and crouch buttons into a push on the ladder. Tread
 * and Stroke let a swimmer rise and sink by the buttons, and HoldBreath first sets drowning and
 * later does damage at intervals.
 */
namespace Brimlock.Game;

// Swimming and climbing: in both, the player rises and sinks by looking up and down.
public sealed partial class FPSRigidBodyWalker
{
    private const float LeastForwardInput = 0.1f;
    private const float FullSpeedPitch = 48;
    private const float DescendingPitch = -15;
    private const float DivingPitch = -55;
    private const float LadderButtonShare = 0.75f;
    private const float PlungeSeconds = 0.2f;
    private const float PlungeAfterLandingSeconds = 0.3f;
    private const float PlungeSpeed = 6;
    private const float StrokeSpeed = 3;
    private const float StrokeAcceleration = 4;
    private const float SinkingSpeed = 0.2f;
    private const float BreathlessShare = 2f / 3;
    private const float DrowningInterval = 1.75f;
    private const float GaspVolume = 0.75f;

    public float climbSpeed = 4;
    public float holdBreathDuration = 15;
    public float drownDamage = 7;

    public bool climbing;
    public bool noClimbingSfx;
    public float verticalSpeedAmt = 4;

    public bool inWater;
    public bool swimming;
    public bool belowWater;
    public bool holdingBreath;
    public bool drowning;
    public bool canWaterJump = true;
    public float swimStartTime;
    public float diveStartTime;

    private float swimmingVerticalSpeed;
    private float drownStartTime;

    /// <summary>Going down a ladder, when pressing forward must not carry the player off it.</summary>
    public bool IsClimbingDown => climbing && IsPressingForward && verticalSpeedAmt < 0 && !IsOverGround;

    private bool IsPressingForward => InputComponent.moveY > LeastForwardInput;

    private bool IsOverGround => SweepDown(out _);

    /// <summary>Lets go of a ladder or an edge; the jump button re-arms as after a landing.</summary>
    public void StopClimbing()
    {
        climbing = noClimbingSfx = jumpBtn = false;
        landStartTime = Clock.Now;
    }

    private void ClimbOrSwim()
    {
        if (jumping || !climbing && !swimming) return;
        if (IsPressingForward) verticalSpeedAmt = climbing ? ClimbingRate() : SwimmingRate();
        // Letting go of forward stops the rise at once, though verticalSpeedAmt keeps its last
        // value.
        movement.velocity = movement.velocity with { Y = IsPressingForward ? verticalSpeedAmt : 0 };
    }

    /// <summary>
    /// At a speed of 4 a level view gives 1, a pitch of 48 gives 5 and one of -12 gives 0, so the
    /// player rises slowly until looking clearly down.
    /// </summary>
    private float RateAlongView(float fullSpeed) => fullSpeed * ViewPitch / FullSpeedPitch + 1;

    /// <summary>
    /// The clamp cuts that 5 to 4; climbSpeed must not be negative, or Math.Clamp throws.
    /// </summary>
    private float ClimbingRate() => Math.Clamp(RateAlongView(climbSpeed), -climbSpeed, climbSpeed);

    private float SwimmingRate()
    {
        // At the surface only a steep look down, below -55, starts a dive: -60 gives -4.
        if (!belowWater) return ViewPitch < DivingPitch ? RateAlongView(swimSpeed) : 0;
        // Keeps a downward look from pressing the swimmer into the bottom.
        return ViewPitch <= DescendingPitch && IsOverGround ? 0 : RateAlongView(swimSpeed);
    }

    private float LadderPush()
    {
        if (IsPressingForward) return verticalSpeedAmt;
        if (!InputComponent.jumpHold && !InputComponent.crouchHold) return 0;
        inputY = InputComponent.jumpHold ? 1 : -1;
        // Set after moveDirection was worked out, so it tells in the next step, as the value that
        // the smoothing starts from.
        inputYSmoothed = 1;
        return inputY * LadderButtonShare * climbSpeed;
    }

    private void Tread()
    {
        // Strokes wait 0.2 seconds after swimStartTime; a player who landed within the last 0.3 is
        // pushed down meanwhile, unless the ground is near.
        if (Clock.Now < swimStartTime + PlungeSeconds)
        {
            bool hasFallenIn = Clock.Now < landStartTime + PlungeAfterLandingSeconds;
            if (hasFallenIn && !IsOverGround) rigidbody.AddForce(Vector3.Down * PlungeSpeed, ForceMode.VelocityChange);
            return;
        }

        Stroke();
        rigidbody.AddForce(Vector3.Up * swimmingVerticalSpeed, ForceMode.VelocityChange);
    }

    private void Stroke()
    {
        if (InputComponent.jumpHold && holdingBreath) canWaterJump = false;
        // Jump must be let go at the surface to re-arm, so holding it on the way up doesn't count.
        if (!belowWater && !InputComponent.jumpHold) canWaterJump = true;

        float target = InputComponent.jumpHold && belowWater ? StrokeSpeed
            : InputComponent.crouchHold ? -StrokeSpeed
            : -SinkingSpeed;
        // At the surface the speed drops to 0 at once, unless crouch is held; below, going from
        // -0.2 to 3 takes 0.8 seconds.
        swimmingVerticalSpeed = belowWater || InputComponent.crouchHold
            ? Maths.MoveTowards(swimmingVerticalSpeed, target, StrokeAcceleration * Clock.FrameTime)
            : 0;
    }

    private void HoldBreath()
    {
        if (!holdingBreath)
        {
            if (drowning) Audio.Play(player.gasp, GaspVolume);
            drowning = false;
            return;
        }

        float secondsUnder = Clock.Now - diveStartTime;
        drowning |= secondsUnder > holdBreathDuration * BreathlessShare;
        // With 15 seconds of breath, drowning is set after 10, and the damage comes after 15 and
        // then every 1.75 seconds.
        if (secondsUnder <= holdBreathDuration || Clock.Now < drownStartTime) return;
        drownStartTime = Clock.Now + DrowningInterval;
        player.ApplyDamage((int)drownDamage);
    }
}
