/*
 * Fills an asset store with the templates and skins that can be looked up by id when a level is
 * exchanged. LevelExchange calls Stock after a scene is built and before its objects are read or
 * replaced. The helpers compose ids from a group, a name and an optional variant, such as
 * Field/Rifleman/Newer, partly out of names in the code.
 */
namespace Brimlock.Content;

/// <summary>Everything that a level file may name. Files hold these ids, so an id is never changed.</summary>
public static class AssetLibrary
{
    public static void Stock(AssetStore store)
    {
        store.Add("Player", PlayerTemplate.Player);
        store.Add("Barrel", Props.Barrel);
        store.Add("Barrel/Older", Props.OlderBarrel);
        // nameof turns the property's name into the prefix of the ids, so renaming Field, Desert
        // or Snow in the code would change what files must say.
        AddArmy(store, Army.Field, nameof(Army.Field));
        AddArmy(store, Army.Desert, nameof(Army.Desert));
        AddArmy(store, Army.Snow, nameof(Army.Snow));
        AddBots(store);
        AddPickups(store);
    }

    private static void AddArmy(AssetStore store, Army army, string name)
    {
        store.Add($"{name}/Rifleman", army.Rifleman);
        store.Add($"{name}/Shotgunner", army.Shotgunner);
        store.Add($"{name}/Heavy", army.Heavy);
        store.Add($"{name}/Sniper", army.Sniper);
        store.Add($"{name}/Archer", army.Archer);
        store.Add($"{name}/GoalRunner", army.GoalRunner);
        store.Add($"{name}/Veteran", army.Veteran);
        // Only the field army gets this variant; no such id exists under Desert or Snow.
        if (army == Army.Field) store.Add($"{name}/Rifleman/Newer", Generations.NewerRifleman);
        // Skins are keyed by army and figure kind, so a new kind is picked up by itself, while a
        // renamed one changes its key.
        foreach (FigureKind kind in Enum.GetValues<FigureKind>())
            store.AddSkin(name, $"{kind}", Figures.ModelOf(kind, army.Outfit).Material);
    }

    private static void AddBots(AssetStore store)
    {
        store.Add("Bot/Mine", Bots.WalkingMine);
        store.Add("Bot/Crawler", Bots.Crawler);
        store.Add("Bot/Crawler/Bodiless", Generations.BodilessCrawler);
        store.Add("Bot/Crawler/Newer", Generations.NewerCrawler);
        store.Add("Bot/Jumper", Bots.Jumper);
        store.Add("Bot/Jumper/Newer", Generations.NewerJumper);
    }

    private static void AddPickups(AssetStore store)
    {
        store.Add("Health", Pickups.Health);
        store.Add("Health/Older", Pickups.OlderHealth);
        // A weapon added to the enum gains these nine ids without further work, for example
        // Weapon/MP5 and Ammo/MP5/Lying. The pickup methods must therefore accept any value except
        // Unarmed.
        foreach (WeaponID id in Enum.GetValues<WeaponID>().Where(id => id != WeaponID.Unarmed))
        {
            store.Add($"Weapon/{id}", Pickups.Weapon(id));
            store.Add($"Weapon/{id}/Lying", Pickups.LyingWeapon(id));
            store.Add($"Weapon/{id}/Older", Pickups.OlderWeapon(id));
            store.Add($"Ammo/{id}", Pickups.Ammunition(id));
            store.Add($"Ammo/{id}/Lying", Pickups.LyingAmmunition(id));
            store.Add($"Ammo/{id}/Older", Pickups.OlderAmmunition(id));
            store.Add($"Ammo/{id}/Older2", Pickups.OlderAmmunition(id, modelOnChild: true));
            store.Add($"Weapon/{id}/Soldiers", Pickups.SoldiersWeapon(id));
            // Wraps a soldier's weapon from a second call, under an id of its own.
            store.Add($"Remains/{id}", Remains.Leaving(Pickups.SoldiersWeapon(id)));
        }
    }
}
