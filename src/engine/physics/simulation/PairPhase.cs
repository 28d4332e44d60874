namespace Brimlock.Engine;

/// <summary>What a step meant for two colliders that are or were together.</summary>
internal enum PairPhase
{
    Enter,
    Stay,
    Exit,

    /// <summary>One of them was disabled, which ends the pair without a callback.</summary>
    Dropped,
}
