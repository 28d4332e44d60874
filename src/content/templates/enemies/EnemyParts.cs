namespace Brimlock.Content;

/// <summary>The parts from which the enemy templates are put together.</summary>
internal static class EnemyParts
{
    /// <summary>The seconds for which the flash of one shot shows, as <see cref="ShowGunfire"/> puts it up.</summary>
    public const float FlashTime = 0.06f;

    private const float NumberLift = 0.75f;
    private const float NumberUnitsPerMetre = 100;

    private static readonly LayerMask SightMask =
        LayerMask.Of(Layers.DefaultLayer, Layers.WorldLayer, Layers.PlatformLayer, Layers.PlayerLayer);

    /// <summary>It turns to its target almost at once; the default would have it stare past for two seconds.</summary>
    private static readonly float[] ReactionTimes = [0.1f, 0.25f];

    private static readonly Color FlashColor = Color.Hex(0xFFD75E);

    /// <summary>Red, so that it is never taken for one of the player's own.</summary>
    private static readonly Color TracerColor = Color.Hex(0xFF5A2A);

    private static readonly Color LaserColor = Color.Hex(0xFF2020, alpha: 0.6f);

    public static void MarkAsEnemy(GameObject root) => root.OnLayer(Layers.EnemyBodyLayer).Tagged(Tags.Enemy);

    /// <summary>
    /// The whole figure as vehicle fire finds it: rounds pass through the body and kill whoever they pass through.
    /// It is on a layer of its own, so that shots, sight, blasts and the enemy's triggers never find it.
    /// </summary>
    public static void AddRoundTarget(GameObject root, float width, float height, float depth) => root
        .Child("Round Target")
        .OnLayer(Layers.RoundTargetLayer)
        .Tagged(Tags.Enemy)
        .Add(new BoxCollider { Center = Vector3.Up * height / 2, Size = new(width, height, depth), IsTrigger = true });

    /// <summary>An enemy wired to its agent, state machine and health. The caller adds the four to the root.</summary>
    public static Enemy FootEnemy(GameObject root, GameObject figure, Vector3 eye, float health)
    {
        var enemy = new Enemy
        {
            eyePoint = root.Child("EyePoint").At(eye).Transform,
            animation = figure.Require<AnimationPlayer>(),
            renderer = figure.Require<SkinnedMeshRenderer>(),
            navigation = Agent(),
            stats = new Stats { MaxHealth = health },
            properties = { sightMask = SightMask, lookRange = new FloatGroupRange(ReactionTimes) },
        };
        enemy.stateMachine = new EnemyStateMachine { enemy = enemy };
        return enemy;
    }

    public static NavMeshAgent Agent() => new() { Radius = 0.5f, AngularSpeed = 480, Acceleration = 18 };

    /// <summary>Triggers notice only what has a body.</summary>
    public static Rigidbody MovedBody() => new() { IsKinematic = true };

    public static BoxCollider Standing(float width, float height, float depth) =>
        new() { Center = Vector3.Up * height / 2, Size = new Vector3(width, height, depth) };

    public static void AddDamageNumbers(GameObject root, Stats stats, float eyeHeight)
    {
        Ui.WorldCanvas(
            ObjectNames.DamageCanvas, root.Transform, Vector3.Up * (eyeHeight + NumberLift), NumberUnitsPerMetre);
        stats.CBTprefab = Effects.DamageNumber;
    }

    /// <summary>Puts a tracer and a flash on the muzzle, and returns the flash for the gun to switch.</summary>
    public static Renderer ShowGunfire(BurstGun gun, float flashSize)
    {
        GameObject muzzle = gun.GameObject.Part(WeaponPoints.Muzzle);
        var streak = new LineRenderer
        {
            Enabled = false,
            StartWidth = 0.03f,
            EndWidth = 0.07f,
            StartColor = TracerColor with { A = 0.2f },
            EndColor = Color.Lerp(TracerColor, FlashColor, 0.35f),
            Glow = 0.2f,
        };
        muzzle.Child("Tracer").With(streak, new Tracer { gun = gun, streak = streak, whizzes = Sounds.BulletWhizzes });
        return muzzle.Child("Flash").Add(new SpriteRenderer
        {
            Enabled = false,
            Shape = EffectShape.Star,
            Size = new Vector2(flashSize / muzzle.Transform.Scale.X),
            Color = FlashColor,
            FacesCamera = true,
            Glow = 0.4f,
        });
    }

    public static void AddLaser(GameObject root)
    {
        var beam = new LineRenderer
        {
            Enabled = false,
            StartWidth = 0.07f,
            EndWidth = 0.012f,
            StartColor = LaserColor,
            EndColor = LaserColor,
        };
        root.Part(WeaponPoints.Muzzle).Child("Laser")
            .With(beam, new LaserSight { enemy = root.Require<Enemy>(), beam = beam });
    }
}
