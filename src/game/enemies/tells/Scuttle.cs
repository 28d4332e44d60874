namespace Brimlock.Game;

/// <summary>Plays its source's loop while the bot walks, so that one is heard before it is seen.</summary>
public sealed class Scuttle : Component
{
    private const float LeastSpeed = 0.5f;

    public required AudioSource source;

    private ExplosiveObject? charge;
    private Vector3 lastPosition;

    protected override void OnStart() => (charge, lastPosition) = (GetInParents<ExplosiveObject>(), Transform.Position);

    protected override void OnAfterFrame()
    {
        if (Clock.FrameTime == 0) return;
        bool isWalking = Vector3.Distance(Transform.Position, lastPosition) > LeastSpeed * Clock.FrameTime;
        source.Enabled = isWalking && charge is not { detonated: true };
        lastPosition = Transform.Position;
    }
}
