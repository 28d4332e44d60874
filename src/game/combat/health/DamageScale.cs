namespace Brimlock.Game;

/// <summary>The factors by which power-ups and the difficulty change damage and health.</summary>
internal static class DamageScale
{
    private const float BulletBonus = 0.25f;
    private const float BulletRIPBonus = 0.5f;

    /// <summary>Multiplies all damage to enemies, whatever its source.</summary>
    public static float PowerUps => 1 + BulletBonus * PowerUp.bullet + BulletRIPBonus * PowerUp.bulletRIP;

    public static float Difficulty => Manager?.GetDifficulty() ?? 1;

    private static DynamicDifficultyManager? Manager => DynamicDifficultyManager.instance.OrNull();

    /// <summary>Takes a value from the previous difficulty to the current one.</summary>
    public static float Rescaled(float value) =>
        Manager is { } manager ? value / manager.GetPreviousDifficulty() * manager.GetDifficulty() : value;
}
