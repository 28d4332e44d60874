namespace Brimlock.Engine;

/// <summary>Whether an agent keeps out of others. Level files tell four qualities apart, which steer alike.</summary>
public enum ObstacleAvoidanceType
{
    None,
    Low,
    Medium,
    Good,
    High,
}
