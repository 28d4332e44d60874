/*
 * Buys, equips and leafs through weapons in the shop, then takes one into play. Each test sets the
 * balance it needs, or none where nothing is bought, and turns the carousel so that the till's
 * buttons act on the chosen weapon. Page holds the carousel and its selection, and Shop the bars
 * and upgrade slots beside it. The expected balances follow from the prices in the weapon's own
 * stats, so a change of price does not break the tests.
 */
namespace Brimlock.Tests;

public sealed class ShopTests
{
    private const WeaponID Rifle = WeaponID.M15;

    private static WeaponWorldSpacePage Page => Finder.Get<WeaponWorldSpacePage>()!;

    private static UIWeaponUpgradeScreen Shop => Finder.Get<UIWeaponUpgradeScreen>()!;

    [Fact]
    public void AWeaponAndAnUpgradeAreBoughtShownAndCarriedIntoPlay()
    {
        using TestRun run = TestRun.OfGame(SceneNames.WeaponUpgrade);
        WeaponStats stats = Armoury.StatsOf(Rifle);
        // Covers the weapon and its first upgrade with 5 to spare, so a remainder of exactly 5
        // shows that both were paid for once.
        BlockCurrency.Balance = stats.WeaponCost + stats.Upgrade[0].Cost + 5;
        run.TurnCarouselTo(Rifle);
        // The damage without an upgrade, kept to compare with the bar after each click.
        float plainDamage = Shop.statsSlider[0].Value;
        WeaponAttachment attachment = Page.Selected.attachment[0];

        run.Click("Till/Buy");
        Assert.True(GameData.Data.WeaponUnlocked(Rifle));
        Assert.False(Page.Selected.lockedIcon!.GameObject.ActiveSelf);

        run.Click("Till/Upgrade");
        Assert.Equal(5, BlockCurrency.Balance);
        Assert.True(attachment.activeSelf);
        Assert.True(Shop.statsSlider[0].Value > plainDamage);
        // The second upgrade has not been bought, so it cannot be switched yet.
        Assert.False(Shop.GetToggleButton(WeaponUpgrade.ID.Upgrade2)!.interactable);

        // Clicking an upgrade that is owned takes it off: its part disappears and the damage falls
        // back, but no cubes are returned.
        run.Click("Upgrade1");
        Assert.Contains("未装备", run.VisibleTexts);
        Assert.False(attachment.activeSelf);
        Assert.Equal((5, plainDamage), (BlockCurrency.Balance, Shop.statsSlider[0].Value));

        // Fitted again, because the weapon has to enter the range with its upgrade on.
        run.Click("Upgrade1");
        float upgradedDamage = Shop.statsSlider[0].Value;
        run.Click("Back");
        run.UntilIn(SceneNames.Menu);
        GameContent.Enter(SceneNames.Range);
        run.UntilIn(SceneNames.Range);
        // Weapons that are not in hand are inactive, and a plain search would miss them.
        Weapon[] carried = [.. Find.Named(ObjectNames.PlayerWeapons)!.GetAllInChildren<Weapon>(includeInactive: true)];
        // Buying a weapon must not give the player a second copy of one already carried.
        Assert.Equal(carried.Length, carried.DistinctBy(weapon => weapon.id).Count());
        Weapon rifle = Assert.Single(carried, weapon => weapon.id == Rifle);
        rifle.GameObject.SetActive(true);
        // The rifle has just been activated and gets two frames to take on its upgraded damage.
        run.Frames(2);
        Assert.Equal(upgradedDamage, rifle.damage);
    }

    [Fact]
    public void TooFewCubesOpenThePopupWhoseVideoPays()
    {
        using TestRun run = TestRun.OfGame(SceneNames.WeaponUpgrade);
        // One cube short of the price, the smallest lack that must still open the popup.
        int balance = BlockCurrency.Balance = Armoury.StatsOf(WeaponID.Handgun9mm).WeaponCost - 1;
        run.TurnCarouselTo(WeaponID.Handgun9mm);

        run.Open("Till/Buy");
        Assert.False(Page.Selected.Unlocked);
        run.Click("Watch");
        run.WatchVideo();
        Assert.Equal(balance + Shop.RewardedCubes, BlockCurrency.Balance);

        run.Click("Shop/Plus");
        run.Click("Till/Buy");
        // From one below the price, the video and the plus button each add the reward, and the
        // purchase takes the price. With a price of 100 and a reward of 50 that is 99, 149, 199
        // and then 99, or twice the reward less one.
        Assert.Equal(2 * Shop.RewardedCubes - 1, BlockCurrency.Balance);
    }

    [Fact]
    public void TheCarouselTurnsByDragAndKeyAndStopsAtItsEnds()
    {
        using TestRun run = TestRun.OfGame(SceneNames.WeaponUpgrade);
        int first = Page.SelectedWeaponIndex;

        run.Press("Shop/Swipe");
        // Dragging to the left brings in the next weapon, which is why the index is expected to
        // rise by one.
        run.Device.PointAt(Input.MousePosition - new Vector2(120, 0));
        run.Frames();
        run.ReleasePointer();
        run.Until(() => !Page.scrolling);
        Assert.Equal(first + 1, Page.SelectedWeaponIndex);

        run.Device.Hold(Key.Left);
        // Long enough to run into the first weapon with the key still down; the index must stop at
        // 0 and not wrap or go below.
        run.Seconds(2);
        run.Device.Release(Key.Left);
        Assert.Equal(0, Page.SelectedWeaponIndex);

        List<string> faults = [];
        // Checks each weapon at the moment it is selected, since its slots and texts are replaced
        // by those of the next.
        Page.onWeaponSelected += weapon => faults.AddRange(FaultsInShowing(weapon, run));
        run.Device.Hold(Key.Right);
        run.Until(() => Page.SelectedWeaponIndex == Page.Count - 1, limit: 30);
        // The key stays down for another second at the last weapon, to show that the carousel does
        // not run past its end.
        run.Seconds(1);
        Assert.Equal(Enum.GetValues<WeaponID>().Length - 1, Page.Count);
        // At the far end only the last weapon and its neighbour may be active, so the ones passed
        // on the way have been switched off.
        Assert.Equal(Page.weapon[^2..], Page.weapon.Where(weapon => weapon.GameObject.ActiveSelf));
        Assert.Empty(faults);
    }

    /// <summary>
    /// Yields faults instead of asserting, so that one run names all the weapons that are shown
    /// wrongly.
    /// </summary>
    private static IEnumerable<string> FaultsInShowing(UIWeapon weapon, TestRun run)
    {
        if (Shop.toggleUpgrade.Count(slot => slot.GameObject.ActiveSelf) != weapon.stats!.Upgrade.Length)
            yield return $"{weapon.id} shows the slots of another weapon";
        // A bar that is quite empty or quite full is taken as a sign that the weapon's value does
        // not fit its scale.
        if (Shop.statsSlider.Any(bar => bar.Fraction is 0 or 1)) yield return $"{weapon.id} is beyond a bar's range";
        foreach (string text in run.OverflowingTexts) yield return $"{weapon.id} overflows {text}";
    }
}
