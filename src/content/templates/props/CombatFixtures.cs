namespace Brimlock.Content;

/// <summary>What every level needs for its cubes, its grenades and its arrows to enemies.</summary>
public static class CombatFixtures
{
    private const int CubesReady = 30;

    public static readonly Template Cube = new("Cube", root =>
        PropModels.Cube.AddTo(root.OnLayer(Layers.DebrisLayer).Scaled(1.2f)).With(
            new BoxCollider { Size = PropModels.Cube.Bounds.Size, Bounciness = 0.35f },
            new Rigidbody { Mass = 1, Drag = 0.4f },
            new CubePickup { m_OutwardForce = 190, m_UpForce = 130 }));

    public static readonly Template CubeManager = new(ObjectNames.CubePickupManager, root =>
    {
        Transform pool = root.Child("Pool").Transform;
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
        GrenadeThrower.Create().Require<BlockyGranadeLauncher>().numberOfGranades =
            UIInformationManager.instance.OrNull()?.m_GrenadeText;
        Indicator.Create();
    }
}
