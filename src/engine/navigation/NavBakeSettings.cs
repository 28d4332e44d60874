namespace Brimlock.Engine;

/// <summary>The agent that a surface is baked for, in metres.</summary>
public sealed record NavBakeSettings
{
    /// <summary>Distance kept from walls and drops, rounded up to whole cells.</summary>
    public float Radius { get; init; } = 0.5f;

    public float Height { get; init; } = 1.8f;

    public float StepHeight { get; init; } = 1.05f;

    public float CellSize { get; init; } = 0.5f;

    /// <summary>Only the ground within this box's outline is baked; without it, everything the boxes cover.</summary>
    public Bounds? Area { get; init; }
}
