/*
 * Runs one scenario over each armed weapon and checks the weapon and level tables. The scenario
 * takes the weapon out, fires at a target, reloads, and compares the loss of health and ammunition
 * with the weapon's row in WeaponTable, so a new row is tested without new code.
 */
namespace Brimlock.Tests;

public sealed class EveryWeaponTests
{
    public static TheoryData<WeaponID> Armed => [.. Enum.GetValues<WeaponID>().Where(id => id != WeaponID.Unarmed)];

    [Theory]
    [MemberData(nameof(Armed))]
    public void IsTakenOutHurtsATargetAndReloads(WeaponID id)
    {
        using var shooter = new Shooter();
        WeaponDesign design = WeaponTable.Of(id);
        Weapon weapon = shooter.TakeOut(id);
        Assert.Equal(id, weapon.id);
        Assert.Single(shooter.Inventory.Weapons, carried => carried.GameObject.ActiveSelf);

        Stats target = shooter.PutTargetAhead(weapon.IsMelee ? 2 : 8);
        float health = target.Health;
        int reserve = weapon.ammo;
        shooter.PullTrigger();
        shooter.Run.Until(() => target.Health < health, limit: 2);
        // The wait above ends at the first hit; this one lets the rest of a burst land.
        shooter.Run.Seconds(design.Interval + 0.3);

        int bullets = design.Family.Trigger == TriggerKind.Burst ? weapon.burstShots : 1;
        // Every pellet must hit: damage 10 with 8 pellets and one bullet has to cost 80.
        Assert.Equal(design.Damage * design.Family.Pellets * bullets, health - target.Health);
        // A clip of one is empty after the shot and may already be refilling by itself, so it is
        // not checked.
        if (design.Clip > 1) Assert.Equal(design.Clip - bullets, weapon.bulletsLeft);

        shooter.Pilot.Tap(Key.R);
        shooter.Run.Until(() => weapon.bulletsLeft == design.Clip && !shooter.IsReloading, limit: 3);
        Assert.Equal(weapon.IsMelee ? reserve : reserve - bullets, weapon.ammo);
    }

    [Fact]
    public void TheTableHoldsEachWeaponOnceWithUpgradesThatImproveIt()
    {
        using var run = new TestRun();
        // Comparing the sorted ids finds a missing row as well as a duplicate.
        Assert.Equal(Enum.GetValues<WeaponID>(), WeaponTable.Rows.Select(row => row.Id).Order());
        Assert.Equal(18, LevelTable.Awards.Distinct().Count(id => !WeaponTable.Of(id).IsCarriedFromStart));

        foreach (WeaponID id in Enum.GetValues<WeaponID>().Skip(1))
        {
            WeaponStats stats = Armoury.StatsOf(id);
            Assert.InRange(stats.Upgrade.Length, 1, 3);
            WeaponAttachmentManager attachments = stats.weapon.Prototype.AttachmentManager!;
            Weapon.Values plain = stats.weapon.Prototype.values;
            foreach (WeaponUpgrade upgrade in stats.Upgrade) attachments.SetAttachment(upgrade.id, true, true);

            Weapon.Values best = stats.GetValues(plain, attachments);
            // Only the highest attachment of a type is shown, so this also fails if two upgrades
            // of a weapon share a type.
            Assert.All(attachments.Attachment, attachment => Assert.True(attachment.activeSelf));
            Assert.True(best.damage > plain.damage && best.fireRate > 0 && best.fireRate <= plain.fireRate, $"{id}");
        }
    }
}
