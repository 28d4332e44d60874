/*
 * Keeps the tuning blocks, the links to other parts and the shared flags in fields, and offers
 * them through short properties that read and write those blocks directly. EnemyManager supplies
 * the target, its bounds and itself, and passes over an enemy once all three are there. The flags
 * are plain storage: nothing here reacts when one changes.
 */
namespace Brimlock.Game;

/// <summary>The data half of a foot enemy: its settings, and the flags that its senses and states exchange.</summary>
public abstract partial class BaseEnemy : Component
{
    /// <summary>It has noticed the player.</summary>
    public bool isFollowing;

    /// <summary>The aim-and-fire routine is running.</summary>
    public bool isAttacking;

    public bool isRoaming;

    /// <summary>The target has moved out of reach.</summary>
    public bool onFollowRange;

    public bool onAttackRange;

    /// <summary>The player, or the goal of a goal runner.</summary>
    public Transform? target;

    public Vector3 targetPosition;
    /// <summary>
    /// Bounds equal to default count as not set up, so a player without a collider leaves the enemy
    /// open to the next SetEnemies call.
    /// </summary>
    public Bounds targetBounds;

    protected Vector3 spawnPoint;
    /// <summary>
    /// Null until a derived class or the collider property assigns it.
    /// </summary>
    protected Collider _collider = null!;
    protected Action? onAttackOver;
    protected Routine? damageRoutine;

    // The level tooling reaches some of these by name.
    protected Enemy.State _state;
    /// <summary>
    /// This block, like those for behaviour, speed and distance, is a class: whoever gets it from
    /// its property holds the same object, and a change made there shows here.
    /// </summary>
    protected Properties _properties = new();
    protected Behaviour _behaviour = new();
    protected Speed _speed = new();
    /// <summary>
    /// A struct, unlike the blocks above: a property returning it would hand out a copy, so the
    /// audio property writes to the field itself.
    /// </summary>
    protected Audio _audio;
    protected Distance _distance = new();
    /// <summary>
    /// Starts with every member null, even those not marked nullable, such as navigation and stats,
    /// so they must be filled before use.
    /// </summary>
    protected Dependencies _dependencies;

    /// <summary>Whether its manager has set it up.</summary>
    public bool set => target.IsPresent() && targetBounds != default && manager.IsPresent();

    /// <summary>
    /// Only stores the value; setting it runs no transition.
    /// </summary>
    public Enemy.State state { get => _state; set => _state = value; }

    public Properties properties => _properties;
    public Behaviour behaviour => _behaviour;
    public Speed speed => _speed;
    public Distance distance => _distance;

    /// <summary>
    /// Comes from the properties block; the behaviour block has a type of its own, reached through
    /// behaviour.
    /// </summary>
    public Enemy.Type type => _properties.type;
    public FloatGroupRange moveRange => _properties.moveRange;
    public FloatGroupRange lookRange => _properties.lookRange;
    public FloatGroupRange attackRange => _properties.attackRange;
    public bool attack => _behaviour.attack;
    public float walk { get => _speed.walk; set => _speed.walk = value; }
    public float run { get => _speed.run; set => _speed.run = value; }

    /// <summary>The sound of its death.</summary>
    public AudioClip? audio { get => _audio.deadClip; set => _audio.deadClip = value; }

    public Transform eyePoint { get => _dependencies.eyePoint; set => _dependencies.eyePoint = value; }
    public AnimationPlayer? animation { get => _dependencies.animation; set => _dependencies.animation = value; }
    public NavMeshAgent navigation { get => _dependencies.navigation; set => _dependencies.navigation = value; }
    public Stats stats { get => _dependencies.stats; set => _dependencies.stats = value; }
    public EnemyWeapon? weapon { get => _dependencies.weapon; set => _dependencies.weapon = value; }
    public EnemyManager? manager { get => _dependencies.manager; set => _dependencies.manager = value; }
    public ExplosiveObject? explosion { get => _dependencies.explosive; set => _dependencies.explosive = value; }
    public Renderer? renderer { get => _dependencies.renderer; set => _dependencies.renderer = value; }
    public Template? ragdollPrefab { get => _dependencies.ragdollPrefab; set => _dependencies.ragdollPrefab = value; }

    public Template? ragdollFlyPrefab
    {
        get => _dependencies.ragdollFlyPrefab;
        set => _dependencies.ragdollFlyPrefab = value;
    }

    public EnemyStateMachine stateMachine
    {
        get => _dependencies.stateMachine;
        set => _dependencies.stateMachine = value;
    }

    public Collider collider { get => _collider; set => _collider = value; }
    public Vector3 position { get => Transform.Position; set => Transform.Position = value; }
    public Quaternion rotation { get => Transform.Rotation; set => Transform.Rotation = value; }
    /// <summary>
    /// Passes straight to the agent, so navigation must be assigned first.
    /// </summary>
    public Vector3 velocity { get => navigation.Velocity; set => navigation.Velocity = value; }
    public Vector3 eyePointPosition => eyePoint.Position;
    public Vector3 SpawnPoint => spawnPoint;
    /// <summary>
    /// Empty both when there is no animation player and when no clip is playing, so callers can
    /// compare names without a null check.
    /// </summary>
    public string CurrentAnimation => animation?.FirstPlaying?.Name ?? "";
}
