namespace Brimlock.Content;

/// <summary>
/// Puts a wave scene's first gun in the player's hands, and then each better one that is shot down: on a touch screen
/// the wave mode has no buttons to change weapons with.
/// </summary>
public sealed class Quartermaster : Component
{
    /// <summary>From the first to the best.</summary>
    public required WeaponID[] guns;

    private int issued = -1;

    protected override void OnFrame()
    {
        if (Locator.Get<PlayerWeapons>() is not { switching: false } inventory) return;
        if (issued < 0) inventory.SpawnWeapon(guns[0]);

        int best = guns.Length - 1;
        while (!inventory.WeaponExists(guns[best])) best--;
        if (best == issued) return;
        issued = best;
        inventory.UpdateTotalWeapons();
        inventory.SelectWeapon(guns[best]);
    }
}
