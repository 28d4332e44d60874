namespace Brimlock.Content;

// A lane that runs west to a sniper's tower. North of it each kind waits in a bay of its own, hard of hearing so
// that they can be met one by one; south of it two pads call in a goal run and a crowd.
public sealed partial class ProvingGround
{
    public const int CrowdSize = 40;

    private const int FirstBay = 33, BayWidth = 4, BayMouth = 82, BayEnd = 92;
    private const float BayHearing = 6.5f;

    public Spot GoalRunPad => At(32, 70);
    public Spot CrowdPad => At(27, 70);

    private void EnemyBays()
    {
        Pave((16, 73, 20, 4), Blocks.Gravel);
        At(35, 75).With(Pickups.Weapon(WeaponID.M4));
        At(35, 73).With(Pickups.Health);
        Template[] inmates =
        [
            Army.Field.Rifleman, Army.Field.Shotgunner, Army.Desert.Heavy, Army.Snow.Archer,
            Bots.Crawler, Bots.Jumper, Bots.WalkingMine,
        ];
        foreach ((int index, Template inmate) in inmates.Index()) Bay(FirstBay - index * BayWidth, inmate);

        Watchtower(10, 72, Facing.East, height: 4).With(Army.Field.Sniper.Listening(13));
        At(4, 78).With(Army.Field.Veteran.Listening(7).Patrolling(At(4, 76), At(4, 90)));
        At(19, 70).With(Army.Desert.Rifleman.Roaming().Listening(3));

        At(34, 79).With(EnemyFixtures.Goal);
        Pad(GoalRunPad, Blocks.BlueMetal, Army.Field.GoalRunner, [At(8, 80), At(10, 80), At(12, 80)]);
        Pad(CrowdPad, Blocks.RedMetal, Army.Field.Rifleman.Listening(100),
            [.. Enumerable.Range(0, CrowdSize).Select(index => At(8 + index % 20, 79 + index / 20))]);
    }

    private void Bay(int x, Template inmate)
    {
        const int Side = BayWidth / 2;
        Wall(2, Blocks.StoneBrick, (x - Side, BayMouth), (x - Side, BayEnd), (x + Side, BayEnd), (x + Side, BayMouth));
        At(x, BayEnd - 3).Looking(Facing.South).With(inmate.Listening(BayHearing));
    }

    private void Pad(Spot spot, Block color, Template enemy, Spot[] arrivals)
    {
        Cell cell = Cell.Of(spot.Position);
        Pave(Area.Around(cell.X, cell.Z, 3, 3), Blocks.Hazard);
        Pave(Area.Around(cell.X, cell.Z, 1, 1), color);
        spot.With(new Template("Call Pad", root =>
        {
            root.Layer = Layers.IgnoreRaycastLayer;
            root.With(new BoxCollider { IsTrigger = true }, new CallPad { Enemy = enemy, Arrivals = arrivals });
        }));
    }
}
