namespace Brimlock.Content;

// The earlier generations lie on the ground and tumble.
public static partial class Pickups
{
    private const float LyingWeaponLength = 0.95f;
    private const float ThinnestWeapon = 0.14f;

    private static readonly ParticleEffect Twinkle = Effects.Sparkle with { Count = 0, Rate = 2, Speed = (0.3f, 1) };

    public static readonly Template OlderHealth = new("Older Health Pickup", root =>
        PropModels.HealthKit.AddTo(Lying(root, PropModels.HealthKit.Bounds))
            .With(Voiced(new HealthPickup()), LooseBody(), PropModels.HealthKit.Box()));

    /// <summary>What the player throws away: taken back with the use button, or by touch when unarmed.</summary>
    public static Template DroppedWeapon(WeaponID id) => Kept($"Dropped {id}", root =>
    {
        BuildOlderWeapon(root, id);
        root.Child("Throw").Add(new ThrownClear());
    });

    public static Template OlderWeapon(WeaponID id) => Kept($"Older {id} Pickup", root => BuildOlderWeapon(root, id));

    /// <summary>The newer weapon pickup as it was before it turned in the air.</summary>
    public static Template LyingWeapon(WeaponID id) => Kept($"Lying {id} Pickup", root =>
        root.With(LayWeapon(root, id), LooseBody(), Voiced(new WeaponPickupC17 { weaponID = id })));

    /// <param name="modelOnChild">The second style, whose root draws nothing.</param>
    public static Template OlderAmmunition(WeaponID id, int bullets = UsualBullets, bool modelOnChild = false) =>
        Box($"Older {id} Ammo{(modelOnChild ? " Style 2" : "")}", bullets, root =>
        {
            Model box = PropModels.AmmunitionBox;
            var pickup = new AmmoPickup { weaponID = id, weaponNumber = (int)id, ammoToAdd = UsualBullets };
            Lying(root, box.Bounds).With(box.Box(), Voiced(pickup), LooseBody());
            box.AddTo(modelOnChild ? root.Child("Model") : root);
        });

    /// <summary>The newer ammunition box as it was when its root drew it.</summary>
    public static Template LyingAmmunition(WeaponID id, int bullets = UsualBullets) =>
        Box($"Lying {id} Ammo", bullets, root =>
        {
            Model box = PropModels.AmmunitionBox;
            box.AddTo(Lying(root, box.Bounds).With(box.Box(), LooseBody(), NewerAmmunition(id)));
        });

    private static Rigidbody LooseBody() => new() { Mass = 1, AngularDrag = 2, MaxAngularSpeed = 9 };

    private static void BuildOlderWeapon(GameObject root, WeaponID id) =>
        root.With(LayWeapon(root, id), Voiced(new WeaponPickup { weaponID = id, weaponNumber = (int)id }), LooseBody());

    /// <summary>Lays the model on its side and returns the collider that fits it.</summary>
    private static BoxCollider LayWeapon(GameObject root, WeaponID id)
    {
        Model model = WeaponModels.Of(id);
        Vector3 size = model.Bounds.Size * ScaleOf(model, LyingWeaponLength);
        size = new Vector3(size.Y, Math.Max(size.X, ThinnestWeapon), size.Z);
        Lying(root, Bounds.Around(Vector3.Zero, size));
        AddWeaponModel(root.Child("Model").Turned(roll: 90), id, LyingWeaponLength);
        root.Child("Glint").Add(new ParticleSystem { Effect = Twinkle });
        return new BoxCollider { Size = size };
    }
}
