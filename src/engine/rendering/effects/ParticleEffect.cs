namespace Brimlock.Engine;

/// <summary>
/// Describes a spray of particles. Make each once, from a preset changed by <c>with</c>, and keep it.
/// </summary>
public sealed partial record ParticleEffect
{
    public ParticleForm Form { get; init; }

    public EffectShape Shape { get; init; }

    /// <summary>Particles thrown at once when it begins.</summary>
    public int Count { get; init; }

    /// <summary>Particles a second from a <see cref="ParticleSystem"/>, for as long as that plays.</summary>
    public float Rate { get; init; }

    public (float Min, float Max) Life { get; init; } = (0.5f, 1);

    public (float Min, float Max) Speed { get; init; } = (1, 3);

    public (float Min, float Max) Size { get; init; } = (0.1f, 0.2f);

    /// <summary>The size at the end of life, as a multiple of the first.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>Degrees by which a particle may stray from the direction; 180 is every way.</summary>
    public float Spread { get; init; } = 180;

    /// <summary>Half the size of the box in which particles appear, along the world's axes.</summary>
    public Vector3 Area { get; init; }

    /// <summary>Downward, in metres a second squared; negative rises.</summary>
    public float Gravity { get; init; }

    /// <summary>How fast speed dies away, per second.</summary>
    public float Drag { get; init; }

    /// <summary>Seconds of flight that a streak's length shows.</summary>
    public float Stretch { get; init; } = 0.03f;

    public Color Color { get; init; } = Color.White;

    /// <summary>When set, each particle starts somewhere between <see cref="Color"/> and this.</summary>
    public Color? OtherColor { get; init; }

    /// <summary>When set, the colour that particles turn as they age.</summary>
    public Color? EndColor { get; init; }

    /// <summary>Keeps its colour in any light.</summary>
    public bool Bright { get; init; }

    /// <summary>From 0 to 1: how far a billboard or streak adds light instead of covering.</summary>
    public float Glow { get; init; }

    /// <summary>A further spray that plays together with this one.</summary>
    public ParticleEffect? Next { get; init; }

    public ParticleEffect And(ParticleEffect other) => this with { Next = Next?.And(other) ?? other };

    /// <summary>The same effect, larger or smaller as a whole.</summary>
    public ParticleEffect Scaled(float scale) => this with
    {
        Speed = (Speed.Min * scale, Speed.Max * scale),
        Size = (Size.Min * scale, Size.Max * scale),
        Area = Area * scale,
        Gravity = Gravity * scale,
        Next = Next?.Scaled(scale),
    };
}
