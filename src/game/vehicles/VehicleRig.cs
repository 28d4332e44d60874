namespace Brimlock.Game;

/// <summary>The named objects and points that belong to a vehicle.</summary>
internal static class VehicleRig
{
    public static CubePickupManager? Cubes => Find.Named(ObjectNames.CubePickupManager)?.Get<CubePickupManager>();

    /// <summary>Looks among the vehicle's siblings before the whole scene, so that a level may hold several.</summary>
    public static Transform Part(this Component vehicle, string name) =>
        vehicle.Transform.Parent?.FindDescendant(name)
        ?? Find.Named(name)?.Transform
        ?? throw new InvalidOperationException($"{vehicle} needs an object named {name}.");

    /// <summary>The object and those below it, depth first, whose names contain the mark.</summary>
    public static Transform[] Marked(this Transform root, string mark) =>
        [.. root.GameObject.GetAllInChildren<Transform>().Where(part => part.Name.Contains(mark))];

    /// <summary>Gives the points a new parent and leaves them where they are.</summary>
    public static void HandTo(this Transform[] points, Transform parent)
    {
        foreach (Transform point in points) point.SetParent(parent);
    }
}
