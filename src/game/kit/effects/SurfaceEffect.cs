namespace Brimlock.Game;

/// <summary>What a shot does to one kind of surface.</summary>
public sealed record SurfaceEffect(ParticleEffect Spray, IReadOnlyList<AudioClip> Sounds)
{
    public EffectShape? Mark { get; init; }
    public float MarkSize { get; init; } = 0.16f;
}
