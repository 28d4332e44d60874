/*
 * Ties the player's parts together and drives them through the component's callbacks. OnCreate
 * collects the components, and OnStart looks up the interface, records the spawn point and starts
 * the level clock and the opening fade. After that OnFrame handles the pause, bullet time, healing
 * and needs, while OnPhysicsStep handles restart, zoom, crosshair and the use button from the
 * flags in InputComponent. Die and Restart both end the attempt through Fade, which creates the
 * object that fades the level out.
 */
namespace Brimlock.Game;

/// <summary>The player as the rest of the game sees it: health, death, time, zoom and the use button.</summary>
public sealed partial class FPSPlayer : Component
{
    private const float FadeSeconds = 2;
    private const float SpawnLift = 1.5f;
    private const int ScreenWidthsPerLetter = 35;

    /// <summary>
    /// OnStart switches collisions off for each pair. A layer paired with itself, as debris is,
    /// stops its own objects from hitting one another.
    /// </summary>
    private static readonly (int, int)[] IgnoredLayerPairs =
    [
        (Layers.PlayerLayer, Layers.DebrisLayer),
        (Layers.DebrisLayer, Layers.DebrisLayer),
        (Layers.PlayerLayer, Layers.FruitLayer),
        (Layers.FruitLayer, Layers.EnemyBodyLayer),
        (Layers.WeaponLayer, Layers.IgnoreRaycastLayer),
        (Layers.WeaponLayer, Layers.EnemyBodyLayer),
        (Layers.WeaponLayer, Layers.DebrisLayer),
        (Layers.WeaponLayer, Layers.PlayerLayer),
        (Layers.WeaponLayer, Layers.WorldLayer),
        (Layers.WeaponLayer, Layers.FruitLayer),
    ];

    public LaunchController? launchController;
    public UIManager? managerUI;
    public UIGamePlay? gamePlayUI;
    public GuiStyle GameStyle = new() { Alignment = Anchor.Center, Wrap = true };
    public GuiStyle m_BackgroundGUI = new();
    public Ironsights IronsightsComponent = null!;
    public InputControl InputComponent = null!;
    public FPSRigidBodyWalker FPSWalkerComponent = null!;
    public PlayerWeapons weaponManager = null!;
    public WorldRecenter WorldRecenterComponent = null!;
    public Weapon? WeaponBehaviorComponent;
    public SmoothMouseLook MouseLookComponent = null!;
    public WeaponEffects WeaponEffectsComponent = null!;

    /// <summary>The objects whose behaviour stops when the level restarts.</summary>
    public GameObject[] children = [];

    public GameObject weaponCameraObj = null!;
    public GameObject weaponObj = null!;
    public Transform cameraTransform = null!;
    public Template levelLoadFadeObj = null!;
    public bool showHelpText = true;
    public Template? helpGuiObj;
    public GameObject? helpGuiObjInstance;
    public List<AudioSource> aSources = [];
    /// <summary>
    /// Set once by Restart and checked in OnPhysicsStep, because the restart button stays down over
    /// many steps and each further call would create another fade.
    /// </summary>
    public bool restarting;

    public AudioClip? painLittle;
    public AudioClip? painBig;
    public AudioClip? painDrown;
    public AudioClip? gasp;
    public AudioClip? catchBreath;
    public AudioClip? die;
    public AudioClip? dieDrown;
    public AudioClip? jumpfx;
    public AudioClip? enterBulletTimeFx;
    public AudioClip? exitBulletTimeFx;

    // Before the HUD, whose pause panel has the last word on the time scale.
    protected override int Order => RunOrder.Early;

    /// <summary>Ends the attempt: the level fades out and starts again.</summary>
    public void Die()
    {
        PowerUp.NoPowerUp();
        // The flag is cleared directly and not through SetBulletTime, so the exit sound doesn't
        // play over the death clip. RunBulletTime then lets time recover on the following frames.
        bulletTimeActive = false;
        Audio.Play(FPSWalkerComponent.drowning ? dieDrown : die);
        // Movement input and sprint are dropped so that the body doesn't go on walking on the last
        // input.
        FPSWalkerComponent.inputX = FPSWalkerComponent.inputY = 0;
        FPSWalkerComponent.cancelSprint = true;
        Fade(fadeIn: false);
    }

    public void Respawn() => Die();

    public void ReturnToStart()
    {
        FPSWalkerComponent.LeaveBehind();
        // This is the point that OnStart stored, so it can't be used before the player has
        // started. The velocity is cleared along with the move, or the body would arrive with the
        // speed it had.
        FPSWalkerComponent.rigidbody.Position = GameData.Data.PlayerSpawnPoint();
        FPSWalkerComponent.rigidbody.Velocity = Vector3.Zero;
        cameraTransform.Require<CameraKick>().Respawn();
    }

    public void ReenableCamera()
    {
        // The look component is searched for again if the one from OnCreate is gone. This needs a
        // main camera with a SmoothMouseLook among its parents.
        if (MouseLookComponent.IsMissing()) MouseLookComponent = Camera.Main!.GetInParents<SmoothMouseLook>()!;
        MouseLookComponent.Enabled = true;
    }

    // The references are taken this early because the weapons ask for them as soon as they are enabled.
    protected override void OnCreate()
    {
        // weaponObj and cameraTransform must already be assigned when this runs, since the lines
        // below search them.
        Locator.Add(this, true);
        IronsightsComponent = Require<Ironsights>();
        InputComponent = Require<InputControl>();
        FPSWalkerComponent = Require<FPSRigidBodyWalker>();
        WorldRecenterComponent = Require<WorldRecenter>();
        weaponManager = weaponObj.Require<PlayerWeapons>();
        WeaponEffectsComponent = weaponObj.Require<WeaponEffects>();
        MouseLookComponent = cameraTransform.GetInParents<SmoothMouseLook>()!;
        aSources = GameObject.GetAll<AudioSource>();
    }

    protected override void OnStart()
    {
        // These lookups wait for OnStart because components register with the Locator in OnCreate.
        // The results may be null, and OnFrame checks gamePlayUI before it decides who handles the
        // pause.
        launchController = Locator.Get<LaunchController>();
        managerUI = Locator.Get<UIManager>();
        gamePlayUI = Locator.Get<UIGamePlay>();
        // The letters scale with the screen: a width of 1400 gives size 40. The background style
        // is copied from GameStyle on the next line, so the size has to be set first.
        GameStyle.FontSize = Screen.Width / ScreenWidthsPerLetter;
        m_BackgroundGUI = GameStyle with { TextColor = Color.Black, Bold = true };

        StartRoutine(RunLevelClock());
        // The spawn point lies 1.5 above where the player stands in the scene, so a return drops
        // the body in from above and not into the ground.
        GameData.Data.PlayerSpawnPoint(Transform.Position + Vector3.Up * SpawnLift);
        GameData.Data.PlayerSpawnRotation(Transform.Rotation);
        // The scale belongs to the shared Clock, not to this player, so a pause or slow motion
        // left from before must be undone here.
        Clock.TimeScale = 1;
        foreach ((int layer, int other) in IgnoredLayerPairs) Physics.IgnoreLayerCollision(layer, other);
        Fade(fadeIn: true);
        if (showHelpText) helpGuiObjInstance = helpGuiObj?.Create();
        ShowHealth();
        ShowNeeds();
    }

    protected override void OnFrame()
    {
        // With a HUD, its pause popup stops and starts time, so that the two stay in step.
        if (InputComponent.pausePress && gamePlayUI.IsMissing()) TogglePause();
        // This follows the pause check so that a pause made on this frame already stops bullet
        // time from changing the scale.
        if (allowBulletTime) RunBulletTime();
        if (regenerateHealth) Regenerate();
        if (usePlayerHunger) GrowHungry();
        if (usePlayerThirst) GrowThirsty();
    }

    protected override void OnAfterFrame() => JudgeWhatFelledThePlayer();

    protected override void OnPhysicsStep()
    {
        // Restart is checked before the weapon, so it works with empty hands too. Zoom, crosshair
        // and use are skipped while there is no weapon.
        if (InputComponent.restartHold && !restarting) Restart();
        if (WeaponBehaviorComponent is not { } weapon) return;
        ReadZoomButton(weapon);
        ShowOrHideCrosshair(weapon);
        LookForUsable(weapon);
    }

    private void Restart()
    {
        // Both lines are needed: with the flag still on, RunBulletTime would call Hold on the next
        // frame and slow time again.
        Clock.TimeScale = 1;
        bulletTimeActive = false;
        restarting = true;
        Fade(fadeIn: false);
        foreach (GameObject child in children)
        {
            foreach (Component part in child.GetAllInChildren<Component>())
            {
                // The picture must go on being drawn while it fades.
                if (part is not (Camera or Renderer)) part.Enabled = false;
            }
        }
    }

    /// <summary>
    /// Each call creates a new fade object, so callers must see to it that they don't ask twice.
    /// False fades out at the end of an attempt, true fades in at the start.
    /// </summary>
    private void Fade(bool fadeIn) =>
        levelLoadFadeObj.Create().Require<LevelLoadFade>().FadeAndLoadLevel(Color.Black, FadeSeconds, fadeIn);
}
