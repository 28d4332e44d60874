namespace Brimlock.Game;

public sealed partial class Weapon
{
    private const float ProjectileImpulse = 400;

    /// <summary>Pellets for each shot.</summary>
    public int projectileCount = 1;

    public LayerMask bulletMask;
    public bool shootsArrows;

    /// <summary>What the wands and the launcher throw; for any other gun, the bullet of the special shot.</summary>
    public Template? projectileObj;

    /// <summary>At the muzzle. Projectiles leave along its negative x axis.</summary>
    public Transform? projetileOrigin;

    /// <summary>One for each pellet of a weapon that fires light; they take the place of tracers.</summary>
    public EnergyBeam[] beams = [];

    private LayerMask liquidMask;
    private CapsuleCollider capsule = null!;
    private WeaponEffects WeaponEffectsComponent = null!;

    /// <summary>Its rays do no harm: the projectile does.</summary>
    public bool LaunchesProjectiles =>
        id is WeaponID.WandFire or WeaponID.WandIce or WeaponID.WandLightning or WeaponID.GrenadeLauncher;

    /// <summary>Where the muzzle seems to be in the world, whose camera has a wider view than the weapon's.</summary>
    private Vector3 MuzzlePosition
    {
        get
        {
            Transform eye = playerWeapons.Transform;
            float worldView = IronsightsComponent.newFov;
            float weaponView = MathF.Max(worldView - IronsightsComponent.weaponCamFovDiff, worldView / 2);
            float spread = float.TanPi(worldView / 360) / float.TanPi(weaponView / 360);
            Vector3 seen = eye.InverseTransformPoint((projetileOrigin ?? Transform).Position);
            return eye.TransformPoint(seen * new Vector3(spread, spread, 1));
        }
    }

    /// <summary>Launches the projectile of a wand or of the launcher.</summary>
    public void FireProjectileSnow()
    {
        if (projectileObj is null || projetileOrigin is null) return;
        BlockyGranadeController round = TemplatePools.OfLevel.Take(projectileObj).Require<BlockyGranadeController>();
        round.damage = damage;
        round.Launch(projetileOrigin.Position, projetileOrigin.Rotation, -projetileOrigin.Right * ProjectileImpulse);
    }

    /// <summary>So that the first shot and the first burst of a fight use what is already made.</summary>
    private void ReadyProjectiles()
    {
        if (projectileObj is null) return;
        TemplatePools pools = TemplatePools.OfLevel;
        if (LaunchesProjectiles)
        {
            // A round lasts as long as its bang, about as long as it takes to empty a clip.
            pools.Fill(projectileObj, bulletsPerClip);
        }
        else if (SceneManagement.IsWaveMode)
        {
            pools.Fill(projectileObj, 1);
            if (impactObj is not null) pools.Fill(impactObj, 1);
        }
    }

    private void ResolvePellet(int pellet)
    {
        Vector3 direction = SprayDirection();
        if (IsMelee && !ThrowAnim)
        {
            SweepBlade(direction);
            return;
        }
        Vector3 end = CastShot(direction);
        if (shootsArrows) WeaponEffectsComponent.ArrowTracers(MuzzlePosition, end);
        if (pellet < beams.Length) beams[pellet].Show(MuzzlePosition, end);
    }

    /// <returns>Where the shot ends.</returns>
    private Vector3 CastShot(Vector3 direction)
    {
        var ray = new Ray(mainCamTransform.Position, direction);
        bool hasHit = Physics.Raycast(ray, out RaycastHit hit, range, bulletMask);
        if (hasHit) HitObject(hit, direction);
        if (hasHit && hit.GameObject.Tag == Tags.Water
            && Physics.Raycast(hit.Point, direction, out RaycastHit below, range, liquidMask))
        {
            HitObject(hit = below, direction);
        }

        if (hasHit && IsSpecialShot(hit)) TakeSpecialShot(hit.Point, direction);
        else if (LaunchesProjectiles) FireProjectileSnow();
        return hasHit ? hit.Point : ray.PointAt(range);
    }

    private void SweepBlade(Vector3 direction)
    {
        Vector3 eye = mainCamTransform.Position;
        float reach = range * (1 + FPSWalkerComponent.playerHeightMod / 2);
        // The sweep misses what it starts inside of, which the ray then finds.
        if (Physics.SphereCast(eye, capsule.Radius / 3, direction, out RaycastHit hit, reach, bulletMask)
            || Physics.Raycast(eye, direction, out hit, range, bulletMask))
        {
            HitObject(hit, direction);
        }
    }
}
