namespace Brimlock.Game;

/// <summary>Pulls a player who reaches it up over a ledge, then stays off until something enables it again.</summary>
public sealed class EdgeClimbTrigger : PlayerVolume
{
    /// <summary>In metres a second.</summary>
    public float pullSpeed = 2;

    protected override void OnPlayerInside(FPSRigidBodyWalker walker)
    {
        walker.climbing = walker.noClimbingSfx = true;
        walker.rigidbody.MovePosition(walker.position + Vector3.Up * (pullSpeed * Clock.FrameTime));
    }

    protected override void OnPlayerExit(FPSRigidBodyWalker walker)
    {
        walker.StopClimbing();
        Require<BoxCollider>().Enabled = false;
    }
}
