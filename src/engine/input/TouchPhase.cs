namespace Brimlock.Engine;

/// <summary>What a finger did during the frame.</summary>
public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
}
