/*
 * Builds the level in map coordinates, one method per quarter. Describe shapes the land and
 * streets first, then sets the quarters on them, and sends the tank out last along streets that
 * Land has laid. Each quarter's method puts up its structures before it posts its guards, so spots
 * on decks and roofs have something beneath them. The methods pass nothing to one another: they
 * agree only through literal coordinates, the well's position and the presets below, so moving a
 * street or a tank means checking the other places that use its numbers.
 */
namespace Brimlock.Content;

/// <summary>
/// Level 9. A well burns in the middle of the field, and four quarters lie around it: the nodding pumps, the tank
/// farm with its catwalks, the refinery and the crew's camp. Burning spills hurt; the first-aid pads heal.
/// A tank keeps the north road.
/// </summary>
public sealed class OilField() : Level(SmokyDusk, 104, 104, seed: 93)
{
    /// <summary>
    /// TankTop is the walking height shared by the oil tanks, the catwalks and the stairs; the
    /// three meet only while all of them use it.
    /// </summary>
    private const int WellX = 56, WellZ = 52, TankTop = 7;

    private static readonly Landscape SmokyDusk = Landscape.Desert with
    {
        Climate = Climates.DesertEvening with
        {
            SunDirection = new Vector3(0.25f, 0.5f, -0.85f),
            SunColor = new Color(0.52f, 0.34f, 0.1f),
            AmbientColor = new Color(0.68f, 0.62f, 0.66f),
            ZenithColor = new Color(0.3f, 0.22f, 0.36f),
            HorizonColor = new Color(1, 0.62f, 0.3f),
            CloudColor = new Color(0.5f, 0.34f, 0.34f),
            CloudCover = 0.7f,
            FogStart = 40,
            FogEnd = 260,
        },
        Road = Blocks.Asphalt,
        Kerb = Blocks.Gravel,
        Masonry = Blocks.Concrete,
        Rock = Blocks.RustRock,
        Trees = [TreeKind.Cactus],
        SkylineScale = 0.55f,
    };

    /// <summary>
    /// Scaled and with yield a changed copy, so the shared Fire preset stays as it was. The rate is
    /// set after scaling and so holds whatever the factor.
    /// </summary>
    private static readonly ParticleEffect Blaze = ParticleEffect.Fire.Scaled(7) with { Rate = 40 };

    private static readonly ParticleEffect Soot = ParticleEffect.Smoke.Scaled(4) with
    {
        Rate = 3,
        Life = (4, 6),
        Color = new Color(0.12f, 0.1f, 0.12f, 0.8f),
        OtherColor = new Color(0.26f, 0.22f, 0.22f, 0.7f),
    };

    private static readonly HouseStyle Cabin = HouseStyle.Factory with { Glass = Blocks.LitWindow };
    private static readonly Army Garrison = Army.Desert.Toughened(1.1f, 1.05f);
    /// <summary>
    /// One template serves the ammunition in all five quarters, so a change to the 100 here alters
    /// each of those pickups.
    /// </summary>
    private static readonly Template Ammunition = Pickups.Ammunition(WeaponID.TommyGun, 100);

    public override Spot Start => At(94, 10).LookingAt(At(WellX, WellZ));

    protected override void Describe()
    {
        Land();
        Pumps();
        BurningWell();
        TankFarm();
        Refinery();
        CrewCamp();
        // The route follows the centre lines of two streets from Land: down x = 70 from z = 94 to
        // the junction at z = 68, then west to x = 44. If the streets move, these points must move
        // with them.
        Tank((70, 94), (70, 68), (44, 68)).Noticing(30);
    }

    private void Land()
    {
        Hill(100, 3, radius: 18, height: 3);
        Ridge(12, 9, (104, 50), (86, 52));
        Ridge(10, 8, (54, 0), (54, 16));
        Ridge(10, 9, (0, 62), (14, 60));
        Patch(32, Blocks.Gravel, (WellX, WellZ));
        Street(6, (92, 12), (68, 38), (70, 68), (70, 103));
        Street(6, (68, 36), (42, 36), (40, 68), (70, 68));
        Street(6, (40, 68), (20, 72));
        // Five cells wide from x = 68, so the markings are centred on the street at x = 70.
        Markings((68, 72, 5, 30));
        Gate(70, 102, Facing.South, isShut: true);
        Forest((60, 2, 20, 8), 2);
        Forest((94, 24, 9, 20), 2);
    }

    private void Pumps()
    {
        At(92, 12).With(Pickups.Weapon(WeaponID.TommyGun));
        At(89, 15).With(Ammunition);
        Pump(77, 15, Facing.East);
        Pump(91, 27, Facing.West);
        Pump(64, 25, Facing.East);
        Pump(81, 40, Facing.South);
        Pipeline((58, 20), (58, 31), (46, 31));
        FireBed((84, 30, 2, 2));
        Heap(76, 24);
        Sandbags((72, 30), (72, 28), (70, 28));
        Strew(Props.Barrel, (77, 33), (70, 31));
        At(98, 40).With(Pickups.Gold);
        HealingPad(74, 42);

        // These three look towards Start, so they face the arriving player even if the starting
        // point is moved.
        At(75, 33).LookingAt(Start).With(Garrison.Rifleman);
        At(69, 33).LookingAt(Start).With(Garrison.Rifleman);
        At(77, 37).LookingAt(Start).With(Garrison.Shotgunner);
    }

    private void Pump(int x, int z, Facing front)
    {
        Plot bed = new(this, Area.Around(x, z, 1, 1), front, 0);
        // Depth 0 is the front of a plot and negative depth lies before it. The slab below is 7
        // deep around the same centre, so its front edge is 3 cells out, and -4 is the first cell
        // beyond it. The one-cell plot is there only to turn that offset with the pump's facing.
        Cell well = bed.CellAt(0, 0, -4);
        Patch(6, Blocks.Oil, (well.X, well.Z));
        Plot(x, z, 3, 7, front).Layers(0, 0, Blocks.Concrete).Fill(0, 0, 0, 2, 0, 0, Blocks.Hazard)
            .Spot(1.5f, 1, 3.5f).With(Decor.PumpJack);
    }

    private void BurningWell()
    {
        const int Deck = 3;
        Patch(9, Blocks.Oil, (50, 44), (47, 50));
        Patch(7, Blocks.Oil, (62, 60), (56, 61));
        FireBed((49, 42, 3, 3));
        FireBed((46, 52, 2, 4));
        FireBed((58, 61, 4, 2));
        // The deck's plates fill layer Deck - 1 = 2, so things standing on the deck are placed at
        // height 3. The steel below is inset by one, which leaves the corner posts standing free.
        Plot rig = Plot(WellX, WellZ, 13, 13).Corners(0, Deck - 1, Blocks.Hazard);
        rig.Layers(0, Deck - 2, Blocks.DarkSteel, inset: 1).Layers(Deck - 1, Deck - 1, Blocks.TreadPlate);
        // The rig is 13 wide around the well, so its south edge is at z = 46. Three steps from z =
        // 43 fill 43 to 45 and arrive there. The other flight does the same from x = 65 to the
        // east edge at 62. A higher deck needs both flights to start further out.
        Stairs(WellX - 1, WellZ - 9, Facing.North, Deck, width: 3, Blocks.TreadPlate);
        Stairs(WellX + 9, WellZ + 2, Facing.West, Deck, width: 3, Blocks.TreadPlate);
        rig.Corners(Deck, Deck, Blocks.RedLight.As(BlockShape.Lantern));
        // Cell 6 is the middle of 0 to 12. The derrick stands on this block, hence its height of
        // Deck + 1.
        rig.Set(6, Deck, 6, Blocks.RedMetal);
        foreach ((int x, int z) in ((int, int)[])[(2, 2), (10, 2), (2, 10), (10, 10)])
            rig.Set(x, Deck, z, Blocks.Concrete);
        Spot foot = At(WellX, Deck + 1, WellZ).With(Decor.Derrick);
        // Both plumes are raised from the derrick's foot by the model's own height, so they follow
        // it if the model changes. The soot begins 5 higher, above the flames.
        Plume(foot.Raised(DesertModels.DerrickHeight), Blaze);
        Plume(foot.Raised(DesertModels.DerrickHeight + 5), Soot);
        At(WellX, Deck, WellZ + 3).With(Pickups.Weapon(WeaponID.Shotgun));
        At(66, 44).With(Ammunition);
        Strew(Props.Barrel, (62, 42), (66, 58));

        rig.Spot(12, Deck, 4.5f).Looking(Facing.South).With(Garrison.Rifleman.Posted().Listening(15));
        rig.Spot(5, Deck, 4).With(Garrison.Heavy.Listening(15));
        At(68, 57).Looking(Facing.South).With(Garrison.Rifleman);
    }

    private void TankFarm()
    {
        Pave((5, 8, 33, 42), Blocks.Concrete);
        OilTank(29, 19, Blocks.WhiteMetal, Blocks.RedMetal);
        OilTank(12, 19, Blocks.Rust, Blocks.DarkSteel);
        OilTank(12, 39, Blocks.WhiteMetal, Blocks.BlueMetal);
        OilTank(29, 42, Blocks.WhiteMetal, Blocks.RedMetal);
        // A tank reaches 5 cells from its centre, so those at x = 12 and 29 end at 17 and begin at
        // 24, and this catwalk fills 18 to 23 exactly. The three catwalks make one route: up the
        // stairs to the tank at (29, 19), west, north, then east to the tank with the ladder.
        Platform((18, 17, 6, 4), TankTop, hasRails: true);
        Platform((10, 25, 4, 9), TankTop, hasRails: true);
        Platform((18, 39, 6, 4), TankTop, hasRails: true);
        // Seven steps for a height of 7: x = 41 down to 35, next to the tank's edge at 34.
        Stairs(41, 18, Facing.West, TankTop, width: 3, Blocks.TreadPlate);
        Ladder(29, 48, Facing.South);
        Lorry(47, 22, Facing.North, Blocks.YellowMetal);
        Lamp(36, 30, Blocks.Floodlight);
        FireBed((19, 11, 3, 2));
        HealingPad(20, 48);
        OnTop(12, 19).With(Pickups.Gold);
        OnTop(12, 39).With(Pickups.Weapon(WeaponID.HuntingRifle));
        Strew(Props.Barrel, (24, 29), (22, 33));
        At(31, 29).With(Props.CrateOf(Pickups.Grenades));
        At(40, 40).With(Ammunition);

        Squad(Facing.East, (Garrison.Rifleman, 27, 31), (Garrison.Shotgunner, 20, 29), (Garrison.Rifleman, 20, 35));
        OnTop(31, 22).Looking(Facing.East).With(Garrison.Sniper.Listening(20));
    }

    private void OilTank(int x, int z, Block plate, Block band)
    {
        // The upper height is not included: the plates fill 0 to 5, the band replaces layer 3, and
        // the steel lid is layer 6, whose top is level with the catwalks. The band must come after
        // the plates.
        Drum(x, z, 5, 0, TankTop - 1, plate);
        Drum(x, z, 5, 3, 4, band);
        Drum(x, z, 5, TankTop - 1, TankTop, Blocks.Steel);
    }

    private void Refinery()
    {
        Pave((6, 76, 58, 26), Blocks.Concrete);
        Hall((30, 84, 16, 16), Facing.South, HouseStyle.Factory with { Wall = Blocks.BlueMetal }, height: 7);
        foreach ((int x, int z) in ((int, int)[])[(32, 88), (43, 88), (32, 96), (43, 96)])
        {
            Plot engine = Plot(x, z, 2, 3).Layers(0, 0, Blocks.Vent).Layers(1, 1, Blocks.YellowMetal);
            engine.Fill(0, 2, 1, 0, 5, 1, Blocks.Rust.Post).Set(1, 2, 1, Blocks.RedLight.As(BlockShape.Lantern));
        }
        Silo(22, 94, 3, 20, Blocks.Steel, Blocks.YellowMetal);
        Silo(13, 92, 2, 15, Blocks.WhiteMetal, Blocks.RedMetal);
        Silo(52, 95, 2, 18, Blocks.Rust);
        // Silo returns the spot at its top, where the flare burns. It is the well's blaze at half
        // the scale, with a rate of its own in place of the 40.
        Plume(Silo(59, 96, 1, 25, Blocks.WhiteMetal, Blocks.RedMetal), Blaze.Scaled(0.5f) with { Rate = 24 });
        // A pipe between two silos: the one at x = 13 ends at 15 and the one at x = 22 begins at
        // 19, which leaves 16 to 18. The next pipe fills 26 to 29, from that silo to the hall's
        // wall at x = 30.
        Fill((16, 93, 3, 1), 12, 13, Blocks.Rust);
        Fill((26, 94, 4, 1), 5, 6, Blocks.Rust);
        Pipeline((12, 46), (20, 46), (20, 80), (56, 80), (56, 92));
        Container(12, 80, Facing.East, Blocks.RedMetal, isOpen: true).Inside.With(Pickups.Gold);
        Heap(32, 76);
        Heap(48, 75, Blocks.Rust);
        Lamp(28, 82, Blocks.Floodlight);
        FireBed((49, 85, 3, 3));
        HealingPad(38, 95);
        At(30, 66).With(Pickups.Health);
        At(44, 70).With(Ammunition);
        At(52, 73).With(Pickups.Health);
        Strew(Props.Barrel, (36, 79), (43, 82));

        // The last three stand inside the hall, between its south front and the healing pad at
        // (38, 95); the others wait outside.
        Squad(Facing.South, (Garrison.Rifleman, 34, 81), (Garrison.Rifleman, 44, 79), (Garrison.Shotgunner, 26, 79),
            (Garrison.Heavy, 38, 89), (Bots.Crawler, 35, 92), (Bots.Crawler, 41, 92));
    }

    private void CrewCamp()
    {
        Patch(20, Blocks.Gravel, (84, 72), (84, 88));
        Campfire(82, 74);
        Plume(At(82, 74), ParticleEffect.Fire);
        Lamp(76, 90, Blocks.Floodlight);
        House((90, 64, 9, 8), Facing.West, Cabin with { Wall = Blocks.GreenMetal }).Inside.With(Ammunition);
        House((90, 78, 9, 8), Facing.West, Cabin with { Wall = Blocks.YellowMetal }).With(Garrison.Archer.Posted());
        Tent(84, 96, Facing.South, Blocks.WhiteCloth);
        HealingPad(84, 91);
        Lorry(82, 63, Facing.West, Blocks.RedMetal);
        Mast(97, 96, 16);
        Heap(77, 80);
        At(84, 95).With(Pickups.Health);
        At(83, 80).With(Props.Barrel);

        Squad(Facing.West, (Garrison.Rifleman.Roaming(), 82, 78), (Garrison.Rifleman, 85, 84),
            (Garrison.Shotgunner, 80, 87));
    }
}
