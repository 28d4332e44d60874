namespace Brimlock.Engine;

/// <summary>The state behind <see cref="Clock"/>. Totals are doubles, so that a long run doesn't drift.</summary>
internal sealed class Timeline
{
    public const double PhysicsStep = 0.02;

    /// <summary>Absorbs the rounding of summed frame lengths, so that 60 frames of 1/60 s are a second.</summary>
    public const double Tolerance = 1e-6;

    /// <summary>A longer frame slows the game down instead of piling up physics steps.</summary>
    private const double LongestFrame = 0.1;

    private const float SmoothingWeight = 0.2f;

    private double frameNow;
    private double physicsNow;
    private float frameLength;

    public double Now => InPhysicsStep ? physicsNow : frameNow;
    public float FrameTime => InPhysicsStep ? (float)PhysicsStep : frameLength;
    public float PhysicsBlend => (float)Math.Clamp((frameNow - physicsNow) / PhysicsStep, 0, 1);
    public double RealNow { get; private set; }
    public float RealFrameTime { get; private set; }
    public float SmoothRealFrameTime { get; private set; } = 1f / 60;
    public float FrameScale { get; private set; } = 1;
    public float Scale { get; set; } = 1;
    public int Frame { get; private set; }
    public bool InPhysicsStep { get; private set; }
    public double LevelLoadedAt { get; set; }

    public void BeginFrame(double realSeconds)
    {
        double clamped = Math.Min(realSeconds, LongestFrame);
        Frame++;
        RealNow += realSeconds;
        RealFrameTime = (float)clamped;
        SmoothRealFrameTime = Maths.Lerp(SmoothRealFrameTime, RealFrameTime, SmoothingWeight);
        FrameScale = Scale;
        frameLength = (float)(clamped * Scale);
        frameNow += clamped * Scale;
    }

    public bool TryBeginPhysicsStep()
    {
        if (physicsNow + PhysicsStep > frameNow + Tolerance) return false;
        physicsNow += PhysicsStep;
        InPhysicsStep = true;
        return true;
    }

    public void EndPhysicsStep() => InPhysicsStep = false;
}
