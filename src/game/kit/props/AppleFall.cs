namespace Brimlock.Game;

/// <summary>Fruit that stays where it grew until it is hit, and then falls.</summary>
public sealed class AppleFall : Component
{
    private const float Tumble = 4;

    public AudioClip? hitSound;
    public ParticleEffect? pulp;

    public void ApplyDamage(float damage)
    {
        Audio.PlayAt(hitSound, Transform.Position);
        if (pulp != null) ParticleSystem.Burst(pulp, Transform.Position);
        Rigidbody body = Require<Rigidbody>();
        body.IsKinematic = false;
        body.AngularVelocity = Dice.Direction * Tumble;
    }
}
