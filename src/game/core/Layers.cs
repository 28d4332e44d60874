namespace Brimlock.Game;

/// <summary>The collision layers. What a shot or a blast does to a collider depends on its layer.</summary>
public static class Layers
{
    public const int DefaultLayer = 0;

    /// <summary>Rays pass through it unless their mask names it.</summary>
    public const int IgnoreRaycastLayer = LayerMask.IgnoreRaysLayer;

    /// <summary>The arm and the weapon in hand, which only the weapon camera draws.</summary>
    public const int WeaponLayer = 8;

    /// <summary>Fruit props, and soldiers that do not target the player.</summary>
    public const int FruitLayer = 9;

    /// <summary>The ground, the walls and all else that never moves.</summary>
    public const int WorldLayer = 10;

    public const int PlayerLayer = 11;

    /// <summary>Small loose things, such as shells, that touch neither the player nor each other.</summary>
    public const int DebrisLayer = 12;

    /// <summary>The bodies of enemies: the "NPCs" layer.</summary>
    public const int EnemyBodyLayer = 13;

    /// <summary>Things laid over the picture, such as the level fader.</summary>
    public const int OverlayLayer = 14;

    /// <summary>Lifts and moving platforms, which carry the player.</summary>
    public const int PlatformLayer = 15;

    /// <summary>The player's grenades and rounds in flight, which pass through the player.</summary>
    public const int ProjectileLayer = 16;

    /// <summary>Pickups, which only the player and the ground touch.</summary>
    public const int PickupLayer = 17;

    /// <summary>Water surfaces: a shot splashes here and goes on below.</summary>
    public const int WaterLayer = 18;

    /// <summary>Breakables, barrels and mines, as blasts and enemy fire find them.</summary>
    public const int BlastTargetLayer = 19;

    /// <summary>The part of the player that leans out of cover.</summary>
    public const int PlayerLeanLayer = 20;

    /// <summary>The shells, bullets and bombs of vehicles, which pass through vehicles and each other.</summary>
    public const int VehicleFireLayer = 21;

    /// <summary>
    /// The volumes by which vehicle fire finds the enemies that it passes through. Nothing else meets them, and the
    /// rays that see triggers leave them out (<see cref="RayMask"/>).
    /// </summary>
    public const int RoundTargetLayer = 22;

    public const int EnemyHeadLayer = 29;

    /// <summary>Breakables, barrels and mines, as the player's shots find them.</summary>
    public const int BreakableLayer = 30;

    /// <summary>Pickups that are collected by shooting them.</summary>
    public const int SniperPickupLayer = 31;

    /// <summary>Whether it is the round target that an enemy carries beside its body, under the same tag.</summary>
    public static bool IsRoundTarget(GameObject item) => item.Layer == RoundTargetLayer;

    /// <summary>What a ray stops at when nothing else is asked of it.</summary>
    public static LayerMask RayMask => LayerMask.Default.Without(RoundTargetLayer);

    /// <summary>What a blast hurts, pushes or is stopped by.</summary>
    public static LayerMask BlastMask => LayerMask.Of(
        DefaultLayer, FruitLayer, WorldLayer, PlayerLayer, EnemyBodyLayer, PlatformLayer, BlastTargetLayer,
        BreakableLayer);
}
