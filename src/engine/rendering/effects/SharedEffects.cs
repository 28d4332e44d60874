namespace Brimlock.Engine;

/// <summary>The pools behind one-off bursts and marks. They are objects of the scene, and so go when it goes.</summary>
internal sealed class SharedEffects
{
    /// <summary>The shared particles lie all over the level, so no distance could sort them; they go on top.</summary>
    private const int ParticleOrder = 100;

    private ParticleSystem? particles;
    private Decals? decals;

    public static SharedEffects Current => Runtime.Current.Service<SharedEffects>();

    public Scatter Scatter { get; } = new(1);

    public ParticleSystem Particles => particles =
        particles.OrNull() ?? new GameObject("Particles").Add(new ParticleSystem { SortingOrder = ParticleOrder });

    public Decals Decals => decals = decals.OrNull() ?? new GameObject("Decals").Add(new Decals());
}
