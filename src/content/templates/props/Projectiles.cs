namespace Brimlock.Content;

/// <summary>What is thrown or launched and carries its own damage.</summary>
public static class Projectiles
{
    /// <summary>Weapons launch with a fixed impulse, so a projectile's mass decides its speed.</summary>
    private const float LaunchImpulse = 400;

    /// <summary>A blast touches only what is there as it goes off, not whoever walks into the smoke.</summary>
    private const float BlastSeconds = 0.15f;

    /// <summary>After this long, a round that has hit nothing goes back to its pool.</summary>
    private const float FlightSeconds = 8;

    public static readonly Template HandGrenade = new("Hand Grenade", root =>
    {
        AddBlast(root, Blasts.Medium, radius: 4, Sounds.GrenadeExplosion, light: null);
        GameObject body = PropModels.Grenade.Create(root.Transform).Scaled(1.7f).WithShadow(0.25f);
        body.Child("Fuse").At(0, 0.08f, 0).Add(new ParticleSystem
        {
            Effect = ParticleEffect.Sparks with { Count = 0, Rate = 30, Speed = (1, 3) },
            Upright = true,
        });
        root.With(
            new BoxCollider { Size = new Vector3(0.2f), Bounciness = 0.3f, Friction = 1 },
            new Rigidbody { Mass = 0.65f, Drag = 0.35f, AngularDrag = 6 },
            new BlockyGranadeController { damage = 150, timeToExplode = 2.2f, ChildMesh = body },
            new ContactSound { sound = Sounds.GrenadeBounce });
    });

    /// <summary>An enemy's arrow. It flies to its mark in half a second, nearly flat.</summary>
    public static readonly Template Arrow = new("Arrow", root =>
    {
        PropModels.Arrow.Create(root.OnLayer(Layers.IgnoreRaycastLayer).Transform).Scaled(1.3f).At(0, 0, -0.4f);
        root.With(
            new SphereCollider { Radius = 0.06f },
            new Rigidbody { Mass = 0.1f, UseGravity = false, FreezeRotation = true },
            new ArrowProjectile { ShotForce = 0.17f },
            new TrailRenderer { Lifetime = 0.2f, StartColor = Color.White with { A = 0.5f } },
            new ContactSound { sound = Sounds.ArrowHit });
    });

    /// <summary>What a wand or the launcher fires, with the weapon's damage; null for other weapons.</summary>
    public static Template? Of(WeaponID weapon) => weapon switch
    {
        WeaponID.GrenadeLauncher => LauncherRound(),
        WeaponID.WandFire => Spell("Fire Bolt", speed: 30, radius: 2.5f, hot: 0xFFB02E, cool: 0xE0300A),
        WeaponID.WandIce => Spell("Ice Bolt", speed: 36, radius: 2, hot: 0x9FE8FF, cool: 0x2F7FE8),
        WeaponID.WandLightning => Spell("Ball Lightning", speed: 60, radius: 1.6f, hot: 0xFFF26B, cool: 0x9B5CFF),
        _ => null,
    };

    private static Template LauncherRound() => new("Launcher Round", root =>
    {
        AddBlast(root, Blasts.Medium, radius: 3.5f, Sounds.GrenadeExplosion, light: null);
        GameObject body = PropModels.LauncherRound.Create(root.Transform).Scaled(1.6f).Turned(yaw: -90);
        body.Child("Smoke").Add(new ParticleSystem { Effect = ParticleEffect.Dust with { Count = 0, Rate = 50 } });
        AddFlight(root, speed: 38, falls: true, new() { ChildMesh = body });
    });

    private static Template Spell(string name, float speed, float radius, int hot, int cool)
    {
        (Color bright, Color dim) = (Color.Hex(hot), Color.Hex(cool));
        ParticleEffect burst = Blasts.Magic(bright, dim);
        ParticleEffect wake = ParticleEffect.Glints with
        {
            Count = 0,
            Rate = 90,
            Life = (0.25f, 0.5f),
            Size = (0.12f, 0.26f),
            Glow = 0.1f,
            Color = Color.White,
            OtherColor = bright,
            EndColor = dim,
        };
        return new Template(name, root =>
        {
            AddBlast(root, burst, radius, Sounds.SmallExplosion, bright);
            GameObject body = root.Child("Bolt").With(
                new SpriteRenderer { Shape = EffectShape.Star, Size = new(0.5f), Color = bright, FacesCamera = true },
                new ParticleSystem { Effect = wake });
            AddFlight(root, speed, falls: false, new() { isChristmasWeap = true, ChildMesh = body });
        });
    }

    /// <summary>The first two children, in the order in which the grenade's rules expect them.</summary>
    private static void AddBlast(GameObject root, ParticleEffect effect, float radius, AudioClip sound, Color? light)
    {
        root.Layer = Layers.ProjectileLayer;
        Blasts.AddTo(root, effect, soot: radius * 0.6f, light: light);
        root.Child("Blast Volume").OnLayer(Layers.IgnoreRaycastLayer).Inactive().With(
            new SphereCollider { Radius = radius, IsTrigger = true },
            new ExplosionDestroy { secondsToDestroy = BlastSeconds });
        root.Add(PropParts.Bang(sound));
    }

    private static void AddFlight(GameObject root, float speed, bool falls, BlockyGranadeController warhead)
    {
        warhead.isFromLauncher = true;
        root.With(
            new SphereCollider { Radius = 0.12f },
            new Rigidbody { Mass = LaunchImpulse / speed, UseGravity = falls, FreezeRotation = true },
            warhead,
            new ExplosionDestroy { secondsToDestroy = FlightSeconds });
    }
}
