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

    public ParticleSystem Particles
    {
        get
        {
            if (particles) return particles;
            particles = new GameObject("Shared Particles").AddComponent<ParticleSystem>();
            particles.SortingOrder = ParticleOrder;
            return particles;
        }
    }

    public Decals Decals => decals ? decals : decals = new GameObject("Decals").AddComponent<Decals>();
}
