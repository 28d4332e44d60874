/*
 * Defines the cube pickup, its pooled manager, the grenade thrower and the off-screen arrow as
 * templates, and creates the last three in the scene through AddToScene. Cubes aren't placed
 * directly: the manager's template fills a pool with them.
 */
namespace Brimlock.Content;

/// <summary>What every level needs for its cubes, its grenades and its arrows to enemies.</summary>
public static class CombatFixtures
{
    private const int CubesReady = 30;

    /// <summary>
    /// A count of 0 with a rate of 3 gives a steady trickle and no opening burst.
    /// </summary>
    private static readonly ParticleEffect CubeTwinkle =
        Effects.Sparkle with { Count = 0, Rate = 3, Speed = (0.8f, 1.4f), Color = Color.Hex(0xFFE04A) };

    /// <summary>Its drag keeps a burst near the fallen, and its shine marks it as worth fetching.</summary>
    public static readonly Template Cube = new("Cube", root =>
    {
        // The collider takes the model's unscaled size, because the root's scale of 1.35 enlarges
        // model and collider alike. Multiplying the size as well would count the scale twice.
        PropModels.Cube.AddTo(root.OnLayer(Layers.DebrisLayer).Scaled(1.35f)).With(
            new BoxCollider { Size = PropModels.Cube.Bounds.Size, Bounciness = 0.35f },
            new Rigidbody { Mass = 1, Drag = 1.5f },
            new CubePickup { m_OutwardForce = 170, m_UpForce = 90 });
        root.Child("Shine").With(
            new SpriteRenderer
            {
                Shape = EffectShape.Glow,
                Size = new Vector2(0.7f),
                Color = Color.Hex(0xFFD23C, alpha: 0.8f),
                FacesCamera = true,
                Glow = 0.5f,
            },
            new ParticleSystem { Effect = CubeTwinkle });
    });

    public static readonly Template CubeManager = new(ObjectNames.CubePickupManager, root =>
    {
        Transform pool = root.Child("Pool").Transform;
        // Thirty cubes are made in advance and left inactive, so the first bursts needn't build
        // any. The manager gets the template as well as the pool.
        for (int i = 0; i < CubesReady; i++) Cube.Create(pool).Inactive();
        root.With(new AudioSource(), new CubePickupManager
        {
            poolTransform = pool,
            CubePrefab = Cube,
            pickupSound = Sounds.CubePickup,
            explosionSound = Sounds.CubeBurst,
        });
    });

    public static readonly Template GrenadeThrower = new("Grenade Thrower", root => root.With(
        new AudioSource { Clip = Sounds.GrenadeThrow },
        new BlockyGranadeLauncher { granadePrefab = Projectiles.HandGrenade }));

    public static readonly Template Indicator = new("Off-Screen Indicator", root =>
        root.Add(new OffScreenIndicator { arrow = Icons.ArrowUp.Texture, color = Color.Hex(0xFF4A3A) }));

    public static void AddToScene()
    {
        CubeManager.Create();
        // The counter comes from the HUD's manager. If there is none at this moment the field is
        // set to null, so the HUD has to exist before this call for the thrower to have its text.
        GrenadeThrower.Create().Require<BlockyGranadeLauncher>().numberOfGranades =
            UIInformationManager.instance.OrNull()?.m_GrenadeText;
        Indicator.Create();
    }
}
