namespace Brimlock.Game;

/// <summary>Clears a dead body away after a while, and names the pickup that its owner drops.</summary>
public sealed class RemoveBody : Component
{
    public float bodyStayTime = 15;
    public Template? GunPickup;

    /// <summary>The pickup dropped by whoever leaves this body behind, if it names one.</summary>
    public static Template? GunPickupOf(Template? body) => body?.Prototype.Get<RemoveBody>()?.GunPickup;

    protected override void OnStart() => GameObject.Destroy(bodyStayTime);
}
