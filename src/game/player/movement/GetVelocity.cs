namespace Brimlock.Game;

/// <summary>Publishes a body's velocity, for those who aim ahead of it.</summary>
public sealed class GetVelocity : Component
{
    public Vector3 velocity;
    public float linearVelocity;
    public Rigidbody? player;

    protected override void OnFrame()
    {
        if (player.IsMissing()) return;
        velocity = player.Velocity;
        linearVelocity = velocity.Length();
    }
}
