namespace Brimlock.Content;

/// <summary>Eases its object after a mark, arriving in about the given time.</summary>
public sealed class Glider(Transform mark, float seconds) : Component
{
    private Vector3 velocity;

    protected override void OnAfterFrame()
    {
        Vector3 from = Transform.Position, to = mark.Position;
        Transform.Position = new Vector3(
            Ease(from.X, to.X, ref velocity.X), Ease(from.Y, to.Y, ref velocity.Y), Ease(from.Z, to.Z, ref velocity.Z));
    }

    private float Ease(float from, float to, ref float speed) =>
        Maths.SmoothDamp(from, to, ref speed, seconds / 3, Clock.FrameTime);
}
