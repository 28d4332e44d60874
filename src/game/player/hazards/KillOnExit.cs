namespace Brimlock.Game;

/// <summary>Surrounds the playable area; leaving it counts as a fall.</summary>
public sealed class KillOnExit : FallVolume
{
    protected override void OnTriggerExit(Collider other) => TellOfFall(other);
}
