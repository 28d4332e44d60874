/*
 * Collects its direct children once, at creation, leaving out TankWaypoints by name, and offers
 * itself to other code through a static field.
 */
namespace Brimlock.Game;

/// <summary>Lists the vehicles below its object.</summary>
public sealed class FindAllVehicles : Component
{
    public static FindAllVehicles? instance;

    public readonly List<GameObject> vehicles = [];

    protected override void OnCreate()
    {
        instance = this;
        foreach (Transform child in Transform.Children)
        {
            if (child.Name != ObjectNames.TankWaypoints) vehicles.Add(child.GameObject);
        }
    }

    protected override void OnDestroy()
    {
        // A newer instance may have taken the field, and must keep it.
        if (instance == this) instance = null;
    }
}
