namespace Brimlock.Content;

/// <summary>
/// Shows the icons afresh whenever what the player owns changes. Each icon looks at its flag only when it is
/// shown, and an offer taken on the level select, or a continue turned down in a level, changes the flags
/// while the icons are in sight.
/// </summary>
public sealed class OwnedPowerUpsRefresh : Component
{
    public required GameObject icons;

    private int shownFlags = -1;

    private static int Flags => PowerUp.bullet | PowerUp.bulletRIP << 1 | PowerUp.armor << 2 | PowerUp.speed << 3;

    protected override void OnEnable() => shownFlags = Flags;

    protected override void OnAfterFrame()
    {
        if (Flags == shownFlags) return;
        shownFlags = Flags;
        icons.SetActive(false);
        icons.SetActive(true);
    }
}
