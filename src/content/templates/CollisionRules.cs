using static Brimlock.Game.Layers;

namespace Brimlock.Content;

/// <summary>Which layers touch each other, and which the player's probes find.</summary>
public static class CollisionRules
{
    /// <summary>What can be stepped onto.</summary>
    public static readonly LayerMask Ground = LayerMask.Of(WorldLayer, PlatformLayer);

    /// <summary>What can be stood on, and stands in the way of rising or leaning.</summary>
    public static readonly LayerMask Obstacles =
        Ground.With(DefaultLayer, BreakableLayer, BlastTargetLayer, EnemyBodyLayer);

    /// <summary>What the use button's ray stops at.</summary>
    public static readonly LayerMask InReach = RayMask.Without(
        PlayerLayer, PlayerLeanLayer, WeaponLayer, DebrisLayer, WaterLayer);

    /// <summary>Layers that exist only to be hit by rays.</summary>
    private static readonly int[] Untouchable = [PlayerLeanLayer, OverlayLayer];

    /// <summary>The player switches some more pairs off when it starts.</summary>
    private static readonly (int, int)[] Strangers =
    [
        // An enemy would tread small things through the floor.
        (DebrisLayer, EnemyBodyLayer),
        (DebrisLayer, EnemyHeadLayer),
        (PickupLayer, EnemyBodyLayer),
        (PickupLayer, EnemyHeadLayer),
        (PickupLayer, DebrisLayer),
        (PlayerLayer, EnemyHeadLayer),

        // A round must not burst on its own shooter, on the shells it ejects or on the round before it.
        (ProjectileLayer, PlayerLayer),
        (ProjectileLayer, DebrisLayer),
        (ProjectileLayer, PickupLayer),
        (ProjectileLayer, ProjectileLayer),

        // Nor a vehicle's on its own hull, on the level's invisible walls or on anything small.
        (VehicleFireLayer, DefaultLayer),
        (VehicleFireLayer, IgnoreRaycastLayer),
        (VehicleFireLayer, DebrisLayer),
        (VehicleFireLayer, PickupLayer),
        (VehicleFireLayer, ProjectileLayer),
        (VehicleFireLayer, VehicleFireLayer),

        // It passes through an enemy, whose round target it meets on the way, rather than bursting on the body.
        (VehicleFireLayer, EnemyBodyLayer),
        (VehicleFireLayer, EnemyHeadLayer),
    ];

    public static void Apply()
    {
        foreach ((int layer, int other) in Strangers) Physics.IgnoreLayerCollision(layer, other);
        foreach (int layer in Untouchable)
        {
            for (int other = 0; other < 32; other++) Physics.IgnoreLayerCollision(layer, other);
        }
        for (int other = 0; other < 32; other++)
        {
            Physics.IgnoreLayerCollision(RoundTargetLayer, other, ignore: other != VehicleFireLayer);
        }
    }
}
