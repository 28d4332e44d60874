/*
 * Checks what tanks, helicopters and drones have in common: the radar, the level's count, the end
 * of fire on a win, and the answer to hits. Kinds maps an object's name to the builder of its
 * level, and the tests take that name as their case, then use it to build the level or to find the
 * vehicle's parts.
 */
namespace Brimlock.Tests;

public sealed class VehicleTests : Airspace
{
    private static readonly Dictionary<string, Action<Level>> Kinds = new()
    {
        [ObjectNames.Tank] = level => level.Tank((20, 22)),
        [ObjectNames.Helicopter] = level => level.Helicopter(level.Helipad(20, 22), (20, 22), (30, 10)),
        [ObjectNames.Drone] = level => level.Drone((12, 14)),
    };

    /// <summary>
    /// Taken from the keys, so a kind added above joins the radar test by itself.
    /// </summary>
    public static TheoryData<string> Names => [.. Kinds.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void AVehicleIsOnTheRadarButNotInTheCountAndCeasesFireWhenTheLevelIsWon(string name)
    {
        Play(Kinds[name]);
        Run.Seconds(1.5);
        UntilHurt(limit: 15);
        Assert.NotNull(Find.Named(ObjectNames.RadarBlipPrefix + name));
        Assert.Equal(1, The<EnemyCounter>().enemiesInLevel);

        // Waits for a round in flight, so the win must also make harmless what was already fired.
        Run.Until(() => The<Ordnance>() is { body.ActiveSelf: true });
        Run.DefeatEveryone();
        Run.Frames(2);
        AssertUnhurtFor(EnemyCounter.ResultScreenDelay - 0.5);
    }

    [Theory]
    [InlineData(ObjectNames.Tank)]
    [InlineData(ObjectNames.Helicopter)]
    public void AShortSightedVehicleAnswersAHitFromAfar(string name)
    {
        Play(level =>
            (name == ObjectNames.Tank ? level.Tank((30, 34)) : level.Helicopter(level.At(30, 34))).Noticing(30));
        // Six quiet seconds show that the player is beyond its notice, so only the hit can start
        // the fight.
        AssertUnhurtFor(6);
        The<VehicleArmour>().TakeHit(10);
        UntilHurt(limit: 20);
    }

    [Theory]
    [InlineData(ObjectNames.Tank, WeaponID.M4)]
    [InlineData(ObjectNames.Tank, WeaponID.GrenadeLauncher)]
    [InlineData(ObjectNames.Helicopter, WeaponID.Sniper)]
    [InlineData(ObjectNames.Drone, WeaponID.M4)]
    [InlineData(ObjectNames.Drone, WeaponID.WandLightning)]
    public void AShotTakesItsWeaponsDamageOffAVehicle(string name, WeaponID id)
    {
        Play(Kinds[name]);
        // Keeps the player alive while the weapon is made ready under the vehicle's fire.
        Player.invencibilityActive = true;
        PlayerWeapons inventory = Locator.Get<PlayerWeapons>()!;
        inventory.SpawnWeapon(id);
        inventory.UpdateTotalWeapons();
        inventory.SelectWeapon(id);
        Run.Seconds(4);

        VehicleHealth vehicle = The<VehicleHealth>();
        float before = vehicle.health;
        BoxCollider plate = vehicle.GetInChildren<BoxCollider>()!;
        // The point is worked out anew at each move of the view, so the aim follows a moving
        // vehicle.
        new Pilot(Run).LookAt(() => plate.Bounds.Center + Vector3.Up * 0.3f);
        Run.Device.Hold(Key.MouseLeft);
        // Held for a single frame to fire one shot, as the loss is compared with one shot's
        // damage.
        Run.Frames();
        Run.Device.Release(Key.MouseLeft);
        Run.Until(() => vehicle.health < before, limit: 2);
        Run.Seconds(0.3);
        Assert.Equal(inventory.activeWeapon.damage, before - vehicle.health);
        Assert.Contains(vehicle.GameObject.GetAllInChildren<Renderer>(), part => part.Material.Color == Color.Red);
    }
}
