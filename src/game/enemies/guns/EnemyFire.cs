namespace Brimlock.Game;

/// <summary>What an enemy's bullet does to the thing it strikes.</summary>
internal static class EnemyFire
{
    private const float PushDivisor = Clock.PhysicsStep * 100;

    /// <summary>The design damage, up to twice over.</summary>
    public static float RollDamage(float damage) => Dice.Range(damage, 2 * damage);

    public static void Push(RaycastHit hit, Vector3 force) =>
        hit.Rigidbody?.AddForceAtPosition(force / PushDivisor, hit.Point);

    /// <summary>Hurts the receiver that the collider's layer calls for.</summary>
    public static void Hurt(Collider struck, float damage, Vector3 shooter)
    {
        switch (struck.GameObject.Layer)
        {
            case Layers.FruitLayer:
                HandleAppleDamage(struck, damage);
                break;
            case Layers.PlayerLayer or Layers.PlayerLeanLayer:
                HandlePlayerDamage(struck, damage);
                break;
            case Layers.EnemyBodyLayer:
                HandleEnemyDamage(struck, damage, shooter);
                break;
            case Layers.BlastTargetLayer or Layers.BreakableLayer:
                HandleBreakableObject(struck, damage);
                break;
        }
    }

    private static void HandleAppleDamage(Collider struck, float damage) =>
        struck.Get<AppleFall>()?.ApplyDamage(damage);

    private static void HandleBreakableObject(Collider struck, float damage) =>
        PropDamage.Apply(struck.GameObject, damage);

    /// <summary>The lean collider forwards to the player, so only one of the two is told.</summary>
    private static void HandlePlayerDamage(Collider struck, float damage)
    {
        if (struck.Get<FPSPlayer>() is { } player) player.ApplyDamage((int)damage);
        else struck.Get<LeanColliderDamage>()?.ApplyDamage(damage);
    }

    private static void HandleEnemyDamage(Collider struck, float damage, Vector3 shooter) =>
        struck.Get<CharacterDamage>()?.ApplyDamage(damage, Vector3.Zero, shooter);
}
