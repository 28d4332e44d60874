/*
 * Describes an open level of 120 by 132 columns for driving and shooting. Place.Lay calls Describe
 * once, which lays the runway, armoury, container yard and hangars by their own methods, then adds
 * single pieces of cover, trees and meadow. Coordinates are shared by eye between these methods,
 * so moving one paved area means checking what borders on it. Furnish runs later, in Build, when
 * the blocks exist but the occupants do not.
 */
namespace Brimlock.Content;

/// <summary>
/// Where vehicles are tried out. The armoury in the south-west is out of their reach; a drone guards the containers
/// to the east, a tank the runway, and a helicopter the hangars in the north. Walls and roofs give cover on the way.
/// </summary>
public sealed class Airfield() : Level(Landscape.Country, 120, 132, seed: 8)
{
    private const float RestockSeconds = 8;

    /// <summary>
    /// Worked out anew at each read from the ground and blocks laid so far, so its height holds
    /// only once the place is laid.
    /// </summary>
    public override Spot Start => At(14, 8);

    protected override void Describe()
    {
        Runway();
        Armoury();
        ContainerYard();
        Hangars();
        Tent(40, 24, Facing.West);
        Tent(52, 30, Facing.South);
        Heap(46, 36);
        Boulder(66, 38);
        Forest((2, 84, 16, 44), 6, TreeKind.Pine);
        Forest((44, 2, 30, 12), 4);
        Meadow(Whole, 0.04f);
    }

    /// <summary>The one scene in which the player grows hungry and thirsty; the armoury has the rations.</summary>
    protected override void Furnish(GameObject root)
    {
        // Without a player in the scene the pattern fails and nothing is set.
        if (Find.OfType<FPSPlayer>() is { } player) player.usePlayerHunger = player.usePlayerThirst = true;
    }

    /// <summary>
    /// The asphalt covers x 6 to 113 and z 62 to 75. Its markings lie inside that, so they are
    /// paved after it.
    /// </summary>
    private void Runway()
    {
        Pave((6, 62, 108, 14), Blocks.Asphalt);
        // Nine dashes, from x 16 to x 96, each 5 long with a gap of 5.
        for (int x = 16; x < 104; x += 10) Pave((x, 68, 5, 1), Blocks.WhiteMetal);
        for (int z = 63; z < 75; z += 2) Pave((8, z, 5, 1), Blocks.WhiteMetal);
        for (int x = 20; x < 112; x += 10) Pave((x, 62, 1, 1), Blocks.RedLight);
        // Ends at z 61, one column short of the asphalt, so that the road from the armoury meets
        // the runway.
        Street(6, (14, 14), (14, 61));
        foreach (int x in (int[])[20, 42, 64, 86]) Wall(3, Blocks.Concrete, (x, 48), (x + 7, 48));
        Sandbags((32, 55), (37, 55));
        Sandbags((54, 55), (59, 55));
        At(45, 46).With(Pickups.Health);
        Strew(Props.Barrel, (60, 60), (84, 60));
        Tank((70, 69), (100, 69), (40, 69));
    }

    private void Armoury()
    {
        House((22, 6, 10, 8), Facing.West, HouseStyle.Bunker).Inside.With(Pickups.Health);
        Flag(8, 16);
        // Each gun takes 6 columns northwards, its ammunition 3 beyond it: the launcher at z 11
        // and 14, the M4 at z 17 and 20.
        foreach ((int row, WeaponID gun) in ((WeaponID[])[WeaponID.GrenadeLauncher, WeaponID.M4]).Index())
        {
            At(14, 11 + 6 * row).With(Pickups.Weapon(gun));
            At(14, 14 + 6 * row).With(Pickups.Ammunition(gun, gun == WeaponID.M4 ? 240 : 18));
        }
        At(17, 14).With(Pickups.Grenades);
        // Food and drink are wrapped so that they return after 8 seconds; the guns, ammunition and
        // grenades here are placed without that wrapper.
        At(17, 17).With(Props.Respawning(Pickups.Food, RestockSeconds));
        At(17, 20).With(Props.Respawning(Pickups.Drink, RestockSeconds));
    }

    private void ContainerYard()
    {
        Pave((82, 6, 32, 26), Blocks.Concrete);
        Container(88, 12, Facing.North, Blocks.RedMetal, isOpen: true);
        Container(98, 20, Facing.East, Blocks.BlueMetal);
        Container(108, 12, Facing.North, Blocks.YellowMetal);
        Lorry(76, 26, Facing.East);
        Drone((92, 28), (110, 28), (102, 8));
    }

    private void Hangars()
    {
        // Reaches up to z 103, so the two halls that start at z 104 open southwards straight onto
        // it.
        Pave((30, 76, 84, 28), Blocks.Concrete);
        Hall((34, 104, 18, 16), Facing.South, HouseStyle.Factory).Inside.With(Pickups.Health);
        Hall((58, 104, 18, 16), Facing.South, HouseStyle.Factory).Inside.With(Pickups.Ammunition(WeaponID.M4, 120));
        Tower(86, 110, Facing.South, floors: 3, HouseStyle.Bunker);
        Mast(24, 100, height: 22);
        Silo(108, 120, radius: 4, height: 8);
        Container(50, 90, Facing.East, Blocks.GreenMetal, isOpen: true);
        Heap(70, 92);
        Helicopter(Helipad(102, 94), (104, 116), (44, 120), (72, 104));
    }
}
