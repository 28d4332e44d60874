namespace Brimlock.Engine;

/// <summary>Remembers which colliders are together, to tell when they meet, stay and part.</summary>
internal sealed class PairLedger
{
    /// <summary>About as many as a fight's burst of cubes, shells and pieces makes, so none grows then.</summary>
    private const int UsualMostPairs = 1024;

    // The list keeps the order of meeting, so that callbacks come in the same order in every run.
    private readonly List<CollidingPair> pairs = new(UsualMostPairs);
    private readonly Dictionary<long, CollidingPair> pairsByKey = new(UsualMostPairs);
    private readonly Stack<CollidingPair> spare = [];

    public CollidingPair Mark(Collider one, Collider other)
    {
        if (!pairsByKey.TryGetValue(CollidingPair.KeyOf(one, other), out CollidingPair? pair))
        {
            pair = spare.Count > 0 ? spare.Pop() : new CollidingPair();
            pair.Begin(one, other);
            pairs.Add(pair);
            pairsByKey.Add(pair.Key, pair);
        }

        pair.Mark();
        return pair;
    }

    /// <summary>Wakes the bodies whose support was moved, reshaped or taken away.</summary>
    public void UnsettleDisturbed(int step)
    {
        foreach (CollidingPair pair in pairs) pair.UnsettleIfDisturbed(step);
    }

    /// <summary>Makes the step's callbacks and forgets the pairs that ended.</summary>
    public void Report(int step)
    {
        foreach (CollidingPair pair in pairs) pair.Settle(step);
        foreach (CollidingPair pair in pairs)
        {
            pair.Report();
            if (!pair.HasEnded) continue;

            pairsByKey.Remove(pair.Key);
            pair.Release();
            spare.Push(pair);
        }
        pairs.RemoveAll(static pair => pair.HasEnded);
    }
}
