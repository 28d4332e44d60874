namespace Brimlock.Game;

/// <summary>A soldier or a walking bomb. Its <see cref="EnemyStateMachine"/> decides when it does what.</summary>
public sealed partial class Enemy : BaseEnemy
{
    private const float RoamRadius = 5;

    public OffScreenIndicator? OffScreenScript;

    protected override void OnCreate()
    {
        _collider = Require<Collider>();
        Initialize_Animations();
        Initialize_Navigation();
    }

    protected override void OnEnable() => stats.onDamage += OnDamage;

    protected override void OnDisable() => stats.onDamage -= OnDamage;

    protected override void OnStart()
    {
        spawnPoint = position;
        state = State.Init;
        stateMachine.enter = true;
        stats.onDamageTaken += Damage;
        stats.onNoMoreHealth += Dead;
        if (!SceneManagement.IsWaveMode) OffScreenScript = Find.OfType<OffScreenIndicator>();
        PrepareRemains();
    }

    protected override void OnDestroy() => DiscardRemains();

    /// <summary>Aims and fires, unless it is doing so already.</summary>
    public void Attack(Action? whenOver)
    {
        if (isAttacking) return;
        onAttackOver = whenOver;
        StartRoutine(IE_Attack());
    }

    public void Slerp(Quaternion towards, float fraction) =>
        rotation = Quaternion.SlerpClamped(rotation, towards, fraction);

    /// <summary>Turns one step towards a direction, and gives the angle that was left before the step.</summary>
    public float Rotate(Vector3 delta)
    {
        float angle = Vector3.Angle(delta, Transform.Forward);
        if (angle == 0 || delta == Vector3.Zero) return angle;
        Slerp(Quaternion.LookRotation(delta), Clock.FrameTime * speed.rotation);
        return angle;
    }

    /// <summary>Looks for walkable ground near the spawn point.</summary>
    public bool RandomPoint(out Vector3 point)
    {
        Vector3 candidate = spawnPoint + RoamRadius * Dice.InsideUnitSphere;
        bool found = NavMesh.SamplePosition(candidate, out NavMeshHit hit, navigation.Height * navigation.Height);
        point = found ? hit.Position : Vector3.Zero;
        return found;
    }

    /// <summary>A soldier blends into the clip; a spider switches at once, and freezes when idle.</summary>
    public void PlayAnimationByType(string clip, float fade)
    {
        if (type == Type.Human) animation?.CrossFade(clip, fade);
        else if (clip == AnimationName.Idle) animation?.Stop();
        else animation?.Play(clip);
    }

    private void Initialize_Animations()
    {
        if (animation != null) SoldierAnimation.Arrange(animation);
    }

    private void Initialize_Navigation() => navigation.Speed = walk;

    private IEnumerator<Wait> IE_Attack()
    {
        isAttacking = true;
        animation?.CrossFade(AnimationName.Aim, SoldierAnimation.Fade);
        yield return Wait.Seconds(LengthOf(AnimationName.Aim) / 2);

        if (!behaviour.explode)
        {
            weapon?.Fire();
            animation?.Play(AnimationName.Fire);
            yield return Wait.Seconds(LengthOf(AnimationName.Fire));
        }

        isAttacking = false;
        onAttackOver?.Invoke();
    }

    private float LengthOf(string clip) => animation?.Find(clip)?.Length ?? 0;
}
