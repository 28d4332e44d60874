/*
 * Gives each weapon its own shot clip. While the class is initialised, the Shots table runs
 * DefineShot over the values of WeaponID; DefineShot asks DesignOf for a ShotDesign and turns its
 * length, peak and recipe into a clip. After that, Shot is a plain lookup. A new weapon therefore
 * needs an arm in DesignOf, or the initialisation fails and the whole Sounds class cannot be used.
 */
using static Brimlock.Content.SoundBank;

namespace Brimlock.Content;

public static partial class Sounds
{
    /// <summary>
    /// Holds only the values that WeaponID defines, so Shot throws KeyNotFoundException for any
    /// other number. ToDictionary rejects duplicate keys, so two names with the same value in
    /// WeaponID would fail here. The initialiser must not lean on static fields of Sounds in other
    /// files, as C# leaves the order between the parts of a partial class open.
    /// </summary>
    private static readonly Dictionary<WeaponID, AudioClip> Shots =
        Enum.GetValues<WeaponID>().ToDictionary(weapon => weapon, DefineShot);

    /// <summary>The shot, swing or spell of a weapon. Each has its own.</summary>
    public static AudioClip Shot(WeaponID weapon) => Shots[weapon];

    /// <summary>
    /// The clip's name joins the word Shot and the enum name, so Glock gives ShotGlock, and
    /// renaming an enum member renames its clip. The recipe is only handed on here, not called.
    /// </summary>
    private static AudioClip DefineShot(WeaponID weapon)
    {
        ShotDesign design = DesignOf(weapon);
        return Clip(design.Seconds, design.Peak, design.Recipe, $"{nameof(Shot)}{weapon}");
    }

    /// <summary>
    /// Picks a family, then the numbers that set a weapon apart within it. No two weapons of a
    /// family share a pitch and no two wands share a spell; keep to that when adding one, or two
    /// may sound alike. AK47 and AK_47 are separate values with separate designs. Fire, Ice and
    /// Arcane each serve a wand and a bow, so a change to one of them in Spells concerns two
    /// weapons. The last arm throws while Sounds is initialised, so callers meet it wrapped in a
    /// TypeInitializationException.
    /// </summary>
    private static ShotDesign DesignOf(WeaponID weapon) => weapon switch
    {
        WeaponID.Unarmed => ShotDesign.Blade(pitch: 0.5f, ring: 0),
        WeaponID.Machete => ShotDesign.Blade(pitch: 1, ring: 0.4f),
        WeaponID.Sword => ShotDesign.Blade(pitch: 0.8f, ring: 1),
        WeaponID.RedSword => ShotDesign.Blade(pitch: 0.68f, ring: 1.2f),
        WeaponID.BlueSword => ShotDesign.Blade(pitch: 0.92f, ring: 1.5f),
        WeaponID.Katana => ShotDesign.Blade(pitch: 1.4f, ring: 1.1f),
        WeaponID.DualBlade => ShotDesign.Blade(pitch: 1.2f, ring: 0.7f, strokes: 2),
        WeaponID.Saber => ShotDesign.Blade(pitch: 1.15f, ring: 0.9f),
        WeaponID.GreenSaber => ShotDesign.EnergyBlade(),

        WeaponID.M1911 => ShotDesign.Pistol(pitch: 0.85f, crack: 0.8f),
        WeaponID.Glock => ShotDesign.Pistol(pitch: 1.15f, crack: 1),
        WeaponID.LugerPistol => ShotDesign.Pistol(pitch: 1.3f, crack: 1.4f),
        WeaponID.Handgun9mm => ShotDesign.Pistol(pitch: 1, crack: 1.1f),

        WeaponID.MP5 => ShotDesign.SubmachineGun(pitch: 1, crack: 0.7f),
        WeaponID.TommyGun => ShotDesign.SubmachineGun(pitch: 0.75f, crack: 0.6f),
        WeaponID.MiniUzi => ShotDesign.SubmachineGun(pitch: 1.3f, crack: 1.1f),

        WeaponID.AK47 => ShotDesign.Rifle(pitch: 0.82f, crack: 0.9f),
        WeaponID.AK_47 => ShotDesign.Rifle(pitch: 0.75f, crack: 1.2f),
        WeaponID.M4 => ShotDesign.Rifle(pitch: 1.12f, crack: 1.2f),
        WeaponID.M15 => ShotDesign.Rifle(pitch: 1.02f, crack: 1.5f),
        WeaponID.SwatRifle => ShotDesign.Rifle(pitch: 1.2f, crack: 0.7f),
        WeaponID.AUG => ShotDesign.Rifle(pitch: 1.3f, crack: 1),
        WeaponID.SCAR => ShotDesign.Rifle(pitch: 0.92f, crack: 1.3f),

        WeaponID.Shotgun => ShotDesign.Shotgun(pitch: 1),
        WeaponID.HeavyShotgun => ShotDesign.Shotgun(pitch: 0.78f),
        WeaponID.Sniper => ShotDesign.SniperRifle(pitch: 1),
        WeaponID.ArmySniper => ShotDesign.SniperRifle(pitch: 0.88f),
        WeaponID.HuntingRifle => ShotDesign.SniperRifle(pitch: 1.2f),
        WeaponID.Barrett50 => ShotDesign.SniperRifle(pitch: 0.68f),
        WeaponID.Musket => ShotDesign.Musket(),
        WeaponID.GrenadeLauncher => ShotDesign.Launcher(),

        WeaponID.Bow => ShotDesign.Bow(pitch: 1),
        WeaponID.FireBow => ShotDesign.Bow(pitch: 0.85f, Spells.Fire),
        WeaponID.IceBow => ShotDesign.Bow(pitch: 1.2f, Spells.Ice),
        WeaponID.PlasmaBow => ShotDesign.Bow(pitch: 1.05f, Spells.Arcane),
        WeaponID.Crossbow => ShotDesign.Crossbow(pitch: 0.9f),
        WeaponID.SimpleCrossbow => ShotDesign.Crossbow(pitch: 1.05f),
        WeaponID.RepeatingCrossbow => ShotDesign.Crossbow(pitch: 1.3f),

        WeaponID.RayPistol => ShotDesign.Energy(pitch: 1.5f, ratio: 2, weight: 0.6f),
        WeaponID.PulseRifle => ShotDesign.Energy(pitch: 1, ratio: 0.5f, weight: 0.65f),
        WeaponID.ProtonRifle => ShotDesign.Energy(pitch: 1.25f, ratio: 1.41f, weight: 0.8f),
        WeaponID.EMGun => ShotDesign.Energy(pitch: 0.9f, ratio: 0.13f, weight: 0.9f),
        WeaponID.PlasmaGun => ShotDesign.Energy(pitch: 0.65f, ratio: 0.27f, weight: 1),
        WeaponID.RayBlaster => ShotDesign.Energy(pitch: 1.1f, ratio: 2.76f, weight: 1.1f),
        WeaponID.FusionGun => ShotDesign.Energy(pitch: 0.5f, ratio: 1.51f, weight: 1.4f),
        WeaponID.LaserCannon => ShotDesign.Energy(pitch: 0.8f, ratio: 1.01f, weight: 1.7f),
        WeaponID.RailGun => ShotDesign.Energy(pitch: 1.35f, ratio: 0.71f, weight: 2.3f),

        WeaponID.WandFire => ShotDesign.Wand(Spells.Fire),
        WeaponID.WandIce => ShotDesign.Wand(Spells.Ice),
        WeaponID.WandLightning => ShotDesign.Wand(Spells.Lightning),
        WeaponID.WandEarth => ShotDesign.Wand(Spells.Earth),
        WeaponID.WandArcane => ShotDesign.Wand(Spells.Arcane),
        WeaponID.WandShadow => ShotDesign.Wand(Spells.Shadow),
        WeaponID.WandWind => ShotDesign.Wand(Spells.Wind),
        WeaponID.WandWater => ShotDesign.Wand(Spells.Water),
        WeaponID.WandLight => ShotDesign.Wand(Spells.Light),
        WeaponID.WandLife => ShotDesign.Wand(Spells.Life),
        _ => throw new ArgumentOutOfRangeException(nameof(weapon), weapon, "The weapon has no shot."),
    };
}
