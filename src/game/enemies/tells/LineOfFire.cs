namespace Brimlock.Game;

/// <summary>
/// Shortens a soldier's fighting distances while a wall hides its target, so that it comes round the corner instead
/// of emptying its gun into it.
/// </summary>
public sealed class LineOfFire : Component
{
    private const float LookPeriod = 0.25f;

    /// <summary>For this many seconds it goes on firing at the cover that the target ducked behind.</summary>
    private const float Persistence = 0.7f;

    private const float BlindDistance = 1;

    /// <summary>Halfway from the target's middle to its head: as high as shots stray.</summary>
    private const float ChestHeight = 0.4f;

    internal static readonly LayerMask Walls = LayerMask.Of(Layers.WorldLayer);

    public required Enemy enemy;

    private (float Stop, float Attack) tuned;
    private float nextLook;
    private float lastSeen = float.NegativeInfinity;

    private bool IsFighting => enemy.state is Enemy.State.Follow or Enemy.State.Attack or Enemy.State.Patrol;

    /// <summary>Before the state machine, which would otherwise open a chase with an attack on the wall.</summary>
    protected override int Order => RunOrder.Early;

    protected override void OnStart() => tuned = (enemy.distance.stop, enemy.distance.attack);

    protected override void OnFrame()
    {
        if (!IsFighting || Clock.Now < nextLook || enemy.target.IsMissing()) return;
        nextLook = Clock.Now + LookPeriod;

        Vector3 middle = enemy.target.Position;
        if (IsInView(middle) || IsInView(middle + Vector3.Up * ChestHeight)) lastSeen = Clock.Now;
        bool isBlind = Clock.Now - lastSeen > Persistence;
        (enemy.distance.stop, enemy.distance.attack) = isBlind ? (0, BlindDistance) : tuned;
    }

    private bool IsInView(Vector3 point) => !Physics.Linecast(enemy.eyePointPosition, point, Walls, triggers: false);
}
