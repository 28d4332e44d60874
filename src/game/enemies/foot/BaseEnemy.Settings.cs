namespace Brimlock.Game;

// The blocks compare by value, so that the level tooling can tell whether two enemies are tuned alike.
public abstract partial class BaseEnemy
{
    /// <summary>The pools from which pauses are picked, in seconds, and what the enemy is and sees.</summary>
    public sealed record Properties
    {
        /// <summary>How long a roamer stands between two walks.</summary>
        public FloatGroupRange moveRange = new([1, 2, 3]);

        /// <summary>How long it waits before its first turn in an attack.</summary>
        public FloatGroupRange lookRange = new([1.5f, 2]);

        /// <summary>The pause between two attacks.</summary>
        public FloatGroupRange attackRange = new([0.5f, 1, 2]);

        public Enemy.Type type;
        public LayerMask sightMask;
    }

    public sealed record Behaviour
    {
        /// <summary>Whether it notices the player at all.</summary>
        public bool attack = true;

        /// <summary>It aims but never fires.</summary>
        public bool explode;

        public Enemy.BehaviourType type;
    }

    public sealed record Speed
    {
        public float walk = 1;
        public float run = 6;

        /// <summary>The share of the remaining turn that it makes in a second.</summary>
        public float rotation = 5;
    }

    public record struct Audio
    {
        public AudioClip? deadClip;
    }

    /// <summary>In metres.</summary>
    public sealed record Distance
    {
        public float stop = 2;
        public float attack = 5;
        public float follow = 20;

        /// <summary>Within this it notices the player, seen or not.</summary>
        public float listen = 30;

        public float pow2Stop => stop * stop;
        public float pow2Attack => attack * attack;
        public float pow2Follow => follow * follow;
        public float pow2Listen => listen * listen;
    }

    /// <summary>The enemy's other parts. The flying ragdoll, the gun and the explosive are not compared.</summary>
    public record struct Dependencies
    {
        public Transform eyePoint;

        /// <summary>Never created: its <see cref="RemoveBody"/> names the pickup that the enemy drops.</summary>
        public Template? ragdollPrefab;

        public Template? ragdollFlyPrefab;
        public AnimationPlayer? animation;
        public NavMeshAgent navigation;
        public Stats stats;
        public EnemyWeapon? weapon;
        public EnemyManager? manager;
        public ExplosiveObject? explosive;
        public EnemyStateMachine stateMachine;
        public Renderer? renderer;

        private readonly object Compared =>
            (eyePoint, ragdollPrefab, animation, navigation, stats, manager, stateMachine, renderer);

        public readonly bool Equals(Dependencies other) => Compared.Equals(other.Compared);

        public override readonly int GetHashCode() => Compared.GetHashCode();
    }
}
