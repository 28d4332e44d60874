namespace Brimlock.Engine;

/// <summary>A compass direction. North is +Z and east is +X.</summary>
public enum Facing
{
    North,
    East,
    South,
    West,
}
