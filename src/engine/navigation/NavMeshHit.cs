namespace Brimlock.Engine;

/// <summary>A point found on a navigation surface; at an edge, the normal points back onto the surface.</summary>
public readonly record struct NavMeshHit(Vector3 Position, Vector3 Normal, float Distance);
