/*
 * Ties each weapon's ID to the method that shapes it and to the way it is held, and makes models
 * and pictures from that on demand. Picture looks up the hold, picks a view by BestView, has the
 * model built by Of and paints it; GreyPicture works on the finished picture. Results are kept for
 * good, so callers share the same objects. PaintAll fills the pictures ahead of time from several
 * threads, which is why models and pictures are in concurrent dictionaries.
 */
using System.Collections.Concurrent;

namespace Brimlock.Content;

/// <summary>The model and the pictures of every weapon: real size, +Z forward, the origin in the firing hand.</summary>
public static class WeaponModels
{
    /// <summary>Weapons are laid out in centimetres.</summary>
    internal const float Unit = 0.01f;

    /// <summary>
    /// The common settings. Picture copies them with its own view, so this one stays unchanged
    /// while several threads paint.
    /// </summary>
    private static readonly ModelPicture Portrait = new(320, 160) { Outline = 3 };
    /// <summary>
    /// GetOrAdd may run its factory twice when two threads ask for the same new weapon, but stores
    /// one result and gives it to both. The factories must therefore stay harmless to repeat.
    /// </summary>
    private static readonly ConcurrentDictionary<WeaponID, Model> Models = [];
    private static readonly ConcurrentDictionary<WeaponID, Sprite> Pictures = [];
    /// <summary>
    /// Not a concurrent dictionary, and PaintAll leaves it alone: ask for grey pictures from one
    /// thread.
    /// </summary>
    private static readonly Dictionary<WeaponID, Sprite> GreyPictures = [];

    /// <summary>
    /// The list of weapons that can be shown. An ID without an entry makes Of, HoldOf and Picture
    /// throw a KeyNotFoundException, so add new weapons here. AK47 and AK_47 are two different
    /// weapons, the second being the gilded one. Nothing writes to the table after it is set up, so
    /// threads may read it together.
    /// </summary>
    private static readonly Dictionary<WeaponID, (Action<BoxModel> Shape, WeaponHold Hold)> Designs = new()
    {
        [WeaponID.Unarmed] = (Blades.Fists, WeaponHold.Fists),
        [WeaponID.Machete] = (Blades.Machete, WeaponHold.Blade),
        [WeaponID.Sword] = (Blades.Sword, WeaponHold.Blade),
        [WeaponID.Saber] = (Blades.Saber, WeaponHold.Blade),
        [WeaponID.Katana] = (Blades.Katana, WeaponHold.Blade),
        [WeaponID.RedSword] = (Blades.RedSword, WeaponHold.Blade),
        [WeaponID.BlueSword] = (Blades.BlueSword, WeaponHold.Blade),
        [WeaponID.GreenSaber] = (Blades.GreenSaber, WeaponHold.Blade),
        [WeaponID.DualBlade] = (Blades.DualBlade, WeaponHold.Blade),
        [WeaponID.M1911] = (Pistols.M1911, WeaponHold.Pistol),
        [WeaponID.Glock] = (Pistols.Glock, WeaponHold.Pistol),
        [WeaponID.Handgun9mm] = (Pistols.Handgun9mm, WeaponHold.Pistol),
        [WeaponID.LugerPistol] = (Pistols.Luger, WeaponHold.Pistol),
        [WeaponID.RayPistol] = (Pistols.RayPistol, WeaponHold.Pistol),
        [WeaponID.MP5] = (SubmachineGuns.MP5, WeaponHold.Rifle),
        [WeaponID.TommyGun] = (SubmachineGuns.TommyGun, WeaponHold.Rifle),
        [WeaponID.MiniUzi] = (SubmachineGuns.MiniUzi, WeaponHold.Rifle),
        [WeaponID.AK47] = (Rifles.AK47, WeaponHold.Rifle),
        [WeaponID.AK_47] = (Rifles.GildedAK47, WeaponHold.Rifle),
        [WeaponID.M4] = (Rifles.M4, WeaponHold.Rifle),
        [WeaponID.M15] = (Rifles.M15, WeaponHold.Rifle),
        [WeaponID.SwatRifle] = (Rifles.SwatRifle, WeaponHold.Rifle),
        [WeaponID.AUG] = (Rifles.Aug, WeaponHold.Scoped),
        [WeaponID.SCAR] = (Rifles.Scar, WeaponHold.Rifle),
        [WeaponID.Shotgun] = (LongGuns.Shotgun, WeaponHold.Rifle),
        [WeaponID.HeavyShotgun] = (LongGuns.HeavyShotgun, WeaponHold.Rifle),
        [WeaponID.Sniper] = (LongGuns.Sniper, WeaponHold.Scoped),
        [WeaponID.ArmySniper] = (LongGuns.ArmySniper, WeaponHold.Scoped),
        [WeaponID.Barrett50] = (LongGuns.Barrett50, WeaponHold.Scoped),
        [WeaponID.HuntingRifle] = (LongGuns.HuntingRifle, WeaponHold.Scoped),
        [WeaponID.Musket] = (LongGuns.Musket, WeaponHold.Rifle),
        [WeaponID.GrenadeLauncher] = (LongGuns.GrenadeLauncher, WeaponHold.Rifle),
        [WeaponID.LaserCannon] = (EnergyGuns.LaserCannon, WeaponHold.Rifle),
        [WeaponID.EMGun] = (EnergyGuns.EMGun, WeaponHold.Rifle),
        [WeaponID.PulseRifle] = (EnergyGuns.PulseRifle, WeaponHold.Rifle),
        [WeaponID.PlasmaGun] = (EnergyGuns.PlasmaGun, WeaponHold.Rifle),
        [WeaponID.FusionGun] = (EnergyGuns.FusionGun, WeaponHold.Rifle),
        [WeaponID.RayBlaster] = (EnergyGuns.RayBlaster, WeaponHold.Rifle),
        [WeaponID.ProtonRifle] = (EnergyGuns.ProtonRifle, WeaponHold.Scoped),
        [WeaponID.RailGun] = (EnergyGuns.RailGun, WeaponHold.Scoped),
        [WeaponID.Bow] = (Bows.Bow, WeaponHold.Bow),
        [WeaponID.FireBow] = (Bows.FireBow, WeaponHold.Bow),
        [WeaponID.IceBow] = (Bows.IceBow, WeaponHold.Bow),
        [WeaponID.PlasmaBow] = (Bows.PlasmaBow, WeaponHold.Bow),
        [WeaponID.SimpleCrossbow] = (Bows.SimpleCrossbow, WeaponHold.Crossbow),
        [WeaponID.Crossbow] = (Bows.Crossbow, WeaponHold.Crossbow),
        [WeaponID.RepeatingCrossbow] = (Bows.RepeatingCrossbow, WeaponHold.Crossbow),
        [WeaponID.WandFire] = (Wands.Fire, WeaponHold.Wand),
        [WeaponID.WandIce] = (Wands.Ice, WeaponHold.Wand),
        [WeaponID.WandLightning] = (Wands.Lightning, WeaponHold.Wand),
        [WeaponID.WandEarth] = (Wands.Earth, WeaponHold.Wand),
        [WeaponID.WandArcane] = (Wands.Arcane, WeaponHold.Wand),
        [WeaponID.WandShadow] = (Wands.Shadow, WeaponHold.Wand),
        [WeaponID.WandWind] = (Wands.Wind, WeaponHold.Wand),
        [WeaponID.WandWater] = (Wands.Water, WeaponHold.Wand),
        [WeaponID.WandLight] = (Wands.Light, WeaponHold.Wand),
        [WeaponID.WandLife] = (Wands.Life, WeaponHold.Wand),
    };

    /// <summary>
    /// Built at the first call and kept. Unit turns the centimetres of the shapes into metres: a
    /// wand's muzzle at 42 ends up 0.42 from the hand.
    /// </summary>
    public static Model Of(WeaponID id) =>
        Models.GetOrAdd(id, static id => BoxModel.Make(id.ToString(), Unit, Designs[id].Shape));

    /// <summary>
    /// Returns the shared instance from WeaponHold, which is why callers can compare holds with ==.
    /// </summary>
    public static WeaponHold HoldOf(WeaponID id) => Designs[id].Hold;

    /// <summary>The weapon from the side, pointing right, twice as wide as high.</summary>
    public static Sprite Picture(WeaponID id) => Pictures.GetOrAdd(
        id, static id => new Sprite((Portrait with { View = BestView(HoldOf(id)) }).Of(Of(id))));

    /// <summary>
    /// A picture takes a frame to paint, which would show at a pickup or on the HUD. Safe to call on any thread; a
    /// quarter of the cores have them all ready within a second of the start, before the first level has loaded.
    /// </summary>
    public static void PaintAll()
    {
        // Returns when the last picture is done, so it holds up the thread that calls it. A
        // picture that is asked for meanwhile is painted by the asker, if it isn't stored yet.
        // Exceptions from painting come out together as an AggregateException.
        Parallel.ForEach(Designs.Keys, Application.SpareCores, static id => Picture(id));
    }

    /// <summary>
    /// Paints the coloured picture first if there is none yet, then keeps the grey copy beside it.
    /// </summary>
    public static Sprite GreyPicture(WeaponID id) =>
        GreyPictures.GetOrMake(id, () => new Sprite(ModelPicture.Greyed(Picture(id).Texture)));

    /// <summary>The direction, as Euler angles, in which to look at a weapon to see the most of it.</summary>
    public static Vector3 BestView(WeaponHold hold)
    {
        // The special holds must be tested before IsGun. A crossbow counts as a gun, so further
        // down it would get the flat side view, (16, -102, -5), instead of being seen from higher
        // up at 40. Bow and Fists aren't guns and would get the view for blades and wands.
        if (hold == WeaponHold.Bow) return new Vector3(8, -100, -62);
        if (hold == WeaponHold.Crossbow) return new Vector3(40, -100, 0);
        if (hold == WeaponHold.Fists) return new Vector3(25, -130, 0);
        return hold.IsGun ? new Vector3(16, -102, -5) : new Vector3(10, -98, -20);
    }
}
