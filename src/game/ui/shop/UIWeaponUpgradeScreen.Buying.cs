/*
 * Spends and earns the shop's cubes. Both purchases go through Pay, which either takes the whole
 * price or opens the popup and takes nothing, and afterwards Refresh redraws the selected weapon.
 * ToggleUpgrade serves the slots and the upgrade button alike, and turns to BuyUpgrade when the
 * attachment isn't owned. Earn redraws too, since a larger balance can make more slots buyable.
 */
namespace Brimlock.Game;

public sealed partial class UIWeaponUpgradeScreen
{
    private const int TestCubes = 100;

    public void BuyWeapon()
    {
        // Pay comes last in the condition, so nothing is charged for a weapon that is already
        // owned or has no stats.
        if (Selected is not { stats: { } stats, Unlocked: false } weapon || !Pay(stats.WeaponCost)) return;
        weapon.Set(true);
        Refresh();
        GameData.Data.LastWeapon(weapon.id);
        buyWeaponAnimator.SetTrigger(PlayTrigger);
        Analytics.Send("BuyWeaponWeaponUpgradeSystem");
    }

    /// <summary>Buys the upgrade if it isn't owned yet; otherwise puts it on or takes it off.</summary>
    public void ToggleUpgrade(WeaponUpgrade.ID upgrade, bool on)
    {
        if (Selected is not { stats: { } stats, Unlocked: true } weapon) return;
        if (weapon.AttachmentManager.GetFirst(upgrade) is not { } attachment) return;
        if (attachment.unlocked)
        {
            weapon.SetAttachment(upgrade, bought: true, on);
            Refresh();
        }
        else
        {
            BuyUpgrade(upgrade, stats);
        }
    }

    public void BuyUpgrade(WeaponUpgrade.ID upgrade, WeaponStats stats)
    {
        // An upgrade without a row in the stats stops before Pay and costs nothing.
        if (stats.GetUpgrade(upgrade) is not { } row || !Pay(row.Cost)) return;
        Selected.SetAttachment(upgrade, bought: true, on: true);
        GetToggleButton(upgrade)?.PlayEquipped();
        Refresh();
        Analytics.Send("BuyUpgradeWeaponUpgradeSystem");
    }

    public void OpenPopup()
    {
        Finder.Get<UIWeaponUpgradePopup>()?.GameObject.SetActive(true);
        freeCubesButton.GameObject.SetActive(false);
    }

    public void FreeCubesAd()
    {
        Analytics.Send("WeaponUpgradesFreeCubes");
        ShowAd();
    }

    public void PlusButtonAd()
    {
        Analytics.Send("WeaponUpgradesPlusButton");
        ShowAd();
    }

    public void ShowAd()
    {
        adManager?.ShowRewardedAd(this);
        Earn(rewardedCubes);
        currencyAnimator.SetTrigger(PlayTrigger);
    }

    public void AddCubes() => Earn(TestCubes);

    /// <summary>A second test button, which adds cubes too.</summary>
    public void RemoveCubes() => AddCubes();

    private void Earn(int cubes)
    {
        BlockCurrency.Add(cubes);
        UpdateBlockCurrencyText();
        Refresh();
    }

    /// <summary>Takes the price, or opens the popup when the balance is short.</summary>
    private bool Pay(int price)
    {
        // A balance equal to the price is enough: with 100 cubes a price of 100 goes through and
        // leaves 0, while 101 opens the popup.
        if (BlockCurrency.Balance < price)
        {
            OpenPopup();
            return false;
        }
        BlockCurrency.Remove(price);
        UpdateBlockCurrencyText();
        return true;
    }
}
