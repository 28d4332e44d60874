namespace Brimlock.Game;

/// <summary>A wave that runs while the player walks and dies away when the player stops.</summary>
public abstract class HeadBob : Component
{
    /// <summary>Turns an angle amount into degrees a second.</summary>
    protected const float AngleRate = 100;

    private const float FadeRate = 6;

    public CameraKick cameraKick = null!;

    /// <summary>The present gait, which the sights hand over.</summary>
    public BobAmounts amounts;

    /// <summary>Scales the camera's travel.</summary>
    public float strength = 1;

    /// <summary>The wave, from -1 to 1.</summary>
    public float waveslice;

    private float phase;
    private float swing;

    protected FPSRigidBodyWalker Walker { get; private set; } = null!;

    protected override void OnStart() => Walker = Require<FPSRigidBodyWalker>();

    /// <summary>Moves the wave on; true when it has just completed a cycle.</summary>
    protected bool Advance(float cyclesPerStep)
    {
        bool isStriding = Walker.grounded && (Walker.moving || Walker.climbing && Walker.velocity.Y != 0);
        swing = Maths.MoveTowards(swing, isStriding ? 1 : 0, FadeRate * Clock.FrameTime);
        float next = swing > 0 ? phase + amounts.Speed * cyclesPerStep * Clock.FrameTime : 0;
        phase = next % MathF.Tau;
        waveslice = MathF.Sin(phase) * swing;
        return isStriding && next >= MathF.Tau;
    }
}
