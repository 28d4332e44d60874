/*
 * Redraws the shop for one weapon. A new selection and Refresh share UpdateSelectedWeapon, which
 * rewrites the slots, lets the slot manager choose its offer and then fills in the cost and the
 * sliders if the weapon has stats. SetSliders and UpdateFreeCubesButton read the page's selection
 * instead of the weapon passed in, so the two must be the same weapon.
 */
namespace Brimlock.Game;

public sealed partial class UIWeaponUpgradeScreen
{
    public void OnWeaponSelected(UIWeapon weapon) => UpdateSelectedWeapon(weapon);

    public void Refresh() => UpdateSelectedWeapon(Selected);

    public void UpdateSelectedWeapon(UIWeapon weapon)
    {
        buyWeaponButton.GameObject.SetActive(!weapon.Unlocked);
        weaponName.Value = Locator.GetNameByWeaponID(weapon.id);
        foreach (UIUpgradeSlot slot in toggleUpgrade) UpdateSlot(slot, weapon);
        // Runs after the loop because it picks among the slots that are shown and copies a price
        // label, both of which UpdateSlot has just set.
        upgradeSlotManager.CheckUnlockedSlots(weapon);
        if (weapon.stats is { } stats)
        {
            UIWeaponCost.Value = $"{stats.WeaponCost}";
            SetSliders(stats);
        }
        UpdateFreeCubesButton();
    }

    public void UpdateBlockCurrencyText() => UICurrency.Value = $"{BlockCurrency.Balance}";

    public void UpdateFreeCubesButton()
    {
        if (Selected.Unlocked) freeCubesButton.GameObject.SetActive(false);
    }

    public void SetSliders(WeaponStats stats)
    {
        Weapon.Values values = stats.GetValues(stats.weapon.Prototype.values, Selected.AttachmentManager);
        statsSlider[0].Value = values.damage;
        // Turned round so that a smaller fireRate gives a longer bar: 0.2 shows as 0.8.
        statsSlider[1].Value = 1 - values.fireRate;
        statsSlider[2].Value = values.range;
    }

    public UIUpgradeSlot? GetToggleButton(WeaponUpgrade.ID upgrade) =>
        Array.Find(toggleUpgrade, slot => slot.id == upgrade);

    /// <summary>Shows an upgrade's price only while it is still to be bought.</summary>
    public void ToggleUpdatePrice(WeaponUpgrade.ID upgrade, WeaponAttachmentManager attachments) =>
        GetToggleButton(upgrade)?.ShowCost(attachments.GetFirst(upgrade) is { unlocked: false });

    /// <summary>Every slot is rewritten or hidden, so that none goes on showing the weapon before.</summary>
    private void UpdateSlot(UIUpgradeSlot slot, UIWeapon weapon)
    {
        WeaponUpgrade? row = weapon.stats?.GetUpgrade(slot.id);
        WeaponAttachment? attachment = weapon.AttachmentManager.GetFirst(slot.id);
        slot.GameObject.SetActive(row is not null && attachment is not null);
        // Off until proven otherwise, since the early returns below would leave the previous
        // weapon's setting in place.
        slot.interactable = false;
        if (row is null || attachment is null) return;

        slot.Set(attachment);
        slot.CostLabel = $"{row.Cost}";
        ToggleUpdatePrice(slot.id, weapon.AttachmentManager);
        if (!weapon.Unlocked) return;

        bool buyable = !attachment.unlocked && BlockCurrency.Balance >= row.Cost;
        // An owned upgrade stays pressable so that it can be put on or taken off, whatever the
        // balance.
        slot.interactable = attachment.unlocked || buyable;
        if (!buyable) return;
        slot.playBuyable = true;
        slot.PlayBuyable();
    }
}
