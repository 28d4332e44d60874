namespace Brimlock.Game;

/// <summary>A drone's senses and gun.</summary>
public sealed class FlyingObjectAttack : Component
{
    /// <summary>Within it, the drone chases a player whom it can see.</summary>
    public float listenerRange;

    public float attackRange;

    /// <summary>Seen from above, a player this near is underneath the drone.</summary>
    public float rangeToSearch;

    public required Transform turrenGunTransform;

    /// <summary>The muzzle.</summary>
    public required Transform bulletInstantiationTransform;

    public float heightOffset;
    public LayerMask layerMask;
    public float minmumTurretRotation;
    public float maximumTurretRotation;

    public float numberOfBulletsPerFire;

    /// <summary>Seconds after a burst.</summary>
    public float fireRate;

    /// <summary>Seconds between the bullets of a burst.</summary>
    public float bulletRate;

    public float inaccuracyDegree;

    /// <summary>Marks the point aimed at.</summary>
    public required Transform ghostObject;

    public float numberOfBulletsPerFireForEight;
    public float fireRateForEight;
    public float bulletRateForEight;

    /// <summary>The gun's fixed pitch in the figure-eight.</summary>
    public float turretAngles;

    private FlyingObjectAnimations flyingObjectAnimations = null!;
    private BulletPooling bulletPooling = null!;
    private string? loggedTag;

    public float GetListenerRange() => listenerRange;
    public float GetAttackRange() => attackRange;
    public float GetRangeToSearch() => rangeToSearch;
    public float GetNumberOfBulletsPerFire() => numberOfBulletsPerFire;
    public float GetFireRate() => fireRate;
    public float GetBulletRate() => bulletRate;
    public float GetNumberOfBulletsPerFireEight() => numberOfBulletsPerFireForEight;
    public float GetFireRateForEight() => fireRateForEight;
    public float GetBulletRateForEight() => bulletRateForEight;

    public bool IsInSight(Vector3 player) =>
        Gunnery.Glance(turrenGunTransform, player, listenerRange, layerMask, out RaycastHit hit) && hit.IsPlayer;

    /// <summary>Pitches the gun, and tells whether it has a clear line to the player.</summary>
    public bool AimToPlayer(Vector3 player)
    {
        float dip = Gunnery.Dip(Transform.Position, player, heightOffset) - flyingObjectAnimations.frontTiltDegrees;
        Gunnery.SetPitch(turrenGunTransform, Math.Clamp(dip, minmumTurretRotation, maximumTurretRotation));
        if (!Gunnery.CastAt(turrenGunTransform, player, attackRange, layerMask, out RaycastHit hit)) return false;

        if (hit.GameObject.Tag != loggedTag) Log.Info($"RAYCAST TAG: {loggedTag = hit.GameObject.Tag}");
        return hit.IsPlayer;
    }

    /// <summary>One aimed bullet.</summary>
    public void Shoot(Vector3 player)
    {
        Gunnery.Lay(bulletInstantiationTransform, ghostObject, Transform.Position, player, inaccuracyDegree);
        Fire();
    }

    /// <summary>One bullet ahead and down, whichever way earlier aiming has left the gun and the muzzle.</summary>
    public void Shoot2()
    {
        turrenGunTransform.LocalEuler = new Vector3(turretAngles, 0, 0);
        bulletInstantiationTransform.LocalRotation = Quaternion.Identity;
        Fire();
    }

    protected override void OnStart()
    {
        flyingObjectAnimations = Require<FlyingObjectAnimations>();
        bulletPooling = Require<BulletPooling>();
    }

    private void Fire() =>
        bulletPooling.GetBullet()?.Require<HelicopterBullet>().Launch(bulletInstantiationTransform, bulletPooling);
}
