namespace Brimlock.Game;

/// <summary>The space in front of a ladder, in which the player climbs.</summary>
public sealed class Ladder : PlayerVolume
{
    protected override void OnPlayerInside(FPSRigidBodyWalker walker) => walker.climbing = true;

    protected override void OnPlayerExit(FPSRigidBodyWalker walker) => walker.StopClimbing();
}
