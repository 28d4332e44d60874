/*
 * Fills a paved yard with things to pick up, shoot or set off. LayPropYard prepares the ground,
 * then the bays lay their own floors over it and hand most of their stock to Restock, which wraps
 * a template so that it reappears.
 */
namespace Brimlock.Content;

// North of the weapon range, to be shot at from there. From west to east: pickups and a minefield, dummies, crates
// and fruit, barrels. All of it comes back some seconds after it is gone.
public sealed partial class ProvingGround
{
    /// <summary>
    /// Spans x 71 to 93 and z 26 to 40; the back wall stands on its last row.
    /// </summary>
    public static readonly Area PropYard = (71, 26, 23, 15);

    private const int BarrelsInRow = 6;

    private void LayPropYard()
    {
        KeepClear(PropYard);
        Pave((72, 26, 22, 14), Blocks.Gravel);
        Wall(2, Blocks.StoneBrick, (79, 40), (93, 40));
        PickupBay();
        Minefield();
        // Stand at (80, 31), (82, 34) and (84, 37), each further back and to the side, so that
        // none hides the next.
        for (int i = 0; i < 3; i++) Restock(At(80 + 2 * i, 31 + 3 * i).Looking(Facing.South), Dummies.Target, 4);
        Market();
        for (int i = 0; i < BarrelsInRow; i++) Restock(At(92, 28 + 2 * i), Props.Barrel, 12);
    }

    private static void Restock(Spot spot, Template template, float seconds = 8) =>
        spot.With(Props.Respawning(template, seconds));

    private void PickupBay()
    {
        Template[] stock =
        [
            Pickups.Weapon(WeaponID.AK47), Pickups.Ammunition(WeaponID.AK47), Pickups.Health, Pickups.Grenades,
            Pickups.Food, Pickups.Drink, Pickups.Gold, Pickups.Shootable(Pickups.Ammunition(WeaponID.Sniper, 5)),
            Pickups.OlderWeapon(WeaponID.Shotgun), Pickups.OlderAmmunition(WeaponID.Shotgun, 8), Pickups.OlderHealth,
            Pickups.LyingWeapon(WeaponID.MP5),
        ];
        Pave((71, 26, 8, 7), Blocks.Paving);
        foreach ((int index, Template pickup) in stock.Index())
        {
            // Rows of four, two columns apart: index 5 lands at (73, 29).
            Restock(At(71 + index % 4 * 2, 27 + index / 4 * 2), pickup);
        }
    }

    private void Minefield()
    {
        // The dirt paved next leaves a hazard border one column wide, so it has to come second.
        Pave((72, 35, 7, 5), Blocks.Hazard);
        Pave((73, 36, 5, 3), Blocks.Dirt);
        Restock(At(74, 37), Props.Mine);
        Restock(At(76, 37).Moved(0.6f, 0), Props.Mine);
    }

    private void Market()
    {
        Restock(At(85, 28), Props.CrateOf(Pickups.Health));
        Restock(At(85, 30), Props.Crate);
        Fill((79, 38, 4, 1), 0, 1, Blocks.Planks);
        // Height 1 is the top of the planks just filled. Melons and apples alternate, placed
        // without Restock.
        for (int i = 0; i < 4; i++) At(79 + i, 1, 38).With(i % 2 == 0 ? Props.Melon : Props.Apple);
    }
}
