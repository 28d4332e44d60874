namespace Brimlock.Engine;

/// <summary>A collider that a character controller ran into.</summary>
/// <param name="MoveDirection">The unit direction of the whole move.</param>
public readonly record struct ControllerHit(Collider Collider, Vector3 Point, Vector3 Normal, Vector3 MoveDirection);
