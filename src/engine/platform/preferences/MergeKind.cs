namespace Brimlock.Engine;

/// <summary>How a saved key that is not a count meets what another copy of the game saved.</summary>
internal enum MergeKind
{
    /// <summary>Never lowered: the higher of the two stands.</summary>
    Best,

    /// <summary>Settled by removing it: a change made before this copy saw another copy remove it stays out.</summary>
    Claim,
}
