namespace Brimlock.Engine;

/// <summary>One particle in flight, in world space.</summary>
internal struct Particle
{
    public ParticleEffect Effect;
    public Vector3 Position, Velocity;

    /// <summary>The axis it tumbles about; its x also sets a billboard's roll.</summary>
    public Vector3 Axis;

    public Color StartColor, EndColor;
    public float Age, Life, Size, Sunlight;
}
