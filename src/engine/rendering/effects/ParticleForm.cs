namespace Brimlock.Engine;

/// <summary>How a particle is drawn.</summary>
public enum ParticleForm
{
    /// <summary>A solid tumbling cube, which shrinks away.</summary>
    Cube,

    /// <summary>A picture that faces the camera and fades away.</summary>
    Billboard,

    /// <summary>A picture stretched along its flight: sparks, rain, tracers.</summary>
    Streak,
}
