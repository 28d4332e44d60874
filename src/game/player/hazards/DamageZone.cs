/*
 * Deals damage from the stay callback, to the player or to an enemy body. One timer serves
 * everyone inside: the first valid victim reported after it runs out takes the hit, and the others
 * wait for a later tick. Colliders that match neither don't start the delay.
 */
namespace Brimlock.Game;

/// <summary>Hurts whoever stays inside, on one shared tick.</summary>
public sealed class DamageZone : Component
{
    public float damage = 1;
    public float delay = 1.75f;

    private FPSPlayer? player;
    private float damageTime;

    protected override void OnStart() => player = Locator.Get<FPSPlayer>();

    protected override void OnTriggerStay(Collider other)
    {
        if (Clock.Now <= damageTime) return;
        if (HurtPlayer(other) || HurtSoldier(other)) damageTime = Clock.Now + delay;
    }

    private bool HurtPlayer(Collider other)
    {
        if (other.GameObject.Tag != Tags.Player || player.IsMissing()) return false;
        // The cast drops the fraction, so 1.75 hurts the player by 1, while an enemy takes the
        // full 1.75.
        player.ApplyDamage((int)damage);
        return true;
    }

    private bool HurtSoldier(Collider other)
    {
        if (other.GameObject.Layer != Layers.EnemyBodyLayer || other.Get<CharacterDamage>() is not { } enemy)
            return false;
        enemy.ApplyDamage(damage, Vector3.Zero, Transform.Position);
        return true;
    }
}
