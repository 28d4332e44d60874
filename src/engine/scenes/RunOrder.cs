namespace Brimlock.Engine;

/// <summary>Places within a phase. Components of one place run in the order in which they were added.</summary>
public static class RunOrder
{
    /// <summary>The engine's own components, which game code expects to be ready.</summary>
    public const int Engine = -1000;

    public const int First = -100;
    public const int Early = -10;
    public const int Normal = 0;
    public const int Late = 10;
}
