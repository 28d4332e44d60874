namespace Brimlock.Game;

/// <summary>What a health kit gives.</summary>
public sealed class HealthPickupProxy : ComponentProxy<HealthPickup>
{
    public float healthToAdd = 25;
}
