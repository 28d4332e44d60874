/*
 * Runs the life of a weapon and ties its parts together. OnEnable finds the player's components
 * each time the weapon is drawn, and OnStart then clamps the ammunition and applies upgrades.
 * While the weapon is in hand, OnFrame reads the trigger and buttons and fades the flash, while
 * OnPhysicsStep supervises reloading, readiness and time scale. The audio sources, camera and
 * reloading flag belong to the player and are shared by the weapons, so OnDisable must leave them
 * in order for the next one.
 */
namespace Brimlock.Game;

/// <summary>One weapon of the player. Only the one in hand is active, so only that one runs.</summary>
public sealed partial class Weapon : Component
{
    /// <summary>For this long after a level has loaded, weapons come out silently and do not reload.</summary>
    public const float LevelOpeningSeconds = 2;

    private const float ClipFade = 0.35f;
    /// <summary>
    /// Far enough back that a time set to it counts as over even when the clock starts at zero.
    /// </summary>
    private const float LongAgo = -16;

    public WeaponType type;
    public WeaponID id;
    public bool startedWeapon;

    /// <summary>Carried; a dropped weapon keeps its object and its ammunition.</summary>
    public bool unlocked;

    public bool unarmed;
    public bool droppable = true;
    public bool addsToTotalWeaps = true;
    public bool dropWillDupe;
    public Template? weaponDropObj;
    public GameObject weaponMesh = null!;

    /// <summary>Paints <see cref="mySprite"/>, which most weapons of a level are never asked for.</summary>
    public Func<Sprite>? paintSprite;

    /// <summary>
    /// Each read calls paintSprite again, so any caching must be done by that function.
    /// </summary>
    public Sprite? mySprite => paintSprite?.Invoke();

    public AudioClip? fireSnd;
    public AudioClip? reloadSnd;
    public AudioClip? noammoSnd;
    public AudioClip? readySnd;

    private UIManager? managerUI;
    private EarnAmmoScript? m_AmmoButton;
    private FPSPlayer player = null!;
    private PlayerWeapons playerWeapons = null!;
    private FPSRigidBodyWalker FPSWalkerComponent = null!;
    private Ironsights IronsightsComponent = null!;
    private InputControl InputComponent = null!;
    private Transform mainCamTransform = null!;
    private AudioSource firefx = null!;
    private AudioSource otherfx = null!;
    private AnimationPlayer modelClips = null!;
    private AnimationPlayer? cameraClips;

    public static bool IsLevelOpening => Clock.SinceLevelLoad <= LevelOpeningSeconds;

    /// <summary>
    /// The swing delay doubles as the mark of a melee weapon, so a blade needs one that is not
    /// zero.
    /// </summary>
    public bool IsMelee => meleeSwingDelay != 0;

    /// <summary>A weapon that is spawned active runs before its turn has come.</summary>
    private bool IsInHand => playerWeapons.activeWeapon == this;

    /// <summary>A design-time aid: takes the last id whose name holds the object's name.</summary>
    public void SetID()
    {
        foreach (WeaponID member in Enum.GetValues<WeaponID>())
        {
            string memberName = member.ToString();
            // The loop does not stop at a match, so a later partial match replaces an earlier
            // exact one. The whole name is compared without regard to case, a part of it with
            // regard to case. With no match, id keeps its value.
            if (memberName.Equals(Name, StringComparison.OrdinalIgnoreCase) || memberName.Contains(Name)) id = member;
        }
    }

    protected override void OnEnable()
    {
        playerWeapons = GetInParents<PlayerWeapons>()!;
        // Must come before BringUp, which uses the sound source and clips found here.
        FindPlayer();
        if (!unarmed && !IsLevelOpening && playerWeapons.switching) BringUp();
    }

    protected override void OnStart()
    {
        managerUI = Locator.Get<UIManager>();
        m_AmmoButton = managerUI?.m_EarnAmmoButton;
        HordeScript = Find.OfType<ABTest_HordeModeManager>();
        bulletCamera?.SetActive(false);

        // Can only take zoom away; a weapon set up without it does not gain it.
        canZoom &= !unarmed && !IsMelee;
        if (!unarmed) Arm();
        // Without a manager the weapon keeps its base values and takes no banked ammunition.
        if (attachmentManager is null) return;
        ApplyUpgrades(attachmentManager);
        TakeBankedAmmunition();
    }

    protected override void OnFrame()
    {
        if (!IsInHand) return;
        // Placed before the pause check, so it also runs while time stands still.
        OfferAmmunitionWhenOut();
        if (Clock.TimeScale == 0) return;
        // Sounds slow down with time. This also replaces, on the next frame, any pitch that
        // PlayHandlingSound has set.
        firefx.Pitch = otherfx.Pitch = Clock.TimeScale;
        if (unarmed) return;

        ThawSights();
        if (player.hitPoints > 0)
        {
            FadeMuzzleFlash();
            // Only notes the press; SwitchFireModeOnRequest acts on it in a physics step.
            NoteFireModeButton();
            ReloadOnRequest();
            WorkTrigger();
            // Follows WorkTrigger, so a burst begun by this press can fire its first shot in the
            // same frame.
            ContinueBurst();
            if (SinceShot > ShootingSeconds) shooting = false;
        }
        SmoothModelAngles();
    }

    protected override void OnPhysicsStep()
    {
        if (!IsInHand) return;
        // Runs for unarmed hands too, so that slowed time still recovers after a change of weapon.
        BulletTime();
        if (Clock.TimeScale == 0 || Clock.FrameTime == 0) return;
        (horizontal, vertical) = (FPSWalkerComponent.inputX, FPSWalkerComponent.inputY);
        ShowAmmunition();
        if (unarmed) return;

        if (player.hitPoints >= 1)
        {
            SuperviseReload();
            // A shell still waiting for its delay is dropped here.
            if (FPSWalkerComponent.canRun) StopRoutines(nameof(SpawnShell));
            UpdateReadiness();
            ClickWhenEmpty();
            SwitchFireModeOnRequest();
            if (SinceShot > RecoilRestSeconds) bulletsJustFired = 0;
        }
        UpdateSprintPose();
    }

    /// <summary>Routines end with the object, so what they would have put back is put back here.</summary>
    protected override void OnDisable()
    {
        // The flag is shared, so a weapon that is not in hand must not clear the reload of the one
        // that is.
        if (IsInHand) StopReloading();
        shooting = false;
        HideMuzzleFlash();
        // Hides the bullet and its camera and lifts time off its frozen pace, since FollowBullet
        // can no longer do so.
        EndSpecialShot();
        heldProjectileMesh?.SetActive(bulletsLeft > 0);
    }

    private void FindPlayer()
    {
        GameObject body = playerWeapons.playerObj;
        player = body.Require<FPSPlayer>();
        FPSWalkerComponent = body.Require<FPSRigidBodyWalker>();
        IronsightsComponent = body.Require<Ironsights>();
        InputComponent = body.Require<InputControl>();
        capsule = body.Require<CapsuleCollider>();
        // Effects beside PlayerWeapons take precedence; otherwise the player's body must have
        // them.
        WeaponEffectsComponent = playerWeapons.Get<WeaponEffects>() ?? body.Require<WeaponEffects>();
        mainCamTransform = playerWeapons.mainCamTransform;
        cameraClips = mainCamTransform.Get<AnimationPlayer>();
        modelClips = weaponMesh.Require<AnimationPlayer>();
        (firefx, otherfx) = (playerWeapons.aSources[0], playerWeapons.aSources[1]);
    }

    private void Arm()
    {
        // A count of 40 in a clip of 30 becomes 30. Math.Clamp throws when the upper bound is
        // below the lower, so neither bulletsPerClip nor maxAmmo may be negative.
        bulletsLeft = IsMelee ? bulletsPerClip : Math.Clamp(bulletsLeft, 0, bulletsPerClip);
        ammo = Math.Clamp(ammo, 0, maxAmmo);
        // A step larger than the clip is cut to its size, which makes HasMagazine true.
        bulletsToReload = Math.Clamp(bulletsToReload, 0, bulletsPerClip);
        // Lets the second ray of a shot pass the water surface that stopped the first.
        liquidMask = bulletMask.Without(Layers.WaterLayer);
        HideMuzzleFlash();
        SetFlashFade(isQuick: !semiAuto);
        SnapModelAngles();
        ReadyProjectiles();
    }

    private void ApplyUpgrades(WeaponAttachmentManager manager)
    {
        manager.Set(id);
        manager.Initialize();
        SetCurrentValues();
    }

    private void BringUp()
    {
        // Clears a reloading flag that the previous weapon may have left set.
        StopReloading();
        PlayHandlingSound(readySnd, Clock.TimeScale);
        // Set back by one frame, so the time since drawing does not start at zero.
        startTime = Clock.Now - Clock.FrameTime;
        SnapModelAngles();
        PlayModelClip(WeaponClips.Ready, readyAnimSpeed);
    }

    private void PlayHandlingSound(AudioClip? clip, float pitch)
    {
        (otherfx.Volume, otherfx.Pitch) = (1, pitch);
        otherfx.PlayOneShot(clip);
    }

    private void PlayModelClip(string name, float speed, float fade = ClipFade) =>
        Replay(modelClips, name, speed, fade);

    internal void PlayCameraClip(string name, float speed = 1) => Replay(cameraClips, name, speed, ClipFade);

    private static void Replay(AnimationPlayer? clips, string name, float speed, float fade)
    {
        // A missing player or clip is passed over silently, so weapons need not have all the
        // animations.
        if (clips?.Find(name) is not { } clip) return;
        clip.Speed = speed;
        clips.Replay(name, fade);
    }
}
