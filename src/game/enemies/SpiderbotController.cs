/*
 * Turns the distance to the target into a state on each think, and the state into an animator
 * trigger and a choice of whether the agent follows. The attack state also starts a routine that
 * waits out the fuse, sets off the explosive and hides the body. The routine runs apart from the
 * thinking, so a target that backs away does not stop it.
 */
namespace Brimlock.Game;

/// <summary>The jumping spider bot: it chases whoever comes near, leaps at them and blows up.</summary>
public sealed class SpiderbotController : Component
{
    // Each names both a state of the animator and the trigger that leads to it.
    public const string IdleMotion = "Idle";
    public const string WalkMotion = "Walk";
    public const string JumpMotion = "Jump";

    private const float FuseTime = 0.5f;
    private const float BodyLingerTime = 0.5f;

    /// <summary>Think only every <see cref="timeBetweenCalls"/> seconds.</summary>
    public bool minimalCalls = true;

    public float timeBetweenCalls = 0.5f;

    /// <summary>The player when not set.</summary>
    public Transform? target;

    public SpiderState spiderState;
    public float listenRange = 4;
    public float attackRange = 2;

    private NavMeshAgent agent = null!;
    private Animator animator = null!;
    private ExplosiveObject explosiveObject = null!;
    private Stats stats = null!;
    private float time;

    /// <summary>The agent follows the target.</summary>
    private bool isAttacking;

    /// <summary>
    /// Never set back to null, so the ??= in the attack case starts the explosion only once.
    /// </summary>
    private Routine? explosionRoutine;

    public enum SpiderState
    {
        Idle = 0,
        Chase = 1,
        Attack = 2,
        Dead = 3,
    }

    protected override void OnStart()
    {
        agent = Require<NavMeshAgent>();
        animator = Require<Animator>();
        explosiveObject = Require<ExplosiveObject>();
        stats = Require<Stats>();
        target = target.OrNull() ?? Find.Tagged(Tags.Player)?.Transform;
    }

    protected override void OnFrame()
    {
        if (minimalCalls)
        {
            time += Clock.FrameTime;
            if (time < timeBetweenCalls) return;
            // The overshoot is dropped, not carried over: with frames of 0.2 s and a pause of 0.5
            // s, it thinks every 0.6 s.
            time = 0;
        }
        spiderMotion();
    }

    private void spiderMotion()
    {
        if (target.IsPresent())
        {
            stateMachine(Vector3.DistanceSquared(Transform.Position, target.Position));
            if (isAttacking) agent.Destination = target.Position;
        }
        // Stands outside the target check, so that a dead bot is hidden even when it has no
        // target.
        if (stats.Health <= 0) HideBody();
    }

    /// <summary>Exactly on the listen distance it keeps the state it had.</summary>
    private void stateMachine(float distanceToTarget)
    {
        // The distance comes in squared, so the ranges are squared too: with 4 and 2, a target 3
        // away gives 9, between 4 and 16, which means Chase.
        if (distanceToTarget > listenRange * listenRange) spiderState = SpiderState.Idle;
        else if (distanceToTarget <= attackRange * attackRange) spiderState = SpiderState.Attack;
        else if (distanceToTarget < listenRange * listenRange) spiderState = SpiderState.Chase;

        switch (spiderState)
        {
            case SpiderState.Idle:
                ChangeMotion(IdleMotion, chase: false);
                break;
            case SpiderState.Chase:
                ChangeMotion(WalkMotion, chase: true);
                break;
            case SpiderState.Attack:
                ChangeMotion(JumpMotion, chase: false);
                explosionRoutine ??= StartRoutine(Explode(), nameof(Explode));
                break;
        }
    }

    private void ChangeMotion(string motion, bool chase)
    {
        // Until the animator reaches the state, each think sets the trigger again; once there,
        // isAttacking is left alone as well.
        if (animator.IsInState(motion)) return;
        animator.SetTrigger(motion);
        isAttacking = chase;
    }

    private IEnumerator<Wait> Explode()
    {
        PointSystemManager? scoreKeeper = Locator.Get<PointSystemManager>();
        yield return Wait.Seconds(FuseTime);
        // Read after the fuse, so a level that ends meanwhile cancels the blast; without a score
        // keeper the blast goes ahead.
        if (scoreKeeper is { levelEndTriggered: true }) yield break;

        explosiveObject.Explode();
        yield return Wait.Seconds(BodyLingerTime);
        HideBody();
    }

    /// <summary>
    /// Switches off the first child only, so this object and its routine stay active; the bot must
    /// have at least one child.
    /// </summary>
    private void HideBody() => Transform.Child(0).GameObject.SetActive(false);
}
