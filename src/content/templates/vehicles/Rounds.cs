/*
 * Defines the ammunition of the three vehicles: the tank's shell as a template, and for the two
 * aircraft a pool of bullets, bombs and impacts. Shell, bomb and bullet all pass through Fly,
 * which gives the root its collider, rigid body and Ordnance, while the visible body is a child.
 * Pooled objects are built inactive. Static fields are set in the order they are written, so Burst
 * must stay above ShellBurst, which reads it at once.
 */
using static Brimlock.Engine.ParticleEffect;

namespace Brimlock.Content;

/// <summary>What vehicles fire. All of it is slow enough to step away from.</summary>
internal static class Rounds
{
    /// <summary>
    /// Sets both the reach of the bomb's damage and the size of its warning ring, so the ring shows
    /// the ground that will be hit.
    /// </summary>
    private const float BombRadius = 4.5f;
    private const float BlastSeconds = 1;
    private const float BlastReach = 24;

    /// <summary>Brief and without smoke, as it goes off in the face of a player who needs to see.</summary>
    private static readonly ParticleEffect Burst = (Explosion with { Count = 36, Life = (0.2f, 0.4f), Next = null })
        .And(Flash.Scaled(5))
        .And(Effects.Bits(0x8A6238, 0x30261C, count: 16, size: 0.22f) with { Speed = (6, 13), Spread = 45 });

    /// <summary>One template for every shell, so that the level's pool of blasts serves them all.</summary>
    private static readonly Template ShellBurst =
        Blasts.Standalone("Shell Burst", Burst.Scaled(0.8f), Sounds.GrenadeExplosion);

    /// <summary>
    /// Speed and damage are not set here: the tank's AttackController holds them. Fly returns the
    /// root, so the sound source, the controller and the 5 s removal go there and not on the
    /// glowing body.
    /// </summary>
    public static readonly Template TankShell = new("Tank Shell", root =>
    {
        GameObject body = RoundModels.Shell.Create(root.Transform);
        body.Child("Smoke").Add(new ParticleSystem { Effect = Dust.Scaled(1.3f) with { Count = 0, Rate = 60 } });
        Fly(root, Glowing(body, Color.Hex(0xFF8A24), size: 1.3f), width: 0.35f).With(
            AudioSource.Placed(),
            new proyectileController
            {
                sound = Sounds.ArmourHit,
                explosionPrefab = ShellBurst,
            },
            new RemoveBody { bodyStayTime = 5 });
    });

    private static readonly Template Bomb = new("Bomb", root =>
    {
        Fly(root.Inactive(), RoundModels.Bomb.Create(root.Transform), width: 0.5f).Add(new HelicopterBullet
        {
            isBomb = true,
            damage = 20,
            areaDamage = 10,
            radiusForAreaDamage = BombRadius,
            speed = 13 * HelicopterBullet.MetrePerSecond,
            secondsForDestroy = 6,
        });

        GameObject ring = root.Child("Warning");
        // The sprite is turned to lie flat inside a parent that stays unturned, and it is the
        // parent that Ordnance receives. The size is a diameter: 2 × 4.5 = 9.
        ring.Child("Ring").Turned(pitch: 90).Add(new SpriteRenderer
        {
            Shape = EffectShape.Ring,
            Size = new Vector2(2 * BombRadius),
            Color = Color.Hex(0xFF2A1A, alpha: 0.8f),
        });
        // Fly has added the Ordnance above; before that call this lookup would find none.
        Ordnance ordnance = root.Require<Ordnance>();
        ordnance.warningRing = ring.Transform;
        ordnance.blast = Blast(Burst.Scaled(1.5f), Sounds.MineExplosion, soot: 3);
    });

    /// <summary>
    /// These bullets carry no sound of their own, as the helicopter's sound manager has the gun's.
    /// </summary>
    public static BulletPooling HelicopterPool() => Pool(
        Bullet(Color.Hex(0xFFB02E), size: 0.7f, metresPerSecond: 40, damage: 3, sound: null),
        Burst.Scaled(0.25f),
        bombs: 6);

    /// <summary>
    /// The drone drops nothing, so its pool holds no bombs, though the bomb template is still
    /// filled in. Its bullets bring their own sound.
    /// </summary>
    public static BulletPooling DronePool() => Pool(
        Bullet(Color.Hex(0xFF3A5A), size: 0.55f, metresPerSecond: 24, damage: 3, Sounds.DroneGun),
        Blasts.Magic(Color.Hex(0xFF6A7A), Color.Hex(0xB01E3C)).Scaled(0.35f),
        bombs: 0);

    /// <summary>An explosion that plays once and clears itself away.</summary>
    public static Template Blast(ParticleEffect effect, AudioClip sound, float soot) =>
        Blasts.Standalone("Blast", effect, sound, soot).Variant("Blast", root =>
        {
            root.Require<Fireball>().soundReach = BlastReach;
            root.Add(new RemoveBody { bodyStayTime = BlastSeconds });
        });

    /// <summary>
    /// Each call makes a separate pool description. An impact starts inactive and is shown for 0.2
    /// s, so six of them can be used in turn.
    /// </summary>
    private static BulletPooling Pool(Template bullet, ParticleEffect impact, int bombs) => new()
    {
        helicopterBullet = bullet,
        helicopterBomb = Bomb,
        explosionPrefab = new Template("Impact", root => root.Inactive().With(
            new Fireball { effect = impact, sound = Sounds.SmallExplosion, soundReach = 3, sootSize = 0.7f },
            new ExplosionDestroy { secondsToDestroy = 0.2f })),
        bulletPoolNumber = 12,
        bombPoolNumber = bombs,
        explosionPoolNumber = 6,
    };

    /// <summary>
    /// Glow, trail and muzzle flash sit on the tracer, and physics and damage on the root. Their
    /// sizes follow from one number: at 0.7 the trail is 0.14 wide and the flash is scaled by 1.4.
    /// Speed is given in metres per second and converted; at 24 a bullet can cover 48 m in its 2 s,
    /// well past the drone's usual attack range.
    /// </summary>
    private static Template Bullet(Color color, float size, float metresPerSecond, int damage, AudioClip? sound) =>
        new("Bullet", root =>
        {
            GameObject body = Glowing(root.Inactive().Child("Tracer"), color, size).With(
                new TrailRenderer { Lifetime = 0.1f, StartWidth = size / 5, StartColor = color, Glow = 0.3f },
                new Fireball { effect = Flash.Scaled(2 * size) with { Color = color }, sound = sound });
            Fly(root, body, width: 0.15f).Add(new HelicopterBullet
            {
                damage = damage,
                areaDamage = 1,
                radiusForAreaDamage = 1.2f,
                speed = metresPerSecond * HelicopterBullet.MetrePerSecond,
                secondsForDestroy = 2,
            });
        });

    /// <summary>
    /// Returns the body it was given, not the halo, so that calls can be chained.
    /// </summary>
    private static GameObject Glowing(GameObject body, Color color, float size)
    {
        body.Child("Halo").Add(new SpriteRenderer
        {
            Shape = EffectShape.Star,
            Size = new Vector2(size),
            Color = color,
            FacesCamera = true,
            Glow = 0.2f,
        });
        return body;
    }

    /// <summary>
    /// Without gravity even a bomb moves only as its script drives it, and the frozen rotation
    /// keeps a knock from spinning it. Returns the root for further components.
    /// </summary>
    private static GameObject Fly(GameObject root, GameObject body, float width) =>
        root.OnLayer(Layers.VehicleFireLayer).With(
            new BoxCollider { Size = new Vector3(width) },
            new Rigidbody { Mass = 0.2f, UseGravity = false, FreezeRotation = true },
            new Ordnance { body = body },
            new CeaseFire());
}
