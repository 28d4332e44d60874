/*
 * Makes the parts that upgrades add and hangs them on weapon models. The type picks the mount by
 * way of Mounts; the type and the weapon's hold together pick the shape by way of ShapeOf. Fitting
 * tells which types a weapon's model has mounts for, and AddTo throws for the others, so ask
 * Fitting first. Models are kept by shape, not by weapon, so weapons that get the same shape share
 * one model.
 */
using static Brimlock.Content.Coats;

namespace Brimlock.Content;

/// <summary>The models that upgrades add to a weapon. Each has its origin at the mount that it sits on.</summary>
public static class WeaponAttachments
{
    /// <summary>
    /// Delegates made from the same static method are equal, which is what lets a shape serve as a
    /// key. It is a plain dictionary, so keep the calls to Of on one thread.
    /// </summary>
    private static readonly Dictionary<Action<BoxModel>, Model> Models = [];

    /// <summary>
    /// A type that is missing here is never offered by Fitting, and AddTo fails on it with a
    /// KeyNotFoundException.
    /// </summary>
    private static readonly Dictionary<WeaponAttachType, string> Mounts = new()
    {
        [WeaponAttachType.Clip] = WeaponPoints.ClipMount,
        [WeaponAttachType.Scope] = WeaponPoints.ScopeMount,
        [WeaponAttachType.Muzzle] = WeaponPoints.MuzzleMount,
        [WeaponAttachType.Other] = WeaponPoints.OtherMount,
    };

    /// <summary>The kinds of attachment that a weapon has mounts for.</summary>
    public static IEnumerable<WeaponAttachType> Fitting(WeaponID id) =>
        Mounts.Where(mount => WeaponModels.Of(id).Has(mount.Value)).Select(mount => mount.Key);

    /// <summary>Fixes an attachment to the weapon model somewhere below the object, and returns it.</summary>
    public static GameObject AddTo(GameObject weapon, WeaponID id, WeaponAttachType type) => Of(id, type).Create(
        weapon.Transform.FindDescendant(Mounts[type]) ?? throw new ArgumentException($"{id} takes no {type}."));

    /// <summary>
    /// Doesn't check that the weapon has the mount; AddTo does that. An M4 and a Glock, both guns,
    /// get the same compensator model for Muzzle.
    /// </summary>
    public static Model Of(WeaponID id, WeaponAttachType type)
    {
        Action<BoxModel> shape = ShapeOf(WeaponModels.HoldOf(id), type);
        return Models.GetOrMake(shape, () => BoxModel.Make(type.ToString(), WeaponModels.Unit, shape));
    }

    private static Action<BoxModel> ShapeOf(WeaponHold hold, WeaponAttachType type)
    {
        // The last arm takes Other and any type not named above it.
        return type switch
        {
            WeaponAttachType.Clip => hold.IsGun ? MagazineExtension : Quiver,
            WeaponAttachType.Scope => ReflexSight,
            WeaponAttachType.Muzzle => hold.IsGun ? Compensator : RuneRing,
            _ => hold.IsGun ? LaserPointer : Gem,
        };
    }

    private static void MagazineExtension(BoxModel model)
    {
        // Reaches 1 above the mount, into the magazine, so that no seam shows between them.
        model.Slab(-2.6f, 2.6f, -5, 1, 3.9f, Orange.Ribbed);
        model.Slab(-3, 3, -6, -5, 4.4f, Polymer);
    }

    private static void Quiver(BoxModel model)
    {
        model.Slab(-3, 3, -3, 3, 2.4f, Leather).Shift(1);
        // Three arrows at y -2, 0 and 2, within the pouch's -3 to 3.
        model.Arrow(-16, 18, Gold, Orange).Shift(1, -2).Repeat(3, y: 2);
    }

    /// <summary>A window around the line of aim, so that the weapon's own sights still serve.</summary>
    private static void ReflexSight(BoxModel model)
    {
        model.Tube(0, 3, 0.5f, 4, 0.5f, Polymer);
        model.Tube(0.2f, 0.6f, 0.5f, 3.7f, 0.2f, RedGlow);
        model.Slab(-1, 4, -3, -1.6f, 3.4f, Orange);
        model.Box(2.9f, -0.6f, 1.5f, 1, 1.6f, 1.6f, Orange);
    }

    private static void Compensator(BoxModel model)
    {
        model.Rod(-1, 10, 0, 4, Polymer);
        model.Rod(1, 2.2f, 0, 4.6f, Orange).Repeat(2, z: 6);
        // Stands 0.1 out of the rod's end at z 10, so the dark bore is visible.
        model.Box(0, 0, 10, 1.6f, 1.6f, 0.2f, Soot);
    }

    private static void RuneRing(BoxModel model) =>
        model.Box(0, 5.4f, 0, 2.4f, 0.8f, 1.6f, YellowGlow).Ring(8, Vector3.Forward);

    private static void LaserPointer(BoxModel model)
    {
        model.Box(-1.1f, 0, 0, 2.4f, 2.6f, 6.4f, Orange);
        // Longer than its housing, 7 against 6.4, so 0.3 of the beam's source shows at either end.
        model.Box(-1.2f, 0, 0, 1.2f, 1.2f, 7, RedGlow);
    }

    private static void Gem(BoxModel model)
    {
        model.Box(0, 0, 0, 2.8f, 4.6f, 4.6f, Gold).Turn(45);
        // Wider than the gold setting, 3.8 against 2.8, so the stone stands out by 0.5 on both
        // sides.
        model.Box(0, 0, 0, 3.8f, 2.8f, 2.8f, PinkGlow).Turn(45);
    }
}
