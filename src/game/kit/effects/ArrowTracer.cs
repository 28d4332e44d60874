namespace Brimlock.Game;

/// <summary>The player's arrow, flying after a shot that has already struck. It sticks in walls and ground.</summary>
public sealed class ArrowTracer : Component
{
    private const float Speed = 60;
    private const float StuckSeconds = 6;
    private const float ProbeLength = 0.2f;

    private Vector3 end;
    private float hideTime;

    public void Fly(Vector3 from, Vector3 to)
    {
        // Switched off first, so that its trail forgets the last flight.
        GameObject.SetActive(false);
        Transform.SetPose(from, Quaternion.LookRotation(to - from));
        end = to;
        hideTime = Clock.Now + Vector3.Distance(from, to) / Speed + (EndsInTheWorld() ? StuckSeconds : 0);
        GameObject.SetActive(true);
    }

    protected override void OnFrame()
    {
        if (Clock.Now >= hideTime) GameObject.SetActive(false);
        else Transform.Position = Vector3.MoveTowards(Transform.Position, end, Speed * Clock.FrameTime);
    }

    private bool EndsInTheWorld() => Physics.Raycast(
        end - Transform.Forward * (ProbeLength / 2), Transform.Forward, out _, ProbeLength,
        LayerMask.Of(Layers.WorldLayer), triggers: false);
}
