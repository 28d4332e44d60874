/*
 * Carries a pull of the trigger through to its hits. Fire makes all the checks, starts FireOneShot
 * and records the time of the shot, from which the next pull is judged. FireOneShot plays the
 * sound and then either swings and waits for the blow to land, or spends a bullet at once; both
 * end in ResolvePellet, once for each projectile. Flash and shell come from Discharge, which melee
 * weapons skip.
 */
namespace Brimlock.Game;

public sealed partial class Weapon
{
    private const float ShootingSeconds = 0.4f;
    private const float PistolRecovery = 0.2f;
    private const float RifleRecovery = 0.4f;
    private const float FireVolume = 0.9f;
    private const float LowestFirePitch = 0.96f;
    private const float SwingFade = 0.1f;
    private const float CameraSwingRightSpeed = 1.7f;
    private const float CameraSwingLeftSpeed = 1.6f;
    private const float HeldProjectileReturn = 0.9f;

    /// <summary>Older soldiers do not hear this weapon.</summary>
    public bool silentShots;

    public bool fireableUnderwater = true;
    public float fireAnimSpeed = 1;

    /// <summary>Seconds from the swing to the hit; any but 0 makes this a melee weapon.</summary>
    public float meleeSwingDelay;

    /// <summary>
    /// Keeps swingSide from changing, so that each swing goes the same way.
    /// </summary>
    public bool oneSided;

    /// <summary>Thrown: it shoots a ray, but moves like a swing.</summary>
    public bool ThrowAnim;

    /// <summary>The arrow or bolt that lies on the weapon.</summary>
    public GameObject? heldProjectileMesh;

    /// <summary>A shot was fired a moment ago.</summary>
    public bool shooting;

    public float shootStartTime = -1;

    /// <summary>The next swing goes to the right.</summary>
    private bool swingSide;

    private float SinceShot => Clock.Now - shootStartTime;

    /// <summary>
    /// A rifle that became ready at 10.0 seconds can fire only after 10.4, a pistol after 10.2.
    /// </summary>
    private float recoveryTimeAmt => PistolSprintAnim ? PistolRecovery : RifleRecovery;

    /// <summary>One pull of the trigger, which fires if nothing stands in its way.</summary>
    public void Fire()
    {
        // Melee weapons need a bullet in the clip too, although a swing does not spend it.
        if (bulletsLeft <= 0 || (semiAuto && semiState) || lastReload || SinceShot < fireRate) return;
        // The water check can click and set waterFireState, so it runs only for a pull that has
        // passed the tests above.
        if (IsRefusedUnderWater() || IsKeptByReload || !canShoot || playerWeapons.switching) return;
        bulletsReloaded = 0;
        if (Clock.Now - recoveryTime <= recoveryTimeAmt || !IsBroughtUp) return;

        StartRoutine(FireOneShot(), nameof(FireOneShot));
        StopReloading();
        otherfx.Clip = null;
        if (!IsMelee) Discharge();
        // Dated a twentieth of a frame back, so fireRate has passed that much sooner: 0.001
        // seconds with frames of 0.02.
        shootStartTime = Clock.Now - Clock.FrameTime / 20;
        // Keeps a living player from switching or dropping the weapon, through AreHandsFree.
        shooting = true;
    }

    public IEnumerator<Wait> FireOneShot()
    {
        if (!canShoot) yield break;
        PlayFireSound();
        if (heldProjectileMesh is not null) StartRoutine(ReplaceHeldProjectile(heldProjectileMesh));
        hitCount = 0;

        if (IsMelee && !ThrowAnim)
        {
            Swing(toTheRight: swingSide);
            if (!oneSided) swingSide = !swingSide;
            // The hits are worked out only after the delay, from where things stand by then.
            yield return Wait.Seconds(meleeSwingDelay);
        }
        else
        {
            SpendBullet();
        }
        for (int pellet = 0; pellet < projectileCount; pellet++) ResolvePellet(pellet);
    }

    private bool IsRefusedUnderWater()
    {
        // Applies only while the breath is held. Even a weapon that fires under water is refused
        // while swimming lowers it.
        if (!FPSWalkerComponent.holdingBreath) return false;
        if (fireableUnderwater && !FPSWalkerComponent.lowerGunForSwim) return false;
        if (RefuseWithClick()) waterFireState = true;
        return true;
    }

    private void Discharge()
    {
        MuzzFlash();
        if (id != WeaponID.Crossbow) StartRoutine(SpawnShell(), nameof(SpawnShell));
        bulletsJustFired++;
    }

    private void PlayFireSound()
    {
        // The pitch follows the time scale: at half speed it lies between 0.48 and 0.5.
        firefx.Pitch = Dice.Range(LowestFirePitch, 1) * Clock.TimeScale;
        // Dividing evens out the source's own volume: at 0.6 the scale is 1.5, and their product
        // is 0.9 again. A volume of 0 would divide by zero.
        if (firefx.Volume > 0) firefx.PlayOneShot(fireSnd, FireVolume / firefx.Volume);
    }

    private void SpendBullet()
    {
        // A throw uses the right swing and leaves swingSide alone.
        if (ThrowAnim) Swing(toTheRight: true);
        else PlayModelClip(WeaponClips.Fire, fireAnimSpeed);
        WeaponKick();
        bulletsLeft--;
        if (burstFire) burstShotsFired++;
    }

    private void Swing(bool toTheRight)
    {
        if (toTheRight) PlayCameraClip(CameraClips.MeleeSwingRight, CameraSwingRightSpeed);
        else PlayCameraClip(CameraClips.MeleeSwingLeft, CameraSwingLeftSpeed);
        PlayModelClip(toTheRight ? WeaponClips.SwingRight : WeaponClips.SwingLeft, fireAnimSpeed, SwingFade);
    }

    private IEnumerator<Wait> ReplaceHeldProjectile(GameObject held)
    {
        held.SetActive(false);
        yield return Wait.Seconds(HeldProjectileReturn * reloadTime);
        // Checked after the wait, so the bullet just spent counts: after the last one the weapon
        // stays bare. With a reloadTime of 2 the wait is 1.8 seconds.
        if (!IsOutOfAmmunition) held.SetActive(true);
    }
}
