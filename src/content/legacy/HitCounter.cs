namespace Brimlock.Content;

/// <summary>Adds up the damage that is sent to its object, on a sign.</summary>
public sealed class HitCounter(Text sign) : Component
{
    public float Total { get; private set; }

    public void Damage(float amount)
    {
        Total += amount;
        sign.Value = $"伤害 {Total}";
        ParticleSystem.Burst(ParticleEffect.Sparks.Scaled(2), Transform.Position, Vector3.Up);
    }
}
