namespace Brimlock.Content;

/// <summary>The numbers that make one kind of soldier fight unlike another. Distances are metres.</summary>
internal sealed record SoldierDesign(string Name, FigureKind Figure)
{
    /// <summary>Advances at a jog and fires single shots from the middle distance.</summary>
    public static readonly SoldierDesign Rifleman = new("BlockNPC-Rifleman", FigureKind.Rifleman);

    /// <summary>Harmless from afar, so it sprints in; hits hard and seldom misses.</summary>
    public static readonly SoldierDesign Shotgunner = new("BlockNPC-Shotgunner", FigureKind.Shotgunner)
    {
        Health = 120,
        Run = 5,
        Attack = 7,
        Stop = 3.5f,
        Damage = 11,
        Spread = 0.46f,
        Pauses = [1, 1.3f, 1.6f],
        Shot = Sounds.EnemyShotgun,
        FlashSize = 1.1f,
        Voice = 0.88f,
    };

    /// <summary>Plods on under fire and sprays bursts of light bullets, with time to answer between them.</summary>
    public static readonly SoldierDesign Heavy = new("BlockNPC-Heavy", FigureKind.Heavy)
    {
        Health = 360,
        Run = 2,
        Attack = 15,
        Stop = 6,
        Damage = 3,
        Spread = 0.65f,
        Burst = 3,
        ExtraShots = 3,
        FireRate = 0.12f,
        Pauses = [2, 2.5f, 3],
        Shot = Sounds.EnemyHeavyGun,
        Voice = 0.72f,
    };

    /// <summary>Never leaves its post. Its laser gives warning of a slow, heavy shot.</summary>
    public static readonly SoldierDesign Sniper = new(ObjectNames.SniperSoldierMark, FigureKind.Sniper)
    {
        Health = 70,
        Run = 0,
        Listen = 36,
        Attack = 60,
        Stop = 60,
        Damage = 14,
        Spread = 0.46f,
        FireRate = 3,
        Pauses = [2.4f, 3],
        Shot = Sounds.EnemySniperRifle,
        Loudness = 24,
        FlashSize = 1.3f,
    };

    /// <summary>Keeps its distance. Its arrows hurt, but can be stepped away from.</summary>
    public static readonly SoldierDesign Archer = new("BlockNPC-Archer", FigureKind.Archer)
    {
        Health = 80,
        Run = 3.8f,
        Listen = 22,
        Attack = 20,
        Stop = 14,
        Damage = 9,
        Spread = 0.3f,
        Pauses = [1.2f, 1.6f, 2],
        Shot = Sounds.EnemyBow,
        Voice = 1.12f,
    };

    /// <summary>Pays the player no heed. Its damage is what its arrival at the goal costs.</summary>
    public static readonly SoldierDesign GoalRunner = new("BlockNPC-Runner", FigureKind.GoalRunner)
    {
        Health = 60,
        Run = 3.6f,
        Listen = 1000,
        Attack = 0,
        Stop = 0,
        Damage = 15,
        Voice = 1.25f,
    };

    public float Health { get; init; } = 100;

    /// <summary>In metres a second.</summary>
    public float Run { get; init; } = 3.2f;

    /// <summary>Walls don't stop hearing, so this is what keeps a level's groups apart.</summary>
    public float Listen { get; init; } = 18;

    public float Attack { get; init; } = 16;
    public float Stop { get; init; } = 8;

    /// <summary>A hit costs from this to twice this.</summary>
    public float Damage { get; init; } = 5;

    /// <summary>How far the aim strays each way: 0.46 hits 7 in 10, and 0.65 about 4.</summary>
    public float Spread { get; init; } = 0.58f;

    public int Burst { get; init; }
    public int ExtraShots { get; init; }
    public float FireRate { get; init; } = 0.3f;

    /// <summary>The seconds between two attacks, one picked each time.</summary>
    public float[] Pauses { get; init; } = [0.5f, 0.8f, 1.2f];

    public AudioClip Shot { get; init; } = Sounds.EnemyRifle;

    /// <summary>The distance up to which its shots are heard at full volume.</summary>
    public float Loudness { get; init; } = 10;

    public float FlashSize { get; init; } = 0.8f;

    /// <summary>The pitch of its cries.</summary>
    public float Voice { get; init; } = 1;
}
