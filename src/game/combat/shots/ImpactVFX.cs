namespace Brimlock.Game;

/// <summary>Switches its object off once its particles are gone, which returns it to its pool.</summary>
public sealed class ImpactVFX : Component
{
    private ParticleSystem ps = null!;

    protected override void OnStart() => ps = Require<ParticleSystem>();

    protected override void OnFrame()
    {
        if (!ps.IsAlive) GameObject.SetActive(false);
    }
}
