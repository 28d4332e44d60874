namespace Brimlock.Game;

/// <summary>Switches another trigger on when anything enters.</summary>
public sealed class EdgeClimbTriggerActivate : Component
{
    public BoxCollider triggerToActivate = null!;

    protected override void OnTriggerEnter(Collider other) => triggerToActivate.Enabled = true;
}
