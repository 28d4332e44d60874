using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Brimlock.Engine;

/// <summary>Finds the pieces in a region or along a line, without looking at the rest.</summary>
internal sealed class PieceIndex
{
    private const float Slack = 0.4f;

    // The trees only answer queries, so they are told to keep no pairs of their own.
    private readonly DynamicTree solids = new(static (_, _) => false);
    private readonly DynamicTree triggers = new(static (_, _) => false);
    private readonly List<IDynamicTreeProxy> candidates = [];
    private readonly List<Piece> found = [];
    private readonly DynamicTree.RayCastFilterPre passesRayFilter;
    private QueryFilter rayFilter;

    public PieceIndex() => passesRayFilter = proxy => rayFilter.Accepts(((Piece)proxy).Collider);

    /// <summary>Enters a piece, or follows it to its new place.</summary>
    public void Place(Piece piece)
    {
        DynamicTree tree = piece.Collider.IsTrigger ? triggers : solids;
        if (piece.Tree != tree)
        {
            Remove(piece);
            piece.IndexedBounds = piece.Bounds.Expanded(Separation.Touching);
            piece.Tree = tree;
            tree.AddProxy(piece, active: false);
        }
        else if (!piece.IndexedBounds.Encloses(piece.Bounds))
        {
            piece.IndexedBounds = piece.Bounds.Expanded(Slack);
            tree.Update(piece);
        }
    }

    public static void Remove(Piece piece)
    {
        piece.Tree?.RemoveProxy(piece);
        piece.Tree = null;
    }

    /// <summary>The pieces whose bounds reach into a region. The list is good until the next query.</summary>
    public List<Piece> Near(Bounds region, in QueryFilter filter)
    {
        candidates.Clear();
        if (filter.Solids) solids.Query(candidates, region.ToTreeBox());
        if (filter.Triggers) triggers.Query(candidates, region.ToTreeBox());

        found.Clear();
        foreach (IDynamicTreeProxy candidate in candidates)
        {
            var piece = (Piece)candidate;
            if (piece.Bounds.Intersects(region) && filter.Accepts(piece.Collider)) found.Add(piece);
        }
        return found;
    }

    public bool Raycast(Vector3 origin, Vector3 direction, float reach, in QueryFilter filter, out RaycastHit hit)
    {
        rayFilter = filter;
        hit = default;
        bool solid = Raycast(solids, origin, direction, reach, ref hit);
        bool trigger = filter.Triggers && Raycast(triggers, origin, direction, solid ? hit.Distance : reach, ref hit);
        return solid || trigger;
    }

    /// <summary>The first piece that a moving shape meets, leaving out those it overlaps at the start.</summary>
    public Piece? Sweep(in Convex shape, Vector3 direction, float reach, in QueryFilter filter, out RaycastHit hit)
    {
        hit = default;
        Piece? first = null;
        Bounds start = shape.Bounds.Expanded(Separation.Touching);
        foreach (Piece piece in Near(start.Swept(direction * reach), filter))
        {
            Bounds inTheWay = piece.Bounds.Expanded(start.Extents);
            if (!inTheWay.IsCrossed(start.Center, direction, out float entry, out _) || entry > reach) continue;
            if (!Separation.Sweep(shape, direction, reach, piece.Shape, out float distance, out Separation touch))
                continue;
            if (touch.Gap < -Separation.Touching) continue;

            // Where boxes meet, several are hit at once: the squarest hit is the surface, the others are its seams.
            bool tied = first is not null && distance > hit.Distance - Separation.Touching;
            if (tied && Vector3.Dot(touch.Normal - hit.Normal, direction) >= 0) continue;

            first = piece;
            hit = new RaycastHit(piece.Collider, touch.Point, touch.Normal, distance);
            reach = MathF.Min(reach, distance + Separation.Touching);
        }
        return first;
    }

    private bool Raycast(DynamicTree tree, Vector3 origin, Vector3 direction, float reach, ref RaycastHit hit)
    {
        bool isHit = tree.RayCast(
            origin, direction, reach, passesRayFilter, null,
            out IDynamicTreeProxy? proxy, out JVector normal, out float at);
        if (!isHit) return false;

        hit = new RaycastHit(((Piece)proxy!).Collider, origin + direction * at, normal, at);
        return true;
    }
}
