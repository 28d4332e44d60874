/*
 * Carries an older gun's tuning values between component and snapshot. The initial values here
 * stand only until a copy or a file replaces them.
 */
namespace Brimlock.Game;

/// <summary>An older soldier's gun.</summary>
public sealed class NPCAttackProxy : ComponentProxy<NPCAttack>
{
    public float range = 100;
    public float inaccuracy = 0.5f;
    public float fireRate = 0.097f;
    public int burstShots;
    public int randomShots;
    public float force = 20;
    public float damage = 10;
    public int bulletsPerClip = 50;
    public int ammo = 150;
    public float reloadTime = 1.75f;
    public float flashTime = 0.02f;
}
