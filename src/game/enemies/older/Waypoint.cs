namespace Brimlock.Game;

/// <summary>A stop on an older soldier's beat.</summary>
public sealed class Waypoint : Component
{
    /// <summary>Its place along the chain, from 1.</summary>
    public int waypointNumber;

    /// <summary>The whole chain, this waypoint included.</summary>
    public List<Waypoint> connected = [];

    public bool IsLast => waypointNumber == connected.Count;
}
