namespace Brimlock.Tests;

/// <summary>What a soldier killed in a real level leaves the player.</summary>
public sealed class FallenSoldierTests
{
    /// <summary>
    /// A player who carries the soldier's gun gets a clip's worth of bullets, raised by the level's share for dropped
    /// ammunition; one without it, or who threw it away, gets the gun alone. Either way the drop pays once, though a
    /// touch or a use reaches both the gun and its box, and empty hands take the gun out. A level written to a file
    /// and read back leaves the same.
    /// </summary>
    [Theory]
    [InlineData(1, 50, true, true, false)]
    [InlineData(2, 40, true, false, false)]
    [InlineData(7, 0, true, true, false)]
    [InlineData(1, 50, false, true, false)]
    [InlineData(3, 30, false, false, false)]
    [InlineData(4, 20, true, true, true)]
    [InlineData(2, 40, null, true, false)]
    public void ItsGunPaysOnceAndItsBulletsGrowByTheLevelsShare(
        int level, int percent, bool? hasGun, bool byTouch, bool throughFile)
    {
        string scene = SceneNames.Level(level);
        using var pilot = new Pilot(TestRun.OfGame(scene, catalogue: throughFile ? ThroughFile(scene) : null));
        pilot.Run.Seconds(1);
        PlayerWeapons inventory = pilot.Player.weaponManager;
        Enemy soldier = Locator.Get<EnemyManager>()!.GameObject.GetAllInChildren<Enemy>()
            .First(enemy => RemoveBody.GunPickupOf(enemy.ragdollPrefab) != null);
        WeaponID id = RemoveBody.GunPickupOf(soldier.ragdollPrefab)!.Prototype.Require<WeaponPickupC17>().weaponID;
        int reserve = inventory.Settings[id]!.Prototype.ammo;
        // Null: carried once, then thrown away, which leaves the weapon's object behind.
        if (hasGun != false) Carry(inventory, id).ammo = 0;
        else Assert.Null(inventory[id]);
        if (hasGun == null) inventory.DropWeapon(id);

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
        Assert.Equal(id, inventory.currentWeaponID);
        int clip = WeaponTable.Of(id).Clip;
        if (hasGun == true) Assert.Equal(clip + clip * percent / 100, gun.ammo);
        if (hasGun == false) Assert.Equal(reserve, gun.ammo);
        Assert.Equal(0, Preferences.GetCount(SavedKeys.BankedAmmunition(id)));
    }

    private static IReadOnlyList<SceneDefinition> ThroughFile(string scene)
    {
        string file = "";
        using (TestRun.OfGame(scene, catalogue: LevelExchange.Exporting(scene, level => file = Json.Write(level)))) { }
        LevelProxy record = Json.Read<LevelProxy>(file);
        Assert.Contains(record.enemies!.objects, soldier =>
            soldier.Get<EnemyProxy>()?.ragdollPrefab.guid?.StartsWith("Remains/") == true);
        return LevelExchange.Importing(scene, record);
    }

    private static Weapon Carry(PlayerWeapons inventory, WeaponID id)
    {
        Weapon gun = inventory[id] ?? inventory.SpawnWeapon(id)!;
        gun.unlocked = true;
        inventory.UpdateTotalWeapons();
        return gun;
    }
}
