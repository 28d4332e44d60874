/*
 * Keeps a single button in step with the selected weapon: CheckUnlockedSlots offers the first slot
 * in array order that is shown and not yet bought, and hides the button when there is none. A
 * press goes through Buy to the screen's ToggleUpgrade, which does the paying.
 */
namespace Brimlock.Game;

/// <summary>Drives the one button that buys the selected weapon's next upgrade.</summary>
public sealed class UIUpgradeSlotManager : Component
{
    public UIUpgradeSlot[] slots = [];
    public required Text buyUpgradeButtonText;
    public required Text buyUpgradeButtonCostText;
    public required Image blockIcon;
    public required UIButton buyUpgradeButton;
    public UIWeaponUpgradeScreen? wuScreen;

    public void CheckUnlockedSlots(UIWeapon weapon)
    {
        UIUpgradeSlot? next = weapon.Unlocked ? Array.Find(slots, IsForSale) : null;
        buyUpgradeButton.GameObject.SetActive(next is not null);
        if (next is null) return;

        buyUpgradeButtonText.Value = $"买 {next.TitleLabel}";
        buyUpgradeButtonCostText.Value = next.CostLabel;
        blockIcon.Enabled = true;
        // Handlers from earlier calls have to go first, or one press would also ask for the
        // upgrades offered before.
        buyUpgradeButton.ClearOnUp();
        buyUpgradeButton.AddOnUp(() => Buy(next.id));
    }

    private static bool IsForSale(UIUpgradeSlot slot) => slot.GameObject.ActiveSelf && !slot.Unlocked;

    private void Buy(WeaponUpgrade.ID upgrade)
    {
        wuScreen ??= Finder.Get<UIWeaponUpgradeScreen>();
        wuScreen?.ToggleUpgrade(upgrade, on: true);
    }
}
