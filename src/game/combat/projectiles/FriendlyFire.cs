namespace Brimlock.Game;

/// <summary>What a vehicle's round does to an enemy who is in its way.</summary>
internal static class FriendlyFire
{
    /// <summary>Takes the body or the round target of an enemy; the health is on the enemy's own object.</summary>
    public static void Kill(GameObject enemy)
    {
        if (enemy.GetInParents<Stats>() is { } stats) stats.Damage(stats.MaxHealth, Vector3.Zero, Vector3.Zero);
        if (enemy.GetInParents<CharacterDamage>() is { } older)
        {
            older.ApplyDamage(older.hitPoints, Vector3.Zero, Vector3.Zero);
        }
    }
}
