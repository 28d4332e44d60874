namespace Brimlock.Game;

/// <summary>Removes its object once its particles are gone.</summary>
public sealed class ImpactVFX : Component
{
    private ParticleSystem ps = null!;

    protected override void OnStart() => ps = Require<ParticleSystem>();

    protected override void OnFrame()
    {
        if (!ps.IsAlive) GameObject.Destroy();
    }
}
