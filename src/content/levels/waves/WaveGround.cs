namespace Brimlock.Content;

/// <summary>
/// A place that is held against ten waves. A player on a touch screen cannot walk here, so all that matters is in
/// view from the start.
/// </summary>
public abstract class WaveGround(Landscape landscape, int width, int depth, int seed)
    : Level(landscape, width, depth, seed)
{
    private const float SecondsBetweenWaves = 4;
    private const float SecondsBetweenDrops = 5;
    private const int MinutesToBeat = 15;
    private const int ClipsInABox = 3;

    /// <summary>What the player is told before the first wave.</summary>
    protected abstract string Briefing { get; }

    /// <summary>The gun that the player starts with, then the better ones that are dropped.</summary>
    protected abstract WeaponID[] Guns { get; }

    protected abstract WaveDesign[] Waves { get; }

    /// <summary>
    /// Out of sight for longer than any interval: a wave ends as soon as nobody is alive, however many are to come.
    /// </summary>
    protected abstract Spot[] Entrances { get; }

    /// <summary>Each needs open ground for six metres to its east.</summary>
    protected abstract Spot[] DropZones { get; }

    /// <summary>A stone deck with a low parapet, and a flight of stairs down from each of its north corners.</summary>
    protected void Lookout(Area deck, int height, Block floor, Block awning)
    {
        Terrace(deck, height, floor);
        Plot top = new Plot(this, deck, Facing.North, height).Walls(0, 0, Landscape.Masonry.Slab);
        top.Corners(0, 0, Landscape.Masonry).Corners(1, 1, Blocks.Lamp.As(BlockShape.Lantern));
        foreach (int x in new[] { deck.X + 1, deck.MaxX - 2 })
        {
            Stairs(x + 1, deck.MaxZ + height, Facing.South, height);
            Fill((x, deck.MaxZ, DoorWidth, 1), height, height + 1, Blocks.Air);
        }

        top.Fill(deck.Width / 2 - 1, 2 - height, 0, deck.Width / 2 + 1, -2, 0, awning);
        Flag(deck.X, deck.Z, awning);
        Flag(deck.MaxX, deck.Z, awning);

        var shelter = new Plot(this, (deck.X + 2, deck.Z + 1, deck.Width - 4, 3), Facing.North, height);
        shelter.Corners(0, 2, Blocks.DarkPlanks.Post).Layers(3, 3, awning.Slab).Fill(1, 0, 2, 2, 0, 2, Blocks.Crate);
    }

    protected override void AddManagers()
    {
        base.AddManagers();
        LevelTable.Row firstLevel = LevelTable.Rows[0];
        Group("Waves").With(
            Manager(new WaveNotices(Briefing)),
            new Quartermaster { guns = Guns },
            new HideJoystick
            {
                hideJoystick = true,
                firstLevelMinutes = firstLevel.Minutes,
                firstLevelSeconds = firstLevel.Seconds,
            },
            new WhenStarted(HideCampaignReadouts));
        Group("Wave Recorder").Add(new ABTest_HordeModeEventRecorder());

        // The menu's button has done this too, but a restart doesn't pass through the menu.
        TimeManager.Instance?.SetMinutes(0, MinutesToBeat);
        TimeManager.Instance?.SetSeconds(0, 0);
    }

    private static void HideCampaignReadouts()
    {
        GunTrial.HideStrip();
        UIInformationManager.Instance?.m_EnemyText.Transform.Parent?.GameObject.SetActive(false);
    }

    /// <summary>Art is made on first use, which would otherwise be a stutter in the middle of a wave.</summary>
    private static void MakeArtOf(Template[] templates)
    {
        foreach (Template template in templates) _ = template.Prototype;
    }

    private ABTest_HordeModeManager Manager(WaveNotices notices)
    {
        WaveDesign[] waves = Waves;
        Template[] boxes = [.. Guns.Select(gun => Pickups.Ammunition(gun, ClipsInABox * WeaponTable.Of(gun).Clip))];

        // The boxes are listed twice, so that a better gun is a rare prize.
        Template[] supplies = [.. boxes, .. boxes, .. Guns.Skip(1).Select(Pickups.Weapon)];
        MakeArtOf([.. waves.SelectMany(wave => wave.Kinds), .. supplies]);
        return new ABTest_HordeModeManager
        {
            enemyManagerObject = Group(ObjectNames.Enemies),
            spawnPoints = Points("Entrance", Entrances),
            wavesSpawnRate = [.. waves.Select(wave => wave.Interval)],
            wavesNumberOfTotalEnemies = [.. waves.Select(wave => wave.Count)],
            timeToWaitBetweenWaves = SecondsBetweenWaves,
            objectsSpawnPoints = Points("Drop Zone", DropZones.Select(zone => zone.Raised(Airdrop.Altitude))),
            objectSpawnRate = SecondsBetweenDrops,
            healthPack = Airdrop.Of(Pickups.Health, notices),
            weaponsList = [.. supplies.Select(supply => Airdrop.Of(supply, notices))],
            wave1Enemies = Kinds(1),
            wave2Enemies = Kinds(2),
            wave3Enemies = Kinds(3),
            wave4Enemies = Kinds(4),
            wave5Enemies = Kinds(5),
            wave6Enemies = Kinds(6),
            wave7Enemies = Kinds(7),
            wave8Enemies = Kinds(8),
            wave9Enemies = Kinds(9),
            wave10Enemies = Kinds(10),
        };

        // Their guns would pile up out of reach.
        Template[] Kinds(int wave) => [.. waves[wave - 1].Kinds.Select(kind => EnemyMarker.On(kind.Dropping(null)))];
    }

    private Transform[] Points(string name, IEnumerable<Spot> spots) =>
        [.. spots.Select(spot => Group("Wave Points").Child(name).At(spot.Position).Transform)];
}
