/*
 * Without explicit values the members number from zero in order, so Unrecognized is the default of
 * the type, and a member inserted midway renumbers those after it.
 */
namespace Brimlock.Game;

/// <summary>The generations of enemies, pickups and barrels.</summary>
public enum RecognizedType
{
    Unrecognized,
    C10Enemy,
    C18Enemy,
    C16Enemy,
    C10WeaponPickup,
    C17WeaponPickup,
    C18WeaponPickup,
    C10AmmoPickup,
    C17AmmoPickup,
    C20AmmoPickup,
    C10HealthPickup,
    C20HealthPickup,
    C10AmmoPickupStyle2,
    C17AmmoPickupStyle2,
    C10ExplosiveBarrel,
    C16ExplosiveBarrelType2,
    C18SpiderBot,
    C18_1SpiderBot,
    C16SpiderBot,
    C18aSpiderBot,
    C16_3SpiderBot,
    C10SpiderBot,
    C10Ragdoll,
    C10Pickup_Shotgun,
}
