namespace Brimlock.Game;

/// <summary>A body of water, whose trigger's top is the surface. It tells the walker how deep the player is.</summary>
public sealed class WaterZone : PlayerVolume
{
    /// <summary>The player swims once the eyes are this close above the surface.</summary>
    private const float SwimmingFreeboard = 0.5f;

    /// <summary>The player rises until the eyes are this far out, so that the view is clear of the ripples.</summary>
    private const float SurfacedFreeboard = 0.25f;

    private const float LeastSplashSpeed = 3;

    public AudioClip? splashSound;
    public ParticleEffect? splashEffect;

    /// <summary>Plays while the player's head is under.</summary>
    public AudioSource? underwaterSound;

    private float surface;

    protected override void OnStart() => surface = Require<Collider>().Bounds.Max.Y;

    protected override void OnPlayerEnter(FPSRigidBodyWalker walker)
    {
        if (walker.velocity.Y > -LeastSplashSpeed) return;
        Audio.Play(splashSound);
        if (splashEffect != null) ParticleSystem.Burst(splashEffect, walker.position with { Y = surface });
    }

    protected override void OnPlayerInside(FPSRigidBodyWalker walker) =>
        Immerse(walker, freeboard: walker.position.Y + walker.midPos - surface);

    protected override void OnPlayerExit(FPSRigidBodyWalker walker)
    {
        Immerse(walker, float.PositiveInfinity);
        walker.inWater = false;
        walker.canWaterJump = true;
    }

    private void Immerse(FPSRigidBodyWalker walker, float freeboard)
    {
        bool swims = freeboard < SwimmingFreeboard;
        bool isUnder = freeboard < 0;
        if (swims && !walker.swimming) walker.swimStartTime = Clock.Now;
        if (isUnder && !walker.holdingBreath) walker.diveStartTime = Clock.Now;
        if (!swims) walker.canWaterJump = true;

        walker.inWater = true;
        walker.swimming = swims;
        walker.belowWater = freeboard < SurfacedFreeboard;
        walker.holdingBreath = isUnder;
        underwaterSound?.Enabled = isUnder;
    }
}
