/*
 * Checks what the player carries: the weapons a level starts with, banked ammunition, dropping and
 * switching, and how attachments change a weapon's values. Saved state is written in the
 * beforeLevel callback, because the inventory reads it as the level starts. The last test needs no
 * player and feeds hand-made scopes to WeaponAttachmentManager and WeaponStats.
 */
namespace Brimlock.Tests;

public sealed class InventoryTests
{
    [Fact]
    public void ALevelStartsWithEmptyHandsAndWhatWasWonWithItsUpgrades()
    {
        using var shooter = new Shooter(beforeLevel: () =>
        {
            GameData.Data.WeaponUnlocked(WeaponID.M4, true);
            Preferences.SetInt("M4_Upgrade2_Scope_unlocked", 1);
            Preferences.SetInt("M4_Upgrade2_Scope_on", 1);
            // The muzzle is unlocked but not switched on, so it must stay hidden below.
            Preferences.SetInt("M4_Upgrade3_Muzzle_unlocked", 1);
        });
        PlayerWeapons inventory = shooter.Inventory;
        Assert.Equal([WeaponID.Unarmed, WeaponID.Machete, WeaponID.M1911, WeaponID.M4], inventory.Weapons.Select(IdOf));
        // Four entries are listed but totalWeapons is 2, so not every entry counts towards the
        // limit of 12.
        Assert.Equal((WeaponID.Unarmed, 2, 12), (shooter.InHand.id, inventory.totalWeapons, inventory.maxWeapons));

        Weapon rifle = shooter.TakeOut(WeaponID.M4);
        // An upgrade's damage is added to the weapon's own, while its field of view replaces it.
        Assert.Equal(WeaponTable.Of(WeaponID.M4).Damage + rifle.Stats!.Upgrade[1].values.damage, rifle.damage);
        Assert.Equal(rifle.Stats.Upgrade[1].values.fov, rifle.fov);
        Assert.Equal([false, true, false], rifle.AttachmentManager!.Attachment.Select(item => item.activeSelf));
    }

    [Theory]
    [InlineData(WeaponID.AK47, 0)]
    [InlineData(WeaponID.SCAR, 2000)]
    public void AmmunitionBankedInAnEarlierLevelReachesOnlySomeWeapons(WeaponID id, int kept)
    {
        using var shooter = new Shooter(beforeLevel: () => Preferences.SetInt(id.ToString(), 2000));
        Assert.Equal(Armoury.Settings[id]!.Prototype.ammo + kept, shooter.TakeOut(id).ammo);
        // The bank is emptied for both weapons, also for the AK47, which receives nothing from it.
        Assert.Equal(0, Preferences.GetInt(id.ToString()));
    }

    [Fact]
    public void ADroppedWeaponLeavesTheHandAndNeitherKeyNorWheelBringsItBack()
    {
        using var shooter = new Shooter();
        WeaponID After(Action input)
        {
            input();
            shooter.Run.Frames(2);
            // A switch takes time, so the weapon in hand is read only once it is over.
            shooter.AwaitSwitch();
            return shooter.InHand.id;
        }

        shooter.TakeOut(WeaponID.MP5);
        Assert.Equal(WeaponID.M1911, After(() => shooter.Pilot.Tap(Key.X)));
        Assert.Contains(Find.AllOfType<BaseWeaponPickup>(), pickup => pickup.Get<Rigidbody>() is { UseGravity: true }
            && pickup.weaponID == WeaponID.MP5);
        Assert.Equal(WeaponID.M1911, After(() => shooter.Pilot.Tap(Key.Digit3)));
        // The wheel passes over the dropped MP5 and lands on the empty hands.
        Assert.Equal(WeaponID.Unarmed, After(() => shooter.Run.Device.Scroll(-1)));
        Assert.Equal(WeaponID.M1911, After(() => shooter.Pilot.Tap(Key.Digit2)));
        Assert.Equal(WeaponID.Machete, After(() => shooter.Pilot.Tap(Key.X)));
        // The machete cannot be dropped, so a second tap changes nothing.
        Assert.Equal(WeaponID.Machete, After(() => shooter.Pilot.Tap(Key.X)));
        Assert.Equal(WeaponID.Unarmed, After(() => shooter.Pilot.Tap(Key.H)));
    }

    [Fact]
    public void OnlyTheHighestAttachmentOfATypeIsShownAndItsZoomWins()
    {
        using var run = new TestRun();
        WeaponUpgrade.ID low = WeaponUpgrade.ID.Upgrade1, high = WeaponUpgrade.ID.Upgrade3;
        WeaponAttachment Scope(WeaponUpgrade.ID id) =>
            new(id, WeaponAttachType.Scope, new GameObject("Scope").Inactive());
        var scopes = new WeaponAttachmentManager(Scope(low), Scope(high));
        var stats = new WeaponStats(WeaponID.M4, 1, Armoury.Settings[WeaponID.M4]!,
            [new() { id = low, values = new(1, 0.25f, 10, 40) }, new() { id = high, values = new(2, 0.5f, 20, 30) }]);

        scopes.SetAttachment(low, unlocked: true, on: true);
        scopes.SetAttachment(high, unlocked: true, on: true);
        Assert.Equal([false, true], scopes.Attachment.Select(scope => scope.activeSelf));
        // The hidden low scope still counts: 10+1+2=13, 1-0.25-0.5=0.25 and 100+10+20=130. Only
        // the last value, the zoom, comes from the highest scope alone.
        Assert.Equal(new Weapon.Values(13, 0.25f, 130, 30), stats.GetValues(new(10, 1, 100, 55), scopes));

        scopes.SetAttachment(high, unlocked: true, on: false);
        // Switching the high scope off must bring the low one back into view.
        Assert.Equal([true, false], scopes.Attachment.Select(scope => scope.activeSelf));
    }

    private static WeaponID IdOf(Weapon weapon) => weapon.id;
}
