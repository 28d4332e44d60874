namespace Brimlock.Game;

public sealed partial class FPSRigidBodyWalker
{
    private const float TakeOffSeconds = 0.05f;
    private const float LeastFeltDrop = 2;
    private const float LongFall = 1.25f;
    private const float ClipFadeSeconds = 0.35f;

    public float jumpSpeed = 3;

    /// <summary>Pulls on top of the world's own gravity.</summary>
    public int gravity = 15;

    public float fallDamageThreshold = 5.5f;
    public float fallDamageMultiplier = 2;
    public float antiBunnyHopFactor = 0.35f;

    public bool jumping;
    public bool jumpBtn = true;
    public float jumpTimer;
    public float landStartTime = float.NegativeInfinity;
    public bool falling;
    public float airTime;
    public float fallStartLevel;
    public float fallingDistance;
    public AudioClip? landfx;

    /// <summary>The height of what the feet last stood on, or of the feet where nothing held them.</summary>
    /// <remarks>
    /// The ground probe reaches a little below the feet, so the body is still "grounded" while it tips over an edge
    /// and already "grounded" a little above where it lands: heights of the body taken as the probe lets go and
    /// takes hold make a fall of whole metres come out short. The ground itself gives the drop exactly.
    /// </remarks>
    private float footing = float.NaN;

    private float fallStartFooting;

    /// <summary>In a jump, or in a fall that is more than a step down.</summary>
    public bool IsInFlight => jumping || fallingDistance >= LongFall;

    private bool HasRecoveredFromLanding => Clock.Now > landStartTime + antiBunnyHopFactor;

    private bool MayJump =>
        jumpBtn && TakesInput && !player.zoomed && !IsLow && !belowWater && canWaterJump && !climbing
        && HasRecoveredFromLanding && (!rayTooSteep || inWater);

    public void CalculateFallingDamage(float fallDistance)
    {
        if (fallDamageMultiplier > 0) player.ApplyDamage((int)(fallDamageMultiplier * fallDistance));
    }

    private void JumpOrLand()
    {
        if (jumping)
        {
            // Until a physics step has seen the take-off, "grounded" still tells of the ground just left.
            if (Clock.Now > jumpTimer + TakeOffSeconds) EndJump();
            return;
        }

        if (InputComponent.jumpPress && MayJump) StartJump();
        if (!InputComponent.jumpHold && HasRecoveredFromLanding) jumpBtn = true;
    }

    private void StartJump()
    {
        jumping = true;
        jumpTimer = Clock.Now;
        Audio.Play(player.jumpfx);
        cameraClips?.Replay(CameraClips.Jump, ClipFadeSeconds, stopAll: true);
        rigidbody.Velocity = rigidbody.Velocity with { Y = MathF.Sqrt(2 * jumpSpeed * gravity) };
    }

    private void EndJump()
    {
        jumping = jumpBtn = false;
        ShowLanding();
    }

    private void TrackFall()
    {
        if (!falling)
        {
            // A body that was put somewhere else falls from where it was put.
            if (float.IsNaN(footing)) footing = FeetLevel;
            (falling, airTime, fallStartFooting) = (true, Clock.Now, footing);
            fallStartLevel = footing + capsule.Height / 2;
        }
        fallingDistance = fallStartLevel - position.Y;
    }

    private void EndFall()
    {
        float drop = fallStartFooting - footing;
        (falling, fallingDistance, landStartTime) = (false, 0, Clock.Now);
        if (drop > LeastFeltDrop) ShowLanding();
        if (drop > fallDamageThreshold && !inWater) CalculateFallingDamage(drop);
    }

    private void ShowLanding()
    {
        if (!inWater) Audio.Play(landfx);
        cameraClips?.Replay(CameraClips.Land, ClipFadeSeconds, stopAll: true);
    }

    private void ApplyVerticalForces()
    {
        rigidbody.UseGravity = !climbing && !swimming;
        if (rigidbody.UseGravity) rigidbody.AddForce(Vector3.Down * (gravity * rigidbody.Mass));
        else if (!climbing && !jumping) Tread();
    }
}
