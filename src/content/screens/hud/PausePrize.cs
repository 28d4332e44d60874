namespace Brimlock.Content;

/// <summary>Gives the pause popup the pictures of this level's award: painting all would stall it.</summary>
public sealed class PausePrize(PauseManager pause) : Component
{
    protected override void OnEnable()
    {
        if (!SceneManagement.IsLevel || Locator.Get<PlayerWeapons>() is not { } inventory) return;
        WeaponID award = inventory.UnlockableIDs[SceneManagement.LevelIndex - 1];
        pause.weaponReward = new UIWeaponReward(
            inventory.Settings, [new(award, WeaponModels.Picture(award), WeaponModels.GreyPicture(award))]);
    }
}
