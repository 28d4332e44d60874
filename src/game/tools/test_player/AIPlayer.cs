namespace Brimlock.Game;

/// <summary>
/// The test player. On the player's object, and switched on after its start, it takes the controls away and plays the
/// level by the game's rules: it walks, picks things up, fires and answers the popups.
/// </summary>
public sealed partial class AIPlayer : Component
{
    public enum AIState
    {
        Idle,
        Chase,
        Attack,
        Retreat,
        Reload,
        Melee,
        Dead,
        FindItems,
        CicleWeapons,
        PickupHealthMode,
        PickupAmmoMode,
        PickupWeaponMode,
        PickupDroppedCubeMode,
    }

    /// <summary>Cleared at the start, so that a scene which carries the component by mistake still plays.</summary>
    public bool isActive;

    public AIState aiState = AIState.Idle;

    /// <summary>The trigger of the weapon in hand at the start of this frame, for display.</summary>
    public bool aiFire;

    /// <summary>The last status text.</summary>
    public string messageLog = "";

    public SceneDefinition? scene;

    /// <summary>The scene's name after "Level".</summary>
    public string level = "";

    private NavMeshAgent agent = null!;
    private GameObject playerCamera = null!;
    private PlayerWeapons playerWeapon = null!;
    private Rigidbody? _rb;
    private InputControl? playerInputControl;
    private Movement? playerMovement;
    private GameObject? aimSnapObj;
    private bool isSetUp;

    public FPSPlayer fpsPlayer => field ??= Require<FPSPlayer>();

    public AIPlayerPersistent? AIPP { get; private set; }

    /// <summary>Takes the references anew and switches the player's own controls off.</summary>
    public void InitParameters()
    {
        if (!isActive) return;
        Log.Info("Player AI init parameters");
        GameObject? AIPlayerP = Find.Named(ObjectNames.PlayerAIPersistent);
        AIPP = AIPlayerP?.Get<AIPlayerPersistent>();
        isSetUp = TakePlayerReferences();
        if (!isSetUp) return;

        TakeOverControls();
        TakePopupReferences();
        if (!AIIsOnOffMeshLink) agent.Enabled = true;
        RemoveSteeringAid();
    }

    protected override void OnCreate()
    {
        CreateHTMLDocument();
        StartRoutine(DeletePlayerAILog());
    }

    protected override void OnStart()
    {
        isActive = false;
        InitParameters();
        scene = SceneManagement.Active;
        NoteLevel();
    }

    protected override void OnFrame()
    {
        if (!isSetUp) InitParameters();
        if (!isActive || !isSetUp) return;

        refreshTargets();
        SetNoTarget();
        RunPlayClock();
        ObeyTestKeys();
        AIsendT();
        FindClosestEdgeTool();
        GridPivot?.Transform.SetPose(Transform.Position, Transform.Rotation);
        aiFire = activeWeapon?.aiFire ?? aiFire;

        if (target.IsPresent()) MoveByState(target);
        else LookForTarget();
        TurnToFight();
        TuneAgent();
        stateMachine();
        ForgetWhatIsGone();
    }

    /// <summary>The agent has just turned the body, which the walker would turn back to the view.</summary>
    protected override void OnAfterFrame()
    {
        if (!isActive || !isSetUp) return;
        TurnToFight();
        ReleaseTriggerBetweenShots();
    }

    private bool TakePlayerReferences()
    {
        if (Get<NavMeshAgent>() is not { } ownAgent) return false;
        if (Find.Named(ObjectNames.PlayerCamera) is not { } view) return false;
        if (Find.Named(ObjectNames.PlayerWeapons) is not { } FPSWeaponObj) return false;
        if (FPSWeaponObj.Get<PlayerWeapons>() is not { } inventory) return false;
        (agent, playerCamera, playerWeapon) = (ownAgent, view, inventory);
        (_rb, playerInputControl, playerMovement) = (Get<Rigidbody>(), Get<InputControl>(), Get<Movement>());
        aimSnapObj = Find.Named(ObjectNames.SnapAiming);
        return inventory.activeWeapon.IsPresent();
    }

    private void TakeOverControls()
    {
        // This also runs in the middle of a fight, so the view is left alone: levelled, it would miss a foe below.
        playerCamera.Get<SmoothMouseLook>()?.Enabled = false;
        if (_rb is { IsKinematic: false })
        {
            _rb.Frozen = FrozenAxes.RotationX;
            _rb.IsKinematic = true;
        }
        playerInputControl?.Enabled = false;
        playerMovement?.Enabled = false;
        aimSnapObj?.Get<AimingSnap>()?.Enabled = false;
    }

    private void RemoveSteeringAid()
    {
        if (Transform.Children is not [var first, ..]) return;
        if (first.Name.Contains(ObjectNames.PlayerAgentMark) || first.Name.Contains(ObjectNames.PlayerBounceMark))
        {
            first.GameObject.Destroy();
        }
    }

    private void NoteLevel() =>
        level = scene?.Name is { } name ? name[Math.Min(SceneNames.LevelPrefix.Length, name.Length)..] : "";
}
