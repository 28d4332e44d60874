namespace Brimlock.Game;

/// <summary>The line of an enemy's bullet, and what it struck at the end, if anything.</summary>
public readonly record struct BulletPath(Vector3 From, Vector3 To, RaycastHit? Hit);
