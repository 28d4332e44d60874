/*
 * Holds the handling numbers that weapons of a kind share, with one ready family for each kind.
 * WeaponTable gives each row a family, often a copy with a few numbers changed, and WeaponBuilder
 * turns it into the fields of a weapon. A property that a family leaves out keeps the default
 * declared below, so a changed default reaches each family that doesn't set it. Since records are
 * copied and not linked, a copy holds its source's values from the moment it was made.
 */
using static Brimlock.Game.WeaponAttachType;

namespace Brimlock.Content;

/// <summary>How a kind of weapon handles. The defaults are those of an automatic rifle.</summary>
public sealed record WeaponFamily
{
    /// <summary>
    /// WeaponBuilder sets up neither a swing nor firing for the Unarmed row, so the trigger, clip
    /// and recoil defaults have no effect there.
    /// </summary>
    public static readonly WeaponFamily Hands = new() { Range = 0, Upgrades = [], Flash = 0 };

    /// <summary>
    /// IsMelee sends WeaponBuilder to SetSwing in place of SetFiring, so Kick, SpareClips and the
    /// reload sound can stay at their defaults unread.
    /// </summary>
    public static readonly WeaponFamily Blade = new()
    {
        IsMelee = true,
        Range = 3.4f,
        Spread = 0,
        Flash = 0,
        Force = 400,
        ReadySound = Sounds.ReadyBlade,
        Upgrades = [Other],
    };

    /// <summary>
    /// The trigger is Single, but a row can change that: the Glock copies this family with Burst
    /// and less kick.
    /// </summary>
    public static readonly WeaponFamily Pistol = new()
    {
        Type = WeaponType.Pistols,
        Trigger = TriggerKind.Single,
        Range = 60,
        Zoom = 62,
        Spread = 0.012f,
        Kick = 3,
        Flash = 0.16f,
        SpareClips = 8,
        ReloadSound = Sounds.ReloadPistol,
        Shell = Shells.Brass,
    };

    /// <summary>
    /// Sets no trigger and so is Automatic.
    /// </summary>
    public static readonly WeaponFamily SubmachineGun = new()
    {
        Type = WeaponType.SubmachineGuns,
        Range = 55,
        Zoom = 60,
        Spread = 0.022f,
        Kick = 0.8f,
        Flash = 0.2f,
        SpareClips = 6,
        ReloadSound = Sounds.ReloadSubmachineGun,
        Shell = Shells.Brass,
    };

    /// <summary>
    /// Shows the defaults at work: range, zoom, spread, kick and sounds are those declared below.
    /// </summary>
    public static readonly WeaponFamily Rifle = new()
    {
        Type = WeaponType.AssaultRifle,
        Trigger = TriggerKind.Selectable,
        Shell = Shells.Brass,
    };

    /// <summary>
    /// Each pellet does the row's full damage, so 8 pellets of 18 do 144 if all hit. The spread of
    /// 0.07 grows to 2.1 metres at the range of 30. A head shot factor of 1 turns head shots off.
    /// </summary>
    public static readonly WeaponFamily Shotgun = new()
    {
        Type = WeaponType.Shotguns,
        Pellets = 8,
        Range = 30,
        Zoom = 64,
        Spread = 0.07f,
        Kick = 8,
        Flash = 0.36f,
        Force = 90,
        HeadShotFactor = 1,
        LoadsSingly = true,
        ReloadSound = Sounds.ReloadShell,
        Shell = Shells.Shot,
    };

    /// <summary>
    /// The type has effects beyond its label: WeaponBuilder goes by it to fit the special bullet
    /// with its camera and to make the shells larger.
    /// </summary>
    public static readonly WeaponFamily SniperRifle = new()
    {
        Type = WeaponType.SniperRifles,
        Range = 200,
        Zoom = 22,
        Spread = 0.003f,
        Kick = 9,
        Flash = 0.34f,
        Force = 600,
        HeadShotFactor = 3,
        ReloadSound = Sounds.ReloadSniperRifle,
        Shell = Shells.Brass,
    };

    /// <summary>
    /// Most bows have a clip of 1, so 40 spare clips mean 40 arrows. Flash 0 leaves out the muzzle
    /// flash and its light, and ShootsArrows also makes the shots silent.
    /// </summary>
    public static readonly WeaponFamily Bow = new()
    {
        ShootsArrows = true,
        Range = 80,
        Zoom = 58,
        Spread = 0.004f,
        Kick = 1.5f,
        Flash = 0,
        HeadShotFactor = 3,
        SpareClips = 40,
        ReloadSound = Sounds.ReloadBow,
        ReadySound = Sounds.ReadyBow,
        Upgrades = [Clip, Scope, Other],
    };

    /// <summary>
    /// Must stand below Bow, as static fields are set in the order of the text and this copies it.
    /// Zoom, spread, head shots and the 40 spare clips come from there.
    /// </summary>
    public static readonly WeaponFamily Crossbow = Bow with
    {
        Range = 110,
        Kick = 3,
        Force = 400,
        ReloadSound = Sounds.ReloadCrossbow,
        Upgrades = [Other, Scope],
    };

    /// <summary>
    /// Has no shell to throw out. IsRadiant keeps the aim steady in rapid fire and lets the dot in
    /// a telescope take the weapon's colour.
    /// </summary>
    public static readonly WeaponFamily EnergyGun = new()
    {
        Type = WeaponType.RecoillessRifles,
        Range = 110,
        Spread = 0.008f,
        Kick = 0.7f,
        IsRadiant = true,
        ReloadSound = Sounds.ReloadEnergy,
        ReadySound = Sounds.ReadyEnergy,
    };

    /// <summary>
    /// Zoom null does two things: WeaponBuilder turns aiming off, and the design's Values report a
    /// field of view of 75. No scope is sold to match.
    /// </summary>
    public static readonly WeaponFamily Wand = new()
    {
        Range = 70,
        Zoom = null,
        Spread = 0.005f,
        Kick = 1,
        Flash = 0.17f,
        IsRadiant = true,
        HeadShotFactor = 1.5f,
        ReloadSound = Sounds.ReloadWand,
        ReadySound = Sounds.ReadyEnergy,
        Upgrades = [Other, Muzzle],
    };

    /// <summary>
    /// With no spread the grenade follows the line that ProjectileOrigin sets, raised to make up
    /// for its fall. Two upgrades are sold here, not three.
    /// </summary>
    public static readonly WeaponFamily Launcher = new()
    {
        Type = WeaponType.GrenadeLaunchers,
        Range = 60,
        Zoom = 62,
        Spread = 0,
        Kick = 9,
        Flash = 0.36f,
        SpareClips = 3,
        ReloadSound = Sounds.ReloadLauncher,
        Upgrades = [Clip, Scope],
    };

    /// <summary>
    /// Left out, it is the enum's zero value, as for blades, bows and wands.
    /// </summary>
    public WeaponType Type { get; init; }
    /// <summary>
    /// Left out, it is Automatic, the first member of the enum.
    /// </summary>
    public TriggerKind Trigger { get; init; }
    public bool IsMelee { get; init; }
    public bool ShootsArrows { get; init; }

    /// <summary>Fires light in the weapon's colour instead of lead.</summary>
    public bool IsRadiant { get; init; }

    /// <summary>
    /// Damage counts for each, and a beam weapon draws one beam for each.
    /// </summary>
    public int Pellets { get; init; } = 1;
    public float Range { get; init; } = 90;

    /// <summary>The field of view while aiming; none for a weapon that has no sights.</summary>
    public float? Zoom { get; init; } = 55;

    /// <summary>How far a shot from the hip may stray for each metre.</summary>
    public float Spread { get; init; } = 0.014f;

    /// <summary>
    /// Drives the whole recoil in SetRecoil: the upward kick is this number, the sideways kick a
    /// quarter of it, and the push backwards grows with it.
    /// </summary>
    public float Kick { get; init; } = 1.1f;
    public int Force { get; init; } = 200;
    /// <summary>
    /// Multiplies the damage; head shots count when it is above 1.
    /// </summary>
    public float HeadShotFactor { get; init; } = 2.5f;

    /// <summary>The width of the muzzle flash in metres.</summary>
    public float Flash { get; init; } = 0.25f;

    /// <summary>
    /// Clips' worth of ammo at the start. The most that can be held is three times as much.
    /// </summary>
    public int SpareClips { get; init; } = 5;
    public bool LoadsSingly { get; init; }

    /// <summary>A reload takes as long as its sound.</summary>
    public AudioClip ReloadSound { get; init; } = Sounds.ReloadRifle;

    public AudioClip ReadySound { get; init; } = Sounds.ReadyGun;
    /// <summary>
    /// Null for weapons that throw nothing out.
    /// </summary>
    public ShellKind? Shell { get; init; }

    /// <summary>What is worked by hand after each shot.</summary>
    public ManualAction Action { get; init; }

    /// <summary>The attachments that are sold, cheapest first, as far as a model has mounts for them.</summary>
    public WeaponAttachType[] Upgrades { get; init; } = [Clip, Scope, Muzzle];
}
