/*
 * Checks that objects saved from older templates can be placed as instances of newer ones.
 * Snapshot makes an object from one template, sends it through JSON and relabels it with another
 * template's id. Placing it then has to recognise both generations and convert between them, or
 * leave a placeholder. The Conversions table drives the main test, and a second table fixes which
 * generation each stocked template belongs to.
 */
using static Brimlock.Game.RecognizedType;

namespace Brimlock.Tests;

public sealed class GenerationTests : IDisposable
{
    private static readonly Vector3 Spot = new(4, 3, 8);

    private readonly TestRun run = new();

    /// <summary>
    /// Templates are looked up by id in the current store, so it has to be stocked before a test
    /// body runs.
    /// </summary>
    public GenerationTests() => AssetLibrary.Stock(AssetStore.Current);

    /// <summary>Each row: the old template, how a designer tuned it, the new one, and what must have arrived.</summary>
    private static (string From, Action<GameObject> Tune, string To, Action<GameObject> Check)[] Conversions =>
    [
        ("Desert/Veteran", old => old.Require<NPCAttack>().range = 33, "Field/Rifleman", made =>
        {
            Enemy enemy = made.Require<Enemy>();
            Assert.Equal((140, 0.42f, 1.9f), (enemy.stats.MaxHealth, enemy.navigation.Radius, enemy.navigation.Height));
            Assert.Equal((1.3f, 3.6f, 10), (enemy.walk, enemy.run, enemy.speed.rotation));
            Assert.Equal(new BaseEnemy.Distance { stop = 8, attack = 14, follow = 18, listen = 22 }, enemy.distance);
            // The 33 is the designer's tuned range, carried over from NPCAttack to the new weapon.
            Assert.Equal((33, 4, 2), (enemy.weapon!.range, enemy.weapon.damage, enemy.weapon.burstShots));
            // The template is a Field one, yet the soldier keeps its Desert uniform.
            Assert.Equal("Skin/Desert/Rifleman", new AssetReference(made.FindPrimaryMaterial()).guid);
        }),
        ("Field/Veteran", old => old.Name = "BlockNPC-Sniper 3", "Field/Rifleman", made =>
        {
            // Nothing but the name was changed, so the name alone turns this veteran into a sniper
            // with range 160 and no bursts.
            EnemyWeapon gun = made.Require<EnemyWeapon>();
            Assert.Equal((160, 3, 10, 0), (gun.range, gun.fireRate, gun.damage, gun.burstShots + gun.randomShots));
        }),
        ("Field/Heavy", Untouched, "Field/Rifleman/Newer", made =>
            Assert.Equal((2, 100), (made.Require<Enemy>().run, made.Require<Stats>().MaxHealth))),
        ("Ammo/MP5/Older", old => old.Require<AmmoPickup>().ammoToAdd = 7, "Ammo/HuntingRifle/Lying", HoldsSevenForMp5),
        ("Ammo/MP5/Lying", old => old.Require<AmmoPickupC17>().ammoToAdd = 7, "Ammo/HuntingRifle", HoldsSevenForMp5),
        ("Weapon/MP5/Older", Untouched, "Weapon/HuntingRifle/Lying", made =>
            Assert.Equal(WeaponID.MP5, made.Require<WeaponPickupC17>().weaponID)),
        ("Weapon/MP5/Lying", old => old.Turned(yaw: 90), "Weapon/HuntingRifle", made =>
        {
            // Here the new template wins: neither the MP5 nor the 90 degree turn survives, whereas
            // the row above keeps its MP5.
            Assert.Equal(WeaponID.HuntingRifle, made.Require<WeaponPickupC17>().weaponID);
            Assert.Equal(Quaternion.Identity, made.Transform.Rotation);
        }),
        ("Bot/Mine", Untouched, "Bot/Crawler", made =>
        {
            // The mine becomes an Enemy that explodes, with its blast held in enemy.explosion.
            Enemy enemy = made.Require<Enemy>();
            Assert.Equal((true, 2.4f, 3.6f), (enemy.behaviour.explode, enemy.distance.attack, enemy.run));
            Assert.Equal((55, 0.45f), (enemy.explosion!.explosionDamage, enemy.navigation.Radius));
        }),
        ("Bot/Jumper", Weaken, "Bot/Jumper/Newer", made => Assert.Equal(60, made.Require<Stats>().MaxHealth)),
        ("Bot/Crawler", Weaken, "Bot/Crawler/Newer", made => Assert.Equal(40, made.Require<Stats>().MaxHealth)),
        ("Bot/Crawler/Bodiless", old => old.Require<Enemy>().distance.listen = 9, "Bot/Crawler", made =>
            Assert.Equal(9, made.Require<Enemy>().distance.listen)),
        ("Barrel/Older", old => old.Require<ExplosiveObject>().radius = 2, "Barrel", made =>
            Assert.Equal((2, 50), (made.Require<ExplosiveObject>().radius, made.Require<Stats>().MaxHealth))),
        ("Health/Older", old => old.Require<HealthPickup>().healthToAdd = 7, "Health", made =>
            Assert.Equal(7, made.Require<HealthPickup>().healthToAdd)),
    ];

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Narrow rows must stand before broad ones. Bot/Crawler/Bodiless, for example, meets the
    /// Bodiless row before the Crawler rows and so counts as C16_3SpiderBot.
    /// </summary>
    [Fact]
    public void EveryTemplateOfTheStoreIsOfItsGeneration()
    {
        // The first row that fits an id decides. A goal runner has one component more than any generation.
        (string Start, string End, RecognizedType Generation)[] table =
        [
            ("Player", "", Unrecognized), ("", "/GoalRunner", Unrecognized),
            ("", "/Veteran", C10Enemy), ("", "/Rifleman/Newer", C18Enemy),
            ("Field/", "", C16Enemy), ("Desert/", "", C16Enemy), ("Snow/", "", C16Enemy),
            ("Bot/Mine", "", C10SpiderBot), ("Bot/", "Bodiless", C16_3SpiderBot),
            ("Bot/Crawler", "Newer", C18aSpiderBot), ("Bot/Crawler", "", C16SpiderBot),
            ("Bot/Jumper", "Newer", C18_1SpiderBot), ("Bot/Jumper", "", C18SpiderBot),
            ("Weapon/", "Older", C10WeaponPickup), ("Weapon/", "Lying", C17WeaponPickup),
            ("Weapon/", "Soldiers", Unrecognized),
            ("Weapon/", "", C18WeaponPickup),
            ("Ammo/", "Older", C10AmmoPickup), ("Ammo/", "Older2", C10AmmoPickupStyle2),
            ("Ammo/", "Lying", C17AmmoPickup), ("Ammo/", "", C20AmmoPickup),
            ("Health", "Older", C10HealthPickup), ("Health", "", C20HealthPickup),
            ("Barrel", "Older", C10ExplosiveBarrel), ("Barrel", "", C16ExplosiveBarrelType2),
            ("Remains/", "", C10Ragdoll),
        ];

        // Skins are materials without a prototype and are left out. An id that fits no row makes
        // First throw, so a new kind of template needs a row here.
        Assert.All(AssetStore.Current.Ids.Where(id => !id.StartsWith("Skin/")), id => Assert.Equal(
            table.First(row => id.StartsWith(row.Start) && id.EndsWith(row.End)).Generation,
            GameObjectIdentifier.Identify(Stored(id).Prototype)));
    }

    [Fact]
    public void AnOldObjectIsConvertedToTheGenerationOfItsTemplate() => Assert.All(Conversions, row =>
    {
        GameObjectProxy old = Snapshot(row.From, row.To, row.Tune);
        // A fresh parent per row, so that its first child is the object just placed.
        var parent = new GameObject("Parent");

        Assert.True(old.PlaceInScene(parent.Transform));

        GameObject made = parent.Transform.Child(0).GameObject;
        Assert.Equal((old.name, Stored(row.To)), (made.Name, made.Template));
        // Objects with a Spin are expected one unit higher: (4, 4, 8) instead of (4, 3, 8).
        Near.Equal(made.Get<Spin>() == null ? Spot : Spot + Vector3.Up, made.Transform.Position);
        row.Check(made);
    });

    [Fact]
    public void ConvertedSoldiersKeepTheirOwnValues()
    {
        // Two soldiers of one template get different ranges, so values shared through the template
        // would show up as equal numbers.
        float[] ranges = [11, 22];
        var group = new GameObjectProxyGroup
        {
            objects = [.. ranges.Select(range => Snapshot("Field/Veteran", "Field/Rifleman", old =>
                old.Require<AI>().listenRange = old.Require<NPCAttack>().range = range))],
        };

        List<Enemy> made = group.PlaceInScene(ObjectNames.Enemies).parent.GetAllInChildren<Enemy>();

        Assert.Equal(ranges, made.Select(enemy => enemy.distance.listen));
        Assert.Equal(ranges, made.Select(enemy => enemy.weapon!.range));
    }

    /// <summary>
    /// The first two rows name known templates with no conversion between their generations; the
    /// last names an id that the store doesn't hold.
    /// </summary>
    [Theory]
    [InlineData("Field/Veteran", "Field/Rifleman/Newer", "Could not paste", "C10Enemy) onto prefab type C18Enemy")]
    [InlineData("Ammo/MP5/Older2", "Ammo/MP5", "Could not paste", "onto prefab type C20AmmoPickup")]
    [InlineData("Barrel", "Gone", "Could not find prefab", "guid: Gone")]
    public void WhatCannotBePlacedLeavesAPlaceholderThatSaysWhy(string from, string to, string name, string logged)
    {
        var group = new GameObjectProxyGroup { objects = [Snapshot(from, to, Untouched)] };

        PlacedInSceneResults results = group.PlaceInScene("Things");

        // The placeholder is a child of the parent but counts as not created.
        Assert.Equal((0, 1), (results.objectsCreated, results.objectsNotCreated));
        Assert.StartsWith(name, results.parent.Transform.Child(0).Name);
        Assert.Contains(run.LogLines, line => line.EndsWith(logged));
    }

    /// <summary>
    /// The id must be a stocked one. An unknown id such as "Gone" is used only as a target, which
    /// Snapshot writes down without looking it up.
    /// </summary>
    private static Template Stored(string id) => AssetStore.Current.Find<Template>(id)!;

    /// <summary>An object as an old file holds it: made from one template, under an id that is another's.</summary>
    private static GameObjectProxy Snapshot(string from, string to, Action<GameObject> tune)
    {
        // The scope stays open until the method returns, so the object is made, copied and
        // destroyed inside it.
        using var beforeItMoves = BuildScope.Begin();
        // The position is set before the tuning, so a tune may still turn or move the object.
        GameObject old = Stored(from).Create(configure: made => tune(made.At(Spot)));
        // Going through text keeps just what a level file can hold, with no live references to the
        // old object.
        GameObjectProxy snapshot = Json.Read<GameObjectProxy>(Json.Write(new GameObjectProxy(old)));
        old.DestroyNow();
        // Done last: the values stay those of the old template while the id now names the new one,
        // which is what forces a conversion.
        snapshot.prefabDetails.guid = to;
        return snapshot;
    }

    private static void Untouched(GameObject old)
    {
    }

    /// <summary>
    /// The rows that use this expect 60 and 40, which shows that the old health of 1 is not carried
    /// over.
    /// </summary>
    private static void Weaken(GameObject old) => old.Require<Stats>().MaxHealth = 1;

    /// <summary>
    /// Both rows that use this place the box on a hunting rifle template, so the MP5 and the 7 must
    /// come from the old object.
    /// </summary>
    private static void HoldsSevenForMp5(GameObject made)
    {
        AmmoPickupC17 box = made.Require<AmmoPickupC17>();
        Assert.Equal((WeaponID.MP5, 7), (box.weaponID, box.ammoToAdd));
    }
}
