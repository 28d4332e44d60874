namespace Brimlock.Content;

/// <summary>Eases its object after a mark, arriving in about the given time.</summary>
public sealed class Glider(Transform mark, float seconds) : Component
{
    private Vector3 velocity;

    protected override void OnAfterFrame() => Transform.Position =
        Vector3.SmoothDamp(Transform.Position, mark.Position, ref velocity, seconds / 3, Clock.FrameTime);
}
