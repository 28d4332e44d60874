namespace Brimlock.Engine;

/// <summary>Finds the trigger overlaps of a collider that moved or changed.</summary>
internal sealed class TriggerFinder(PieceIndex index, PairLedger pairs)
{
    public void Find(Collider collider)
    {
        if (collider.Id == 0) return;

        Vector3 motion = collider.Body?.LastMotion ?? Vector3.Zero;
        var filter = new QueryFilter(LayerMask.All, Triggers: true, Solids: collider.IsTrigger, collider);
        foreach (Piece piece in collider.Pieces)
        {
            foreach (Piece other in index.Near(piece.Bounds.Swept(-motion), filter))
            {
                if (!collider.SetsOffTriggers && !other.Collider.SetsOffTriggers) continue;
                if (Overlap(piece, other) || PassedThrough(piece, other, motion))
                {
                    pairs.Mark(collider, other.Collider);
                }
            }
        }
    }

    private static bool Overlap(Piece piece, Piece other) =>
        Encloses(other, piece) || Encloses(piece, other) || Separation.Between(piece.Shape, other.Shape).Gap < 0;

    /// <summary>Spares the search for a depth, which costs most for what lies deep in a level-wide volume.</summary>
    private static bool Encloses(Piece outer, Piece inner) =>
        outer.Shape is { IsAligned: true, IsBox: true }
        && outer.Bounds.Contains(inner.Bounds.Min) && outer.Bounds.Contains(inner.Bounds.Max);

    /// <summary>A fast body can be before a thin volume on one step and past it on the next.</summary>
    private static bool PassedThrough(Piece piece, Piece other, Vector3 motion)
    {
        float reach = motion.Length();
        return reach > Separation.Touching
            && Separation.Sweep(
                piece.Shape.Moved(-motion), motion / reach, reach, other.Shape, out float distance, out _)
            && distance > 0;
    }
}
