namespace Brimlock.Game;

/// <summary>The steps of a foot enemy's states. In a transition the last test that holds wins.</summary>
public abstract partial class BaseEnemyStateMachine : Component
{
    private const float GaitFade = 0.2f;

    /// <summary>It walks off or attacks only when it faces the right way within this many degrees.</summary>
    private const float minRotation = 10;

    public Enemy enemy = null!;

    /// <summary>How many seconds it follows before it thinks again.</summary>
    public float interestTimer = 10;

    /// <summary>The current state's own: the rest, the next line test, the interest or the pause in turning.</summary>
    private readonly Timer timer = new();

    private float angle;

    /// <summary>The flat way to the target or the roam point.</summary>
    private Vector3 targetDelta;

    /// <summary>The entry step of the current state is due.</summary>
    private bool _enter;

    public bool enter { get => _enter; set => _enter = value; }

    public Enemy.State state { get => enemy.state; set => enemy.state = value; }

    public Enemy.BehaviourType behaviourType => enemy.behaviour.type;

    private bool IsMoving => enemy.velocity != Vector3.Zero;

    protected void Init_Enter() => state = Enemy.State.Idle;

    protected void Dead_Enter()
    {
        if (SceneManagement.IsWaveMode) enemy.RemoveOffScreenArrow();
        enemy.GameObject.Destroy();
    }

    // The object is gone by the end of the frame in which it enters this state.
    protected void Dead_Update() { }

    protected void Dead_Exit() { }

    protected void TestForDeath()
    {
        if (!enemy.stats.Alive) state = Enemy.State.Dead;
    }

    private void StandStill() => enemy.navigation.Warp(enemy.position);
}
