namespace Brimlock.Content;

/// <summary>The picture of each power-up, the same wherever it is offered or shown as owned.</summary>
public static class PowerUpIcons
{
    /// <summary>Every power-up that a player can own, in the order the screens show them.</summary>
    public static readonly PowerUp.Type[] Owned =
        [PowerUp.Type.bullet, PowerUp.Type.bulletRIP, PowerUp.Type.armor, PowerUp.Type.speed];

    public static Sprite Of(PowerUp.Type type) => type switch
    {
        PowerUp.Type.bullet => Icons.Bullet,
        PowerUp.Type.bulletRIP => Icons.Ammo,
        PowerUp.Type.armor => Icons.Shield,
        PowerUp.Type.speed => Icons.Boot,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "No picture for no power-up."),
    };
}
