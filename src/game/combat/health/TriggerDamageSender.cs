namespace Brimlock.Game;

/// <summary>Sends its damage to the first thing it touches, and is spent.</summary>
public sealed class TriggerDamageSender : Component
{
    public float damage;
    public string methodName = Messages.Damage;

    protected override void OnTriggerEnter(Collider other)
    {
        other.GameObject.SendUpwards(methodName, damage);
        GameObject.Destroy();
    }
}
