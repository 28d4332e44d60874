namespace Brimlock.Engine;

/// <summary>Whether a path gets to where it was asked to go.</summary>
public enum NavMeshPathStatus
{
    Complete,
    /// <summary>The goal cannot be reached; the path ends as near to it as one can get.</summary>
    Partial,
    /// <summary>There is no surface near the start or the goal.</summary>
    Invalid,
}
