/*
 * Lays out a desert temple symmetrically about the line x = Axis, from a raised start in the south
 * to a pyramid in the north. Describe shapes the land first and then adds the areas in turn. Tomb
 * must stay last, because it hollows its passage and chamber out of the pyramid that GreatPyramid
 * has just filled in. Later blocks replace earlier ones throughout, so trims, breaches and
 * openings follow the masses they alter. Heights are counted from the court at 0, and places
 * inside or upon the pyramid are given theirs explicitly.
 */
namespace Brimlock.Content;

/// <summary>
/// Level 10. From a cleft in the rocks one axis runs down the avenue of lions, between the pylons and through the
/// hall of columns to the top of the pyramid. Veterans pace the open courts. The diggers' camp in the west and the
/// sacred pool in the east both lead around the pylons, and a mined passage leads to the tomb.
/// </summary>
public sealed class TempleRuins() : Level(Twilight, 85, 132, seed: 104)
{
    /// <summary>
    /// Axis is the column that paired pieces are mirrored about. Tiers sets the pyramid's height at
    /// two layers per tier, but the fixed heights and rows of its guards and of the tomb don't
    /// follow it.
    /// </summary>
    private const int Axis = 42, Overlook = 5, Tiers = 7;

    private static readonly Landscape Twilight = Landscape.Desert with
    {
        Climate = Climates.DesertEvening with
        {
            SunDirection = new Vector3(0.72f, 0.56f, -0.42f),
            SunColor = new Color(0.48f, 0.36f, 0.14f),
            AmbientColor = new Color(0.6f, 0.58f, 0.76f),
            ZenithColor = new Color(0.16f, 0.14f, 0.46f),
            HorizonColor = new Color(0.94f, 0.58f, 0.7f),
            CloudColor = new Color(0.96f, 0.66f, 0.8f),
            CloudCover = 0.3f,
            FogStart = 90,
        },
        Road = Blocks.SandBrick,
        Kerb = Blocks.Terracotta,
        Trees = [TreeKind.Cactus],
        Growth = 0.02f,
        SkylineScale = 0.35f,
    };

    private static readonly Army Garrison = Army.Desert.Toughened(1.15f, 1.05f);
    /// <summary>
    /// One template shared by the loose finds, the crate in the hall and the ruin in the court.
    /// </summary>
    private static readonly Template Ammunition = Pickups.Ammunition(WeaponID.M4, 90);

    public override Spot Start => At(Axis, 7);

    protected override void Describe()
    {
        Land();
        AvenueOfLions();
        Pylons();
        HallOfColumns();
        DiggersCamp();
        SacredPool();
        GreatCourt();
        GreatPyramid();
        Tomb();
    }

    private void Land()
    {
        Ridge(26, 15, (0, 6), (22, 2));
        Ridge(26, 17, (62, 2), (84, 8));
        // The overlook ends at z = 10. The stairs at the end of this method start at z = 15 and
        // gain one layer per row, so five rows, 15 down to 11, bring them level with it.
        Terrace((35, 0, 15, 11), Overlook, Blocks.SandBrick, Blocks.RedRock);
        Hill(4, 34, radius: 14, height: 3);
        Hill(82, 30, radius: 14, height: 3);
        Patch(24, Blocks.Grass, (73, 62), (73, 72));
        Street(7, (Axis, 16), (Axis, 96));
        Path((36, 38), (16, 42), (11, 52), (12, 84), (30, 89));
        Path((48, 38), (66, 42), (74, 50));
        // Facing south, the width is counted towards lower x: from Axis + 2 it covers 44 to 40,
        // centred on the axis.
        Stairs(Axis + 2, 15, Facing.South, Overlook, width: 5);
    }

    private void AvenueOfLions()
    {
        At(Axis, 10).With(Pickups.Weapon(WeaponID.M4));
        At(Axis, 17).With(Ammunition);
        Brazier(Axis - 4, 17);
        Brazier(Axis + 4, 17);
        foreach (int z in (int[])[22, 32])
        {
            Lion(Axis - 9, z, Facing.East);
            Lion(Axis + 9, z, Facing.West);
        }
        Ruin((14, 22, 9, 9)).Inside.With(Pickups.Grenades);
        Ruin((62, 24, 9, 8)).Inside.With(Pickups.Health);
        Tree(25, 36, TreeKind.Palm);
        Tree(60, 19, TreeKind.Palm);
        Boulder(37, 27, Blocks.SandBrick);
        At(45, 40).With(Props.Barrel);

        // The beat crosses the avenue from x = 30 to 54, which is 12 cells on either side of the
        // axis.
        At(30, 40).With(Garrison.Veteran.Patrolling(At(30, 38), At(54, 38)));
        Squad(Facing.South, (Garrison.Rifleman, 40, 41), (Garrison.Rifleman, 46, 42), (Garrison.Archer, 36, 45),
            (Garrison.Shotgunner, 42, 46));
    }

    /// <summary>A crouching lion in a blue and gold headdress.</summary>
    private void Lion(int x, int z, Facing front)
    {
        // Coordinates are local to the plot, with the lion's front at z = 0, so the same numbers
        // serve lions facing east and west.
        Plot lion = Plot(x, z, 3, 8, front).Layers(0, 0, Blocks.Terracotta);
        Block hide = Blocks.Ochre;
        lion.Fill(1, 1, 2, 1, 2, 6, hide).Fill(0, 1, 2, 2, 2, 3, hide).Set(1, 2, 7, hide.Stairs(Facing.South));
        foreach (int flank in (int[])[0, 2])
        {
            // The slab run also lowers the shoulder blocks at z 2 to 3 that were filled above; the
            // second fill makes them whole again.
            lion.Fill(flank, 1, 0, flank, 1, 5, hide.Slab).Fill(flank, 1, 2, flank, 1, 3, hide);
            lion.Fill(flank, 1, 6, flank, 1, 7, hide).Set(flank, 2, 6, hide.Stairs(Facing.North));
        }
        lion.Set(1, 1, 7, hide);
        lion.Spot(1.5f, 3, 2.9f).With(Decor.StoneHead);
    }

    private void Pylons()
    {
        foreach (int side in (int[])[-1, 1])
        {
            // Given x and z as separate numbers, Plot centres itself on them: the pylons cover x
            // 20 to 36 and 48 to 64, leaving a gateway 11 cells wide. The form with one bracketed
            // area starts from its corner instead.
            Plot pylon = Plot(Axis + 14 * side, 51, 17, 6).Layers(0, 5, Blocks.SandBrick).Layers(0, 0, Blocks.RedRock);
            pylon.Layers(4, 4, Blocks.Carved).Layers(6, 10, Blocks.SandBrick, inset: 1);
            pylon.Layers(9, 9, Blocks.Lapis, inset: 1).Layers(11, 11, Blocks.Terracotta.Slab);
            // At z = -1 the banners hang just before the face. Columns 3 to 4 and 12 to 13 mirror
            // each other across the 17-cell front.
            pylon.Fill(3, 2, -1, 4, 5, -1, Blocks.RedCloth.As(BlockShape.Pane));
            pylon.Fill(12, 2, -1, 13, 5, -1, Blocks.RedCloth.As(BlockShape.Pane));
            Obelisk(Axis + 13 * side, 43, 14);
            Brazier(Axis + 5 * side, 46);
        }

        // The eastern tower has lost a corner, which lies at its foot.
        for (int step = 0; step < 4; step++) Fill((57 + 2 * step, 48, 2, 6), 10 - step, 12, Blocks.Air);
        Boulder(67, 47, Blocks.SandBrick);
        Boulder(61, 44, Blocks.Carved);
        // Above layer 5 the pylon steps back by one cell. This fills the ledge at x = 20 up to
        // layer 10, so that the ladder beside it has a wall behind it all the way.
        Fill((20, 49, 1, 3), 6, 11, Blocks.Carved);
        Ladder(19, 50, Facing.East);
        OnTop(24, 50).With(Pickups.Gold);
        OnTop(33, 51).With(Pickups.Weapon(WeaponID.Sniper));
        At(Axis, 52).With(Pickups.Health);
    }

    private void HallOfColumns()
    {
        const int Full = 8;
        Pave((24, 55, 37, 26), Blocks.SandBrick);
        // Must follow the sandbrick floor, which would otherwise cover the strip between z = 55
        // and 80.
        Pave((Axis - 1, 48, 3, 48), Blocks.Turquoise);
        int[] files = [27, 35, 48, 56], ranks = [58, 66, 74];
        // Rows are ranks and columns are files, both in the order of the arrays above. Values
        // count layers, so 3 fills layers 0 to 2.
        int[,] heights = { { Full, Full, 3, Full }, { 2, Full, Full, Full }, { Full, 4, Full, 2 } };
        foreach ((int rank, int z) in ranks.Index())
        {
            foreach ((int file, int x) in files.Index())
            {
                Plot column = Plot((x, z, 2, 2)).Layers(0, heights[rank, file] - 1, Blocks.PaleRock);
                column.Layers(0, 0, Blocks.Terracotta);
                // Broken columns stop here, or their band at layer 5 and capital at layer 7 would
                // float above the stump.
                if (heights[rank, file] < Full) continue;
                column.Layers(5, 5, Blocks.Lapis).Layers(Full - 1, Full - 1, Blocks.Turquoise.TopSlab, inset: -1);
            }
        }

        // Lintels span only between columns of full height: the first covers x 27 to 36 and joins
        // the first two files of the first rank. Shortening a column in the table can leave one of
        // these hanging.
        foreach (Area lintel in (Area[])[(27, 58, 10, 2), (35, 60, 2, 8), (48, 66, 10, 2), (48, 68, 2, 8)])
            Fill(lintel, Full, Full + 1, Blocks.Carved);
        Fill((50, 62, 5, 2), 0, 1, Blocks.PaleRock);
        Fill((30, 70, 2, 4), 0, 1, Blocks.PaleRock);
        Brazier(38, 70);
        Brazier(46, 62);
        At(45, 71).With(Props.Barrel);
        At(32, 62).With(Props.CrateOf(Ammunition));
        At(Axis, 78).With(Ammunition);

        Squad(Facing.South, (Garrison.Rifleman, 39, 73), (Garrison.Rifleman, 52, 71), (Garrison.Shotgunner, 33, 68),
            (Bots.Jumper, 51, 77), (Garrison.Archer, 44, 75));
    }

    private void DiggersCamp()
    {
        // A pit two layers deep. The planks on its last column, x = 8, make a step that splits the
        // climb into two single layers.
        Terrace((2, 60, 7, 12), -2, Blocks.Gravel, Blocks.Sandstone);
        Fill((8, 64, 1, 4), -2, -1, Blocks.Planks);
        Fill((2, 62, 2, 4), -2, -1, Blocks.Gilt);
        At(4, 69).With(Pickups.Weapon(WeaponID.Crossbow));
        Tent(18, 66, Facing.West, Blocks.Canvas).Inside.With(Pickups.Health);
        Lorry(5, 80, Facing.South, Blocks.YellowMetal);
        Heap(16, 58);
        Lamp(10, 59);
        Lamp(15, 74);
        At(14, 72).With(Props.Barrel);

        Squad(Facing.East, (Garrison.Rifleman.Listening(15), 12, 70), (Garrison.Rifleman.Listening(15), 17, 77),
            (Garrison.Shotgunner.Listening(15), 11, 76));
    }

    private void SacredPool()
    {
        Area pool = (69, 60, 9, 14);
        // The paving is one cell larger than the pool, so a rim remains once Basin has sunk the
        // middle. The order matters.
        Pave(pool.Grown(1), Blocks.Turquoise);
        Basin(pool, depth: 1);
        // An island in the one-deep basin, level with the ground. The gold on it is given height 0
        // explicitly.
        Fill((72, 65, 3, 3), -1, 0, Blocks.Carved);
        At(73, 0, 66).With(Pickups.Gold);
        foreach ((int x, int z) in ((int, int)[])[(65, 61), (81, 58), (81, 76), (65, 77)]) Tree(x, z, TreeKind.Palm);
        Meadow((62, 52, 22, 30), 0.08f, Blocks.Reeds, Blocks.Cornflower);
        At(80, 67).With(Pickups.Health);
        Squad(Facing.West, (Garrison.Archer.Listening(16), 73, 77), (Garrison.Rifleman.Listening(16), 76, 79));
    }

    private void GreatCourt()
    {
        Obelisk(28, 92, 10);
        Obelisk(56, 92, 10);
        Boulder(37, 84, Blocks.SandBrick);
        Boulder(49, 85, Blocks.SandBrick);
        Ruin((68, 92, 10, 10)).Inside.With(Ammunition);
        Ruin((6, 96, 10, 12)).Inside.With(Pickups.Health);
        Forest((2, 110, 18, 20), 2);
        Forest((66, 106, 18, 24), 3);
        At(46, 93).With(Props.Barrel);
        At(Axis, 83).With(Pickups.Health);
        HealingPad(33, 91);
        HealingPad(52, 91);

        At(24, 88).With(Garrison.Veteran.Listening(13).Patrolling(At(24, 88), At(60, 88)));
        At(62, 96).With(Garrison.Veteran.Patrolling(At(63, 96), At(63, 126)));
        // The beats at x = 21 and 63 pass outside the pyramid, which covers x 25 to 59.
        At(21, 126).With(Garrison.Veteran.Patrolling(At(21, 126), At(21, 96)));
        Squad(Facing.South, (Garrison.Rifleman.Listening(15), 37, 94), (Garrison.Rifleman.Listening(15), 48, 94));
        At(Axis, 93).Looking(Facing.South).With(Garrison.Heavy.Listening(12));
    }

    private void GreatPyramid()
    {
        const int Summit = 2 * Tiers;
        Plot pyramid = Plot((Axis - 17, 97, 35, 35));
        for (int tier = 0; tier < Tiers; tier++)
        {
            // Each tier is two layers high and set in by two cells, so the seventh is 35 - 24 = 11
            // cells wide, with its top at 14.
            pyramid.Layers(2 * tier, 2 * tier, Blocks.Terracotta, inset: 2 * tier);
            pyramid.Layers(2 * tier + 1, 2 * tier + 1, Blocks.SandBrick, inset: 2 * tier);
        }
        // Starts two rows before the pyramid, at z = 95, and climbs 14 rows to z = 108, meeting
        // the summit's edge at 109. Local columns 15 to 19 are x 40 to 44.
        pyramid.Flight(15, 0, -2, Facing.North, Summit, Blocks.Ochre, width: 5);
        foreach (int tier in (int[])[1, 4])
        {
            Brazier(Axis - 4, 97 + 2 * tier);
            Brazier(Axis + 4, 97 + 2 * tier);
        }

        // The base is the summit, so the shrine's own heights start from 0 again.
        var shrine = new Plot(this, Area.Around(Axis, 115, 7, 7), Facing.South, Summit);
        shrine.Corners(0, 3, Blocks.Carved).Layers(4, 4, Blocks.Lapis, inset: -1);
        shrine.Fill(3, 0, 5, 3, 2, 5, Blocks.Crystal);
        // Four gilt layers of width 7, 5, 3 and 1 close the roof; the crystal sits on the last, at
        // layer 9.
        for (int step = 0; step < 4; step++) shrine.Layers(5 + step, 5 + step, Blocks.Gilt, inset: step);
        shrine.Set(3, 9, 3, Blocks.Crystal).Fill(3, 10, 3, 3, 20, 3, Blocks.Crystal.Post);
        // Tier t is exposed at z = 97 + 2t and the row behind, with its top at 2t + 2. Row 104
        // gives t = 3 and height 8; the riflemen's row 100 gives t = 1 and height 4.
        At(Axis - 5, 8, 104).With(Pickups.Health);
        shrine.Spot(3.5f, 0, 4).With(Pickups.Gold);

        shrine.Spot(3.5f, 0, 2).With(Garrison.Heavy.Listening(13));
        At(Axis - 4, Summit, 109).Looking(Facing.South).With(Garrison.Sniper.Listening(26));
        At(Axis + 4, Summit, 109).Looking(Facing.South).With(Garrison.Archer.Posted().Listening(20));
        At(Axis - 7, 4, 100).Looking(Facing.South).With(Garrison.Rifleman.Posted().Listening(18));
        At(Axis + 7, 4, 100).Looking(Facing.South).With(Garrison.Rifleman.Posted().Listening(18));
    }

    private void Tomb()
    {
        // Bores right through the pyramid from x = 25 to 59, three rows wide and three layers
        // high.
        Fill((25, 113, 35, 3), 0, 3, Blocks.Air);
        foreach (int x in (int[])[24, 58])
        {
            // The porches are laid solid across the passage mouths, so the arch comes afterwards
            // to reopen them. The middle three of their five cells are z 113 to 115, in line with
            // the passage.
            Plot porch = Plot((x, 112, 3, 5), Facing.West).Layers(0, 3, Blocks.Carved).Layers(4, 4, Blocks.Lapis);
            Archway(porch, 1, 3, 3, Blocks.Carved);
        }
        Area chamber = Area.Around(Axis, 114, 11, 11);
        Plot tomb = new Plot(this, chamber, Facing.South, 0).Walls(2, 2, Blocks.Lapis);
        // The air leaves a one-cell border in which the lapis band stays. The last fill cuts local
        // rows 4 to 6, z 113 to 115, through both side walls to join the passage.
        tomb.Layers(0, 4, Blocks.Air, inset: 1).Layers(-1, -1, Blocks.Turquoise).Fill(0, 0, 4, 10, 2, 6, Blocks.Air);
        tomb.Fill(4, 0, 8, 6, 0, 9, Blocks.Gilt).Set(5, 2, 10, Blocks.Crystal).Set(5, 2, 0, Blocks.Lamp);
        foreach (int x in (int[])[31, 53])
        {
            Fill((x, 116, 1, 1), 1, 2, Blocks.Lamp);
            // The mines lie in the middle row of the passage, 11 cells either side of the axis,
            // with a lamp in the wall next to them.
            At(x, 0, 114).With(Props.Mine);
        }
        tomb.Spot(2.5f, 0, 8.5f).With(Pickups.Gold);
        tomb.Spot(8.5f, 0, 8.5f).With(Pickups.Gold);
        tomb.Spot(5.5f, 0, 2.5f).With(Pickups.Weapon(WeaponID.WandLightning));
    }
}
