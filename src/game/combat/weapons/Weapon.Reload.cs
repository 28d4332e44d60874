/*
 * Reloads the weapon, either by whole magazine or in steps of a few bullets, as HasMagazine
 * decides. ReloadOnRequest starts the Reload routine from a button press, and SuperviseReload, run
 * each physics step, starts it when the weapon is empty or breaks it off. A magazine is credited
 * after the wait, while single rounds are credited before it, so an interruption treats the two
 * differently. The reloading flag lives on the player's Ironsights, so each way out of the routine
 * must clear it.
 */
namespace Brimlock.Game;

public sealed partial class Weapon
{
    private const float FullStride = 0.75f;
    private const float LowestRoundPitch = 0.95f;
    private const float NeutralSpeed = 1.5f;
    private const float UndoReloadSpeed = -1.5f;

    private static readonly string[] CameraClipsOfReloading =
    [
        CameraClips.ReloadMP5, CameraClips.ReloadAK47, CameraClips.ReloadPistol,
        CameraClips.ReloadSingle, CameraClips.Switch,
    ];

    /// <summary>Seconds for a magazine, or for each step of a weapon that is loaded bullet by bullet.</summary>
    public float reloadTime = 1.75f;

    public float reloadAnimSpeed = 1.15f;
    public float shellRldAnimSpeed = 0.7f;

    /// <summary>Seconds after the last single bullet during which the weapon does not fire.</summary>
    public float reloadLastTime = 1.2f;

    public float reloadLastStartTime = LongAgo;
    public bool lastReload;

    /// <summary>
    /// Rounds put in by the current step-by-step reload; SuperviseReload compares it with two steps
    /// before a shot may break in.
    /// </summary>
    private int bulletsReloaded;
    private float reloadStartTime;
    private float reloadEndTime;

    /// <summary>Sprinting off cannot complete this reload early.</summary>
    private bool sprintReloadState;

    private bool HasMagazine => bulletsToReload == bulletsPerClip;

    private bool IsSprinting => FPSWalkerComponent.sprintActive && !FPSWalkerComponent.cancelSprint;

    /// <summary>
    /// Sprinting blocks a reload only when the stick is pushed past FullStride: 0.8 does, 0.7 does
    /// not.
    /// </summary>
    private bool CanReload => ammo > 0 && !IsLevelOpening && !FPSWalkerComponent.hideWeapon
        && !(IsSprinting && MathF.Max(MathF.Abs(horizontal), MathF.Abs(vertical)) > FullStride);

    /// <summary>A shot may break into the loading of single bullets, once two steps' worth are in.</summary>
    private bool IsKeptByReload => IronsightsComponent.reloading
        && (HasMagazine || bulletsLeft < 2 * bulletsToReload || Clock.Now - reloadEndTime <= reloadTime);

    public IEnumerator<Wait> Reload()
    {
        if (!CanReload) yield break;
        if (HasMagazine)
        {
            BeginReloadStep();
            PlayMagazineChange();
            yield return Wait.Seconds(reloadTime);
            LoadBullets(bulletsPerClip);
        }
        else
        {
            while (LoadNextRound()) yield return Wait.Seconds(reloadTime);
            bulletsReloaded = 0;
        }
        // After the last single round no wait follows, so this runs at once; lastReload then
        // covers the end of the animation.
        IronsightsComponent.reloading = false;
    }

    /// <summary>Breaks off a reload because the weapon is being put away.</summary>
    internal void AbandonReload()
    {
        // Must come before StopReloading, which clears the flag tested here.
        if (IronsightsComponent.reloading && !HasMagazine) AbandonRounds();
        StopReloading();
    }

    /// <summary>
    /// Started under its name, so that StopRoutines can find it.
    /// </summary>
    private void StartReloading() => StartRoutine(Reload(), nameof(Reload));

    private void StopReloading()
    {
        StopRoutines(nameof(Reload));
        // A stopped routine never reaches its own last line, so the flag is cleared here.
        IronsightsComponent.reloading = false;
    }

    private void BeginReloadStep()
    {
        player.zoomed = false;
        IronsightsComponent.reloading = true;
        reloadStartTime = Clock.Now;
        EndBurst();
    }

    private void PlayMagazineChange()
    {
        // Played as the source's own clip, so that an interruption can cut it short.
        (otherfx.Clip, otherfx.Volume, otherfx.Pitch) = (reloadSnd, 1, Clock.TimeScale);
        otherfx.Play();
        PlayCameraClip(PistolSprintAnim ? CameraClips.ReloadPistol
            : type is WeaponType.Pistols or WeaponType.Revolvers ? CameraClips.ReloadAK47
            : CameraClips.ReloadMP5);
        PlayModelClip(WeaponClips.Reload, reloadAnimSpeed);
    }

    /// <returns>Whether another step follows.</returns>
    private bool LoadNextRound()
    {
        // Tested again for each round, so sprinting or running out of ammunition ends the loop
        // between steps.
        if (!CanReload || bulletsNeeded <= 0) return false;
        BeginReloadStep();
        LoadBullets(bulletsToReload);
        bulletsReloaded += bulletsToReload;
        reloadEndTime = Clock.Now;

        // Judged after loading: with two bullets needed and steps of one, the first call returns
        // true and the second false.
        bool isLast = bulletsNeeded <= 0 || ammo <= 0;
        if (isLast) reloadLastStartTime = Clock.Now;
        PlayHandlingSound(reloadSnd, Dice.Range(LowestRoundPitch, 1) * Clock.TimeScale);
        PlayModelClip(WeaponClips.Reload, isLast ? 1 : shellRldAnimSpeed);
        PlayCameraClip(CameraClips.ReloadSingle);
        Log.Info("<color=blue>Reloading</color>");
        return !isLast;
    }

    private void ReloadOnRequest()
    {
        if (!InputComponent.reloadPress || InputComponent.fireHold || IronsightsComponent.reloading) return;
        if (ammo <= 0 || bulletsNeeded <= 0 || SinceShot < fireRate) return;
        // Marks a reload asked for by hand, which InterruptReload will not complete early.
        sprintReloadState = true;
        StartReloading();
    }

    private void SuperviseReload()
    {
        // A last round loaded at 10 s keeps this true until 11.2 s by default, and sprinting
        // cannot interrupt meanwhile.
        lastReload = Clock.Now - reloadLastStartTime < reloadLastTime;
        bool isFiring = InputComponent.fireHold;
        bool runsOff = IsSprinting && FPSWalkerComponent.moving && !isFiring && !lastReload;
        bool breaksIn = isFiring && !HasMagazine && bulletsReloaded >= 2 * bulletsToReload;

        if (runsOff || breaksIn || FPSWalkerComponent.hideWeapon) InterruptReload();
        else ReloadWhenEmpty();
    }

    private void ReloadWhenEmpty()
    {
        // Waits out fireRate, so the reload does not cut into the last shot.
        if (bulletsLeft > 0 || SinceShot < fireRate || !canShoot || !IsBroughtUp) return;
        if (CanReload && !IronsightsComponent.reloading && !playerWeapons.switching) StartReloading();
    }

    private void InterruptReload()
    {
        // The cause may last many physics steps; only the first finds a reload to stop.
        if (!IronsightsComponent.reloading) return;
        StopReloading();
        if (!HasMagazine) AbandonRounds();
        // Jumps the camera clips to their end, so that the view is not left in the middle of a
        // movement.
        foreach (string name in CameraClipsOfReloading) cameraClips?.Find(name)?.NormalizedTime = 1;

        // Past halfway, after 0.875 s by default, an automatic magazine change counts as done, and
        // its sound and animation run on.
        if (HasMagazine && !sprintReloadState && Clock.Now - reloadStartTime > reloadTime / 2)
        {
            LoadBullets(bulletsPerClip);
            sprintReloadState = true;
            return;
        }
        otherfx.Clip = null;
        // A negative speed plays the unfinished change backwards, by default at -1.5 * 1.15 =
        // -1.725.
        if (HasMagazine) modelClips.Find(WeaponClips.Reload)?.Speed = UndoReloadSpeed * reloadAnimSpeed;
    }

    private void AbandonRounds()
    {
        // Rounds already loaded stay in the weapon; only the count of this reload is dropped.
        bulletsReloaded = 0;
        PlayModelClip(WeaponClips.Neutral, NeutralSpeed);
    }
}
