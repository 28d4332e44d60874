namespace Brimlock.Tests;

/// <summary>What a soldier killed in a real level leaves the player, who takes it by walking into it.</summary>
public sealed class FallenSoldierTests
{
    /// <summary>
    /// A player with the soldier's gun gets a clip's worth of bullets, raised by the level's share for dropped
    /// ammunition; one without it gets the gun alone. Either way the drop pays once, though a touch or a use reaches
    /// both the gun and its box.
    /// </summary>
    [Theory]
    [InlineData(1, 50, true, true)]
    [InlineData(2, 40, true, false)]
    [InlineData(7, 0, true, true)]
    [InlineData(1, 50, false, true)]
    [InlineData(3, 30, false, false)]
    public void ItsGunPaysOnceAndItsBulletsGrowByTheLevelsShare(int level, int percent, bool hasGun, bool byTouch)
    {
        using var pilot = new Pilot(TestRun.OfGame(SceneNames.Level(level)));
        pilot.Run.Seconds(1);
        PlayerWeapons inventory = pilot.Player.weaponManager;
        Enemy soldier = Locator.Get<EnemyManager>()!.GameObject.GetAllInChildren<Enemy>()
            .First(enemy => RemoveBody.GunPickupOf(enemy.ragdollPrefab) != null);
        WeaponID id = RemoveBody.GunPickupOf(soldier.ragdollPrefab)!.Prototype.Require<WeaponPickupC17>().weaponID;
        int reserve = inventory.Settings[id]!.Prototype.ammo;
        if (hasGun) Carry(inventory, id).ammo = 0;
        else Assert.Null(inventory[id]);

        soldier.stats.Damage(soldier.stats.Health, Vector3.Forward, soldier.Transform.Position);
        pilot.Run.Seconds(2);
        WeaponPickupC17 drop = Assert.Single(Find.AllOfType<WeaponPickupC17>(), pickup => pickup.weaponID == id
            && Vector3.Distance(pickup.Transform.Position, soldier.Transform.Position) < 3);
        Vector3 at = drop.Transform.Position;
        if (byTouch) pilot.StandAt(at.X, at.Y - 0.2f, at.Z);
        else for (int press = 0; press < 2; press++) drop.GameObject.Send(Messages.PickUpItem);
        pilot.Run.Seconds(1);

        Weapon gun = Assert.IsType<Weapon>(inventory[id]);
        Assert.True(drop.IsDestroyed);
        Assert.True(gun.unlocked);
        int clip = WeaponTable.Of(id).Clip;
        Assert.Equal(hasGun ? clip + clip * percent / 100 : reserve, gun.ammo);
        Assert.Equal(0, Preferences.GetCount(SavedKeys.BankedAmmunition(id)));
    }

    private static Weapon Carry(PlayerWeapons inventory, WeaponID id)
    {
        Weapon gun = inventory[id] ?? inventory.SpawnWeapon(id)!;
        gun.unlocked = true;
        inventory.UpdateTotalWeapons();
        return gun;
    }
}
