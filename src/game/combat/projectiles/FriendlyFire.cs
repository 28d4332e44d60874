namespace Brimlock.Game;

/// <summary>What a vehicle's round does to an enemy who is in its way.</summary>
internal static class FriendlyFire
{
    public static void Kill(GameObject enemy)
    {
        if (enemy.Get<Stats>() is { } stats) stats.Damage(stats.MaxHealth, Vector3.Zero, Vector3.Zero);
        if (enemy.Get<CharacterDamage>() is { } older) older.ApplyDamage(older.hitPoints, Vector3.Zero, Vector3.Zero);
    }
}
