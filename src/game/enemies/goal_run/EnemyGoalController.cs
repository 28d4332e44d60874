namespace Brimlock.Game;

/// <summary>The goal: an armed enemy that enters it hurts the player and leaves, without drops or a kill.</summary>
public sealed class EnemyGoalController : Component
{
    public float damageMultiplier = 1;

    private FPSPlayer? player;

    protected override void OnStart() => player = Find.OfType<FPSPlayer>();

    protected override void OnTriggerEnter(Collider other)
    {
        Log.Info($"Goal reached by {other.Name}");
        if (!other.GameObject.Tag.Contains(Tags.Enemy) || player.IsMissing()) return;

        Log.Info("player found");
        if (other.Get<EnemyWeapon>() is not { } enemyWeapon) return;

        float damage = enemyWeapon.damage * damageMultiplier;
        Log.Info($"enemy weapon found, damage {damage}");
        player.ApplyDamage((int)damage);

        if (other.Get<Enemy>() is not { } enemy) return;
        enemy.RemoveOffScreenArrow();
        enemy.GameObject.Destroy();
    }
}
