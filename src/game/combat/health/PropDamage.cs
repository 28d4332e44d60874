namespace Brimlock.Game;

/// <summary>
/// Hurts breakables, barrels and mines. An object has only one layer, so a prop stands on the one that shots look at
/// and everything else accepts either of the two.
/// </summary>
public static class PropDamage
{
    public static bool IsProp(int layer) => layer is Layers.BreakableLayer or Layers.BlastTargetLayer;

    public static void Apply(GameObject struck, float damage)
    {
        struck.Get<BreakableObject>()?.ApplyDamage(damage);
        struck.Get<ExplosiveObject>()?.Damage(damage);
        struck.Get<MineExplosion>()?.ApplyDamage(damage);
    }
}
