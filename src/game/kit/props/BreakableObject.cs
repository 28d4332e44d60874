namespace Brimlock.Game;

/// <summary>A prop that bursts into bits when its hit points are gone.</summary>
public sealed class BreakableObject : Component
{
    public float hitPoints = 50;
    public AudioClip? breakSound;
    public ParticleEffect? debris;

    /// <summary>What was inside.</summary>
    public Template? contents;

    public void ApplyDamage(float damage)
    {
        if (hitPoints <= 0) return;
        hitPoints -= damage;
        if (hitPoints <= 0) Break();
    }

    private void Break()
    {
        Audio.PlayAt(breakSound, Transform.Position);
        if (debris != null) ParticleSystem.Burst(debris, Transform.Position);
        GameObject.SetActive(false);
        contents?.Create(Transform.Position);
        GameObject.Destroy();
    }
}
