/*
 * Lists each weapon once with its damage, pace, clip, price, family and colour; Armoury,
 * WeaponBuilder and WeaponUpgrades take their numbers from here. Small differences are written
 * into the row as a copy of its family, and variants that need more get a field above Rows, where
 * they must stay because static fields are set in the order of the text. A price of 0 marks what
 * is carried from the start. A row without a colour keeps the powder flash, which also means that
 * it draws no beams.
 */
using static Brimlock.Content.WeaponFamily;
using Id = Brimlock.Game.WeaponID;

namespace Brimlock.Content;

/// <summary>
/// Every weapon's numbers. The first levels earn about 100 cubes each, and the three chapters, on medium,
/// about 1,100, 3,000 and 4,200.
/// </summary>
public static class WeaponTable
{
    /// <summary>
    /// Handles like Pistol, with its trigger, zoom, flash and 8 spare clips, but fires light,
    /// throws out no shell and reaches 70 instead of 60. The RayPistol's clip of 16 thus comes with
    /// 128 spare rounds and a limit of 384. The head shot factor is the default 2.5, so its 50
    /// damage becomes 125.
    /// </summary>
    private static readonly WeaponFamily RadiantPistol = EnergyGun with
    {
        Trigger = TriggerKind.Single,
        Range = 70,
        Zoom = 62,
        Kick = 2,
        Flash = 0.16f,
        SpareClips = 8,
    };

    /// <summary>
    /// Five pellets of the FusionGun's 52 do 260 if all hit. Beam width goes by the damage of one
    /// pellet, so the five beams are thin. The range stays 110, where the spread of 0.04 has grown
    /// to 4.4 metres, so the full damage belongs to short distances.
    /// </summary>
    private static readonly WeaponFamily Scattergun = EnergyGun with { Pellets = 5, Spread = 0.04f, Kick = 6 };
    /// <summary>
    /// Aims like a sniper rifle, with a view of 20 degrees and no spread, but keeps EnergyGun's
    /// type. WeaponBuilder therefore gives it beams and not the special bullet with its camera. Its
    /// kick of 10 pushes the weapon back by 0.16 from the hip.
    /// </summary>
    private static readonly WeaponFamily Railgun = EnergyGun with { Zoom = 20, Range = 250, Spread = 0, Kick = 10 };
    /// <summary>
    /// The bolt delays the shell by 0.4 seconds and adds a clip of the hand at work. The rows that
    /// use it have intervals of 1.1 and 1.2 seconds, which leave time for that; the faster sniper
    /// rifles copy SniperRifle itself and throw the shell out at once.
    /// </summary>
    private static readonly WeaponFamily BoltAction = SniperRifle with { Action = ManualAction.Bolt };

    /// <summary>
    /// Keeps SniperRifle's type, and with it the special bullet and the threefold head shot, which
    /// makes 510 of the Musket's 170. Shell has to be set to null, or the copy would bring the
    /// brass along. With one shot in the clip, 30 spare clips are 30 shots, and a larger clip is
    /// not among the upgrades. The two that are left take the first two price shares: at a price of
    /// 160 the scope costs 40 and the muzzle 60, if the model has mounts for both.
    /// </summary>
    private static readonly WeaponFamily Muzzleloader = SniperRifle with
    {
        Range = 70,
        Zoom = 55,
        Spread = 0.012f,
        Flash = 0.45f,
        SpareClips = 30,
        ReloadSound = Sounds.ReloadMusket,
        Shell = null,
        Upgrades = [WeaponAttachType.Scope, WeaponAttachType.Muzzle],
    };

    /// <summary>In the order of the shop: by family, and within each by price.</summary>
    public static IReadOnlyList<WeaponDesign> Rows { get; } =
    [
        //                      damage interval clip price
        new(Id.Unarmed,              0, 0.50f,  1,    0, Hands),

        new(Id.M1911,               30, 0.15f,  8,    0, Pistol),
        new(Id.Handgun9mm,          28, 0.12f, 15,   60, Pistol),
        new(Id.Glock,               26, 0.07f, 18,  140, Pistol with { Trigger = TriggerKind.Burst, Kick = 1.4f }),
        new(Id.LugerPistol,         52, 0.17f,  8,  220, Pistol with { Spread = 0.006f, Kick = 4 }),

        new(Id.MiniUzi,             14, 0.06f, 32,  100, SubmachineGun with { Spread = 0.03f, Range = 45 }),
        new(Id.MP5,                 20, 0.08f, 30,  180, SubmachineGun),
        new(Id.TommyGun,            24, 0.085f, 50, 420, SubmachineGun with { Spread = 0.026f, SpareClips = 4 }),

        new(Id.AK47,                30, 0.11f, 30,  320, Rifle with { Spread = 0.018f, Kick = 1.4f }),
        new(Id.M15,                 34, 0.10f, 24,  440, Rifle with { Spread = 0.01f }),
        new(Id.M4,                  30, 0.085f, 30, 560, Rifle),
        new(Id.SwatRifle,           30, 0.075f, 36, 720, Rifle with { Kick = 0.8f }),
        new(Id.AUG,                 36, 0.09f, 30,  880, Rifle with { Type = WeaponType.Bullpup, Zoom = 38 }),
        new(Id.SCAR,                50, 0.11f, 25, 1100, Rifle with { Type = WeaponType.BattleRifles, Kick = 1.6f }),
        new(Id.AK_47,               50, 0.10f, 40, 1900, Rifle with { Kick = 1.4f }),

        new(Id.Shotgun,             18, 0.80f,  6,  240, Shotgun with { Action = ManualAction.Pump }),
        new(Id.HeavyShotgun,        24, 0.66f,  8,  950, Shotgun with { Action = ManualAction.Pump, Pellets = 10 }),

        new(Id.Musket,             170, 0.40f,  1,  160, Muzzleloader),
        new(Id.HuntingRifle,       105, 1.10f,  5,  300, BoltAction with { Zoom = 32, Range = 140 }),
        new(Id.Sniper,             150, 1.20f,  5,  520, BoltAction),
        new(Id.ArmySniper,         130, 0.50f, 10, 1000, SniperRifle with { Kick = 6, Zoom = 25 }),
        new(Id.Barrett50,          320, 0.80f,  8, 2600, SniperRifle with { Kick = 13, Zoom = 18, Flash = 0.45f }),

        new(Id.GrenadeLauncher,    220, 0.80f,  6, 3000, Launcher),

        new(Id.Machete,             55, 0.50f,  1,    0, Blade with { Range = 3 }),
        new(Id.Sword,               80, 0.55f,  1,   80, Blade),
        new(Id.Saber,               75, 0.42f,  1,  150, Blade),
        new(Id.Katana,             110, 0.45f,  1,  340, Blade with { Range = 3.8f }),
        new(Id.DualBlade,           85, 0.30f,  1,  460, Blade with { Range = 3 }),
        new(Id.GreenSaber,         140, 0.42f,  1,  620, Blade with { Range = 3.8f }),
        new(Id.BlueSword,          180, 0.48f,  1,  780, Blade with { Range = 4 }),
        new(Id.RedSword,           250, 0.58f,  1,  960, Blade with { Range = 4.2f }),

        new(Id.Bow,                100, 0.15f,  1,  200, Bow),
        new(Id.IceBow,             145, 0.15f,  1,  500, Bow, 0x6FE3FF),
        new(Id.FireBow,            185, 0.15f,  1,  760, Bow, 0xFF5A1F),
        new(Id.PlasmaBow,          260, 0.15f,  1, 1250, Bow with { Range = 120 }, 0xFF5AD8),
        new(Id.SimpleCrossbow,     115, 0.20f,  1,  130, Crossbow),
        new(Id.Crossbow,           240, 0.20f,  1,  680, Crossbow with { Zoom = 32 }),
        new(Id.RepeatingCrossbow,   80, 0.30f, 10,  820, Crossbow with { SpareClips = 6, Kick = 2 }),

        new(Id.RayPistol,           50, 0.14f, 16,  480, RadiantPistol, 0xFFD23A),
        new(Id.RayBlaster,          26, 0.07f, 45,  850, EnergyGun with { Spread = 0.016f }, 0x4FA8FF),
        new(Id.EMGun,               70, 0.18f, 20, 1050, EnergyGun with { Kick = 2, Force = 900 }, 0x7FD8FF),
        new(Id.PulseRifle,          44, 0.07f, 36, 1200, EnergyGun with { Trigger = TriggerKind.Burst }, 0x3FF0E0),
        new(Id.PlasmaGun,           66, 0.14f, 30, 1600, EnergyGun with { Kick = 1.4f }, 0x6CFF4A),
        new(Id.FusionGun,           52, 0.50f, 10, 2100, Scattergun, 0xFF7A1F),
        new(Id.ProtonRifle,        110, 0.22f, 18, 2800, EnergyGun with { Zoom = 34, Kick = 2.5f }, 0xFF5AD8),
        new(Id.LaserCannon,         34, 0.05f, 80, 3400, EnergyGun with { Kick = 0.4f, SpareClips = 4 }, 0xFF3A3A),
        new(Id.RailGun,            450, 0.90f,  6, 4000, Railgun, 0x4FE8FF),

        new(Id.WandWind,            24, 0.12f, 30,  260, Wand with { Force = 1200 }, 0xA8FFD8),
        new(Id.WandWater,           36, 0.16f, 24,  360, Wand, 0x3F9BFF),
        new(Id.WandEarth,           30, 0.60f, 10,  450, Wand with { Pellets = 5, Spread = 0.05f }, 0xD89A4A),
        new(Id.WandLife,            55, 0.20f, 24,  580, Wand, 0x6CFF4A),
        new(Id.WandIce,             90, 0.35f, 14,  700, Wand, 0x6FE3FF),
        new(Id.WandFire,           120, 0.55f, 10,  800, Wand, 0xFF5A1F),
        new(Id.WandArcane,          85, 0.24f, 20,  900, Wand, 0xFF5AD8),
        new(Id.WandShadow,         210, 0.55f,  8, 1080, Wand with { Range = 100 }, 0x9A4AFF),
        new(Id.WandLightning,      110, 0.28f, 16, 1300, Wand, 0xFFF04A),
        new(Id.WandLight,           45, 0.09f, 40, 2300, Wand with { Range = 110, Kick = 0.5f }, 0xFFF2A8),
    ];

    /// <summary>
    /// Walks through the rows and throws if the id has none. Armoury asks for each member of
    /// WeaponID when it makes its settings, so a new id without a row stops the whole table, not
    /// just that weapon. Where the row stands doesn't matter here; of two rows with one id, the
    /// first would count.
    /// </summary>
    public static WeaponDesign Of(Id id) => Rows.First(row => row.Id == id);
}
