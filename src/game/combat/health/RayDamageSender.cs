namespace Brimlock.Game;

/// <summary>Sends damage, when asked, to what is just in front of it.</summary>
public sealed class RayDamageSender : Component
{
    public LayerMask mask;
    public float maxDistance = 2.1f;
    public string methodName = Messages.Damage;
    public AudioClip? hitSound;

    public void SendDamage(float damage)
    {
        if (!Physics.Raycast(Transform.Position, Transform.Forward, out RaycastHit hit, maxDistance, mask)) return;
        hit.GameObject.SendUpwards(methodName, damage);
        Get<AudioSource>()?.PlayOneShot(hitSound);
    }
}
