/*
 * Fills the template's snapshot with an older soldier's place, sound, mind, legs, health and gun,
 * and leaves the rest as the template has it.
 */
namespace Brimlock.Game;

/// <summary>Makes a foot enemy of an older soldier.</summary>
public static class C10toC16Enemy
{
    private const float RotationSpeed = 10;

    /// <summary>
    /// The fixed rotation speed has to be set after CarryOlderMindAndLegs, which writes the old
    /// mind's speed into the same field. Hit points become both health and maximum, so 80 gives 80
    /// of 80.
    /// </summary>
    public static GameObjectProxy ConvertC10ToC16Enemy(GameObjectProxy old, GameObjectProxy fresh) =>
        new Conversion(old, fresh)
            .Move<TransformProxy>()
            .Move<AudioSourceProxy>()
            .CarryOlderMindAndLegs()
            .Set<EnemyProxy>(enemy => enemy.rotationSpeed = RotationSpeed)
            .Carry<CharacterDamageProxy, StatsProxy>((body, stats) => stats.health = stats.maxHealth = body.hitPoints)
            .Carry<NPCAttackProxy, EnemyWeaponProxy>((attack, weapon) => CarryGun(attack, weapon, old.name))
            .Result;

    private static void CarryGun(NPCAttackProxy attack, EnemyWeaponProxy weapon, string ownerName)
    {
        BaseEnemyWeapon.Properties gun = weapon.properties;
        gun.range = attack.range;
        gun.fireRate = attack.fireRate;
        gun.burstShots = attack.burstShots;
        gun.randomShots = attack.randomShots;
        gun.force = attack.force;
        gun.damage = attack.damage;
        gun.flashTime = attack.flashTime;
        gun.maxBullets = attack.bulletsPerClip;
        // Comes last, when the carried values have replaced the template's.
        weapon.Standardise(ownerName);
    }
}
