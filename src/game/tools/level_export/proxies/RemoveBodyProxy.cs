namespace Brimlock.Game;

/// <summary>How long a dead body stays, and the pickup that it names.</summary>
public sealed class RemoveBodyProxy : ComponentProxy<RemoveBody>
{
    public float bodyStayTime;
    public AssetReference GunPickup = new();
}
