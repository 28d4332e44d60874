using static Brimlock.Game.Enemy.AnimationName;

namespace Brimlock.Game;

/// <summary>An older soldier: it watches or walks a beat, and hunts the player by sight and by gunfire.</summary>
public sealed partial class AI : Component
{
    /// <summary>The chance that the soldier is there at all.</summary>
    public float randomSpawnChance = 1;

    public float runSpeed = 6;
    public float walkSpeed = 1;
    public float walkAnimSpeed = 1;
    public float runAnimSpeed = 1;
    public float shootAnimSpeed = 1;

    /// <summary>The speed that it gives to loose bodies that it walks into.</summary>
    public float pushPower = 5;

    public float rotationSpeed = 5;
    public bool targetPlayer = true;
    public float shootRange = 15;

    /// <summary>How far it sees.</summary>
    public float attackRange = 30;

    /// <summary>How far it hears unsilenced shots.</summary>
    public float listenRange = 30;

    /// <summary>The least pause after a shot.</summary>
    public float shotDuration;

    /// <summary>How far it saw at its last look.</summary>
    public float attackRangeAmt = 30;

    /// <summary>The share of its sight that is left against a crouching player.</summary>
    public float sneakRangeMod = 0.4f;

    public float dontComeCloserRange = 5;

    /// <summary>How long it aims.</summary>
    public float delayShootTime = 0.35f;

    public float eyeHeight = 2;
    public Transform? target;
    public Vector3 lastVisiblePlayerPosition;

    public bool doPatrol = true;

    /// <summary>It stands watch at the end of its beat instead of turning back.</summary>
    public bool patrolOnce;

    public bool walkOnPatrol = true;
    public Waypoint? curWayPoint;
    public Waypoint? firstWayPoint;

    /// <summary>It blows itself up instead of shooting.</summary>
    public bool Mine;

    public GameObject? playerObj;

    private FPSRigidBodyWalker? FPSWalker;
    private PlayerWeapons? PlayerWeaponsComponent;
    private CharacterController controller = null!;
    private AnimationPlayer animation = null!;

    public Vector3 EyePosition => Transform.Position + Vector3.Up * eyeHeight;

    protected override void OnEnable()
    {
        animation ??= GetInChildren<AnimationPlayer>() ?? Require<AnimationPlayer>();
        controller = Require<CharacterController>();
        timeout = SearchTime;
        if (Dice.Value > randomSpawnChance)
        {
            GameObject.Destroy();
            return;
        }

        InitializeAnimations();
        FindPlayer();
        attackRangeAmt = attackRange;
        StandEasy();
        BeginDuty();
        if (!targetPlayer) GameObject.Layer = Layers.FruitLayer;
    }

    public void InitializeAnimations()
    {
        SoldierAnimation.Arrange(animation, walkAnimSpeed, runAnimSpeed, shootAnimSpeed);
        if (Mine) animation.Find(Idle)?.WrapMode = WrapMode.Once;
    }

    private void FindPlayer()
    {
        playerObj = Camera.Main?.Get<CameraKick>()?.playerObj;
        PlayerWeaponsComponent = Locator.Get<PlayerWeapons>();
        FPSWalker = playerObj?.Get<FPSRigidBodyWalker>();
        if (target.IsMissing() && targetPlayer) target = playerObj?.Transform;
    }

    private void BeginDuty()
    {
        // Routines outlive a disabled component, and two duties would pull the soldier two ways.
        StopAllRoutines();
        if (doPatrol) curWayPoint = firstWayPoint;
        StartRoutine(doPatrol ? Patrol() : StandWatch());
    }

    private void StandEasy()
    {
        if (!Mine) animation.CrossFade(Idle, SoldierAnimation.Fade);
    }
}
