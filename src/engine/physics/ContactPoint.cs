namespace Brimlock.Engine;

/// <summary>A place where two colliders touch.</summary>
/// <param name="Normal">Points out of the other collider: up, for a body that stands on a floor.</param>
public readonly record struct ContactPoint(Vector3 Point, Vector3 Normal);
