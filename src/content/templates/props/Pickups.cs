namespace Brimlock.Content;

/// <summary>
/// What the player collects. The level tooling tells a pickup's generation by the order of its root's components, so
/// keep that order, and put whatever is only for show on children.
/// </summary>
public static partial class Pickups
{
    private const int FullTextSeconds = 2;
    private const int UsualBullets = 30;

    private static readonly Color WeaponGlow = Color.Hex(0xFFD23C), AmmunitionGlow = Color.Hex(0x5CC8FF);
    private static readonly Color HealthGlow = Color.Hex(0x62F57A), GrenadeGlow = Color.Hex(0xFF8A3C);

    /// <summary>The room that a hovering pickup takes: it rests on the bottom of this.</summary>
    private static readonly Bounds HoverSpace = Bounds.Around(Vector3.Down * 0.2f, new Vector3(0.7f, 1, 0.7f));

    private static readonly ParticleEffect Motes = new()
    {
        Rate = 6,
        Life = (0.9f, 1.4f),
        Speed = (0.7f, 1.2f),
        Size = (0.05f, 0.09f),
        Spread = 0,
        Area = new Vector3(0.4f, 0, 0.4f),
        Bright = true,
    };

    private static readonly Dictionary<string, Template> Made = [];

    public static readonly Template Grenades = new("Grenade Pickup", root =>
    {
        root.With(HoverBox(), UprightBody(), AudioSource.Placed(Sounds.PickupAmmo), new AmmoGranadeController());
        Transform display = Hover(root, GrenadeGlow).Transform;
        for (int i = 0; i < 3; i++) PropModels.Grenade.Create(display).Scaled(2.2f).At(0.29f * (i - 1), 0, 0);
        root.Tag = GameObject.Untagged;
    });

    /// <summary>Like a drink, it is only for scenes that switch the need on: elsewhere it can't be taken.</summary>
    public static readonly Template Food = new("Food Pickup", root =>
        Hovering(root, PropModels.Food, HealthGlow).With(HoverBox(), UprightBody(), Voiced(new FoodPickup())));

    public static readonly Template Drink = new("Drink Pickup", root =>
        Hovering(root, PropModels.Drink, HealthGlow).With(HoverBox(), UprightBody(), Voiced(new DrinkPickup())));

    /// <summary>Pays its worth in cubes too, since gold itself buys nothing outside the older shop.</summary>
    public static readonly Template Gold = new("Gold Pickup", root =>
        Hovering(root, PropModels.GoldBars, WeaponGlow).With(
            new BoxCollider { Center = HoverSpace.Center, Size = HoverSpace.Size, IsTrigger = true },
            AudioSource.Placed(),
            new _GoldPickup { GoldSound = Sounds.Earn, GoldValue = 5, onCollected = BlockCurrency.Add }));

    public static readonly Template Health = new("Health Pickup", root =>
        Hovering(root, PropModels.HealthKit, HealthGlow)
            .With(Voiced(new HealthPickup { time = FullTextSeconds }), UprightBody(), HoverBox()));

    /// <summary>The weapon, turning in the air; a clip for a player who has it.</summary>
    public static Template Weapon(WeaponID id) => Kept($"{id} Pickup", root =>
    {
        root.With(HoverBox(), UprightBody(), Voiced(new WeaponPickupC17 { weaponID = id }), new Spin());
        AddWeaponModel(Hover(root, WeaponGlow, spins: false), id, length: 1.15f).Turned(pitch: -12);
    });

    /// <summary>
    /// What a soldier leaves: its gun, with a clip's worth of bullets in a box that the gun hands to a player who has
    /// it already. Dying soldiers raise the box by the level's share for dropped ammunition.
    /// </summary>
    public static Template SoldiersWeapon(WeaponID id) => Made.GetOrMake($"{id} Of A Soldier", () =>
        Weapon(id).Variant(Weapon(id).Name, root => root.Add(NewerAmmunition(id, WeaponTable.Of(id).Clip))));

    /// <summary>A box of bullets, with a small copy of the weapon that they are for on top.</summary>
    public static Template Ammunition(WeaponID id, int bullets = UsualBullets) => Box($"{id} Ammo", bullets, root =>
    {
        root.With(HoverBox(), UprightBody(), NewerAmmunition(id));
        GameObject display = Hover(root, AmmunitionGlow);
        PropModels.AmmunitionBox.Create(display.Transform).At(0, -0.12f, 0);
        AddWeaponModel(display.Child("Sign").At(0, 0.22f, 0).Turned(yaw: 90), id, length: 0.6f);
    });

    /// <summary>The same pickup, larger, and collected by shooting it.</summary>
    public static Template Shootable(Template pickup) => pickup.Variant(pickup.Name, root =>
    {
        const float Enlargement = 2;
        root.Scaled(Enlargement).At(root.Transform.LocalPosition * Enlargement).Layer = Layers.SniperPickupLayer;
    });

    private static Template Kept(string name, Action<GameObject> build) =>
        Made.GetOrMake(name, () => new Template(name, build));

    /// <summary>Any other amount is a variant of the usual box, which is the one that level files know.</summary>
    private static Template Box(string kind, int bullets, Action<GameObject> build)
    {
        Template usual = Kept($"{kind} x{UsualBullets}", build);
        string name = $"{kind} x{bullets}";
        return Made.GetOrMake(name, () =>
            usual.Variant(name, box => box.Require<BaseAmmoPickup>().ammoToAdd = bullets));
    }

    private static BoxCollider HoverBox() => new() { Center = HoverSpace.Center, Size = HoverSpace.Size };

    private static Rigidbody UprightBody() => new() { Mass = 2, Drag = 0.5f, FreezeRotation = true };

    private static AmmoPickupC17 NewerAmmunition(WeaponID id, int bullets = UsualBullets) =>
        Voiced(new AmmoPickupC17 { weaponID = id, ammoToAdd = bullets, time = FullTextSeconds });

    private static T Voiced<T>(T pickup) where T : Pickup
    {
        pickup.pickupSound = pickup switch
        {
            BaseWeaponPickup => Sounds.PickupWeapon,
            BaseAmmoPickup => Sounds.PickupAmmo,
            _ => Sounds.PickupHealth,
        };
        pickup.fullSound = Sounds.PickupFull;
        pickup.sparkle = Effects.Sparkle;
        return pickup;
    }

    private static GameObject Hovering(GameObject root, Model model, Color glow)
    {
        model.Create(Hover(root, glow).Transform);
        return root;
    }

    /// <summary>Lays a ring on the ground with motes rising from it; returns the holder for the model.</summary>
    private static GameObject Hover(GameObject root, Color glow, bool spins = true)
    {
        Lying(root, HoverSpace);
        GameObject ground = root.Child("Halo").At(0, HoverSpace.Min.Y + 0.03f, 0);
        ground.Child("Ring").Turned(pitch: 90)
            .Add(new SpriteRenderer { Shape = EffectShape.Ring, Size = new Vector2(1.3f), Color = glow });
        ground.Add(new ParticleSystem { Effect = Motes, Tint = glow, Upright = true });
        root.WithShadow(0.4f);

        GameObject display = root.Child("Display");
        return spins ? display.With(new Spin()) : display;
    }

    private static GameObject Lying(GameObject root, Bounds shape) =>
        root.OnLayer(Layers.PickupLayer).Tagged(Tags.Usable).Standing(shape);

    /// <summary>Centred on its holder, and scaled toward the length.</summary>
    private static GameObject AddWeaponModel(GameObject holder, WeaponID id, float length)
    {
        Model model = WeaponModels.Of(id);
        float scale = ScaleOf(model, length);
        model.Create(holder.Transform).Scaled(scale).At(-model.Bounds.Center * scale);
        return holder;
    }

    private static float ScaleOf(Model weapon, float length)
    {
        const float MostEnlarged = 2.4f;
        return Math.Min(length / Math.Max(weapon.Bounds.Size.Y, weapon.Bounds.Size.Z), MostEnlarged);
    }
}
