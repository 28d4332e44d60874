/*
 * Answers which spot of the grid lies nearest to a position, under several meanings of nearest.
 * Nearest, Ground and NearestEdge each describe their wish as a Query, which holds the height
 * weights, the region and whether only edge nodes count. Search walks rings of columns outward
 * from the point, SearchRow tests the nodes in them, and both share one running best that only
 * gets cheaper. Costs are squared, weighted distances, so they compare with one another but are
 * not lengths. The lookups rely on the regions and column starts that the constructor fills in.
 */
namespace Brimlock.Engine;

internal sealed partial class NavGrid
{
    // Bodies have their origin above the floor they stand on, so a floor below counts as nearer than one above.
    private const float FloorBelowWeight = 0.35f;
    /// <summary>
    /// Weights scale the height difference before it is squared: a floor 2 below costs 0.49, one 1
    /// above costs 2.25. They stretch the search limit too, so a limit of 3 reaches about 8.5
    /// straight down but only 2 up.
    /// </summary>
    private const float FloorAboveWeight = 1.5f;

    /// <summary>How far from its centre a position in a node may lie; a hair short, against rounding.</summary>
    private float Reach => CellSize * 0.498f;

    public NavPoint? Nearest(Vector3 point, float maxDistance) => Search(new Query(point, 1, 1), maxDistance);

    /// <summary>The ground that something at the point stands on, or would if it stepped off what it is on.</summary>
    public NavPoint? Ground(Vector3 point, float maxDistance = float.PositiveInfinity, int region = NavNode.None) =>
        Search(new Query(point, FloorBelowWeight, FloorAboveWeight, region), maxDistance);

    /// <summary>Where a walk towards a goal ends: the goal itself, or the nearest ground that can be reached.</summary>
    public NavPoint Reachable(NavPoint start, NavPoint goal) =>
        AreConnected(start, goal) ? goal : Ground(goal.Position, region: Nodes[start.Node].Region) ?? start;

    public bool AreConnected(NavPoint a, NavPoint b) => Nodes[a.Node].Region == Nodes[b.Node].Region;

    /// <summary>
    /// If no side of the chosen node is open, the result keeps an infinite distance and a zero
    /// normal.
    /// </summary>
    public NavMeshHit NearestEdge(NavPoint from)
    {
        var query = new Query(from.Position, 1, 1, Nodes[from.Node].Region, EdgesOnly: true);
        NavPoint inside = Search(query, float.PositiveInfinity) ?? from;
        var nearest = new NavMeshHit(inside.Position, Vector3.Zero, float.PositiveInfinity);
        for (int side = 0; side < 4; side++)
        {
            if (Nodes[inside.Node].Links[side] >= 0) continue;
            Vector3 outward = NavNode.Direction(side);
            // Pushes the point out to the node's border by whatever is left of half a cell. With a
            // cell of 1 and a point 0.2 from the centre towards the side, it moves 0.3.
            Vector3 onEdge = inside.Position
                + outward * (CellSize / 2 - Vector3.Dot(inside.Position - Center(inside.Node), outward));
            float distance = Vector3.Distance(onEdge, from.Position);
            if (distance < nearest.Distance) nearest = new NavMeshHit(onEdge, -outward, distance);
        }
        return nearest;
    }

    private Vector3 ClampToNode(int node, Vector3 point)
    {
        // The reach has no height, so the clamp also puts the point exactly on the node's floor.
        Vector3 center = Center(node), reach = new(Reach, 0, Reach);
        return Vector3.Clamp(point, center - reach, center + reach);
    }

    /// <summary>Looks through square rings of columns around the point until no further ring can be nearer.</summary>
    private NavPoint? Search(Query query, float maxDistance)
    {
        // The squared length turns NaN or infinite coordinates away before they are rounded to
        // columns.
        if (regions.Count == 0 || !float.IsFinite(query.Point.LengthSquared())) return null;
        Bounds within = query.Region == NavNode.None ? extent : regions[query.Region];
        var start = Vector3.Clamp(query.Point, within.Min, within.Max);
        (int x, int z) = ColumnOf(start);
        (int minX, int minZ) = ColumnOf(within.Min);
        (int maxX, int maxZ) = ColumnOf(within.Max);
        Vector3 reach = new(Reach, 0, Reach);
        // A lower bound for every candidate: the cost of reaching the box of bounds, widened
        // because a position may lie up to Reach from its node's centre.
        float leastCost = query.Cost(Vector3.Clamp(query.Point, within.Min - reach, within.Max + reach));

        (NavPoint? Point, float Cost) best = (null, maxDistance * maxDistance);
        int lastRing = Math.Max(Math.Max(x - minX, maxX - x), Math.Max(z - minZ, maxZ - z));
        for (int ring = 0; ring <= lastRing; ring++)
        {
            // The start may be half a cell off its column's centre and a node extends half a cell
            // towards it, so ring 3 is only sure to be 2 cells away.
            float across = Math.Max(0, ring - 1) * CellSize;
            if (leastCost + across * across > best.Cost) break;
            for (int row = Math.Max(minZ, z - ring); row <= Math.Min(maxZ, z + ring); row++)
            {
                // The first and last rows of a ring are searched whole, the rows between only at
                // their two ends, so no column is visited twice.
                if (Math.Abs(row - z) == ring)
                {
                    SearchRow(query, row, Math.Max(minX, x - ring), Math.Min(maxX, x + ring), ref best);
                    continue;
                }
                if (x - ring >= minX) SearchRow(query, row, x - ring, x - ring, ref best);
                if (x + ring <= maxX) SearchRow(query, row, x + ring, x + ring, ref best);
            }
        }
        return best.Point;
    }

    private void SearchRow(in Query query, int z, int fromX, int toX, ref (NavPoint? Point, float Cost) best)
    {
        // Nodes are stored column by column along a row, so one run of indices covers all the
        // columns asked for. The extra last entry of columnStarts closes the final column.
        for (int node = columnStarts[z * width + fromX]; node < columnStarts[z * width + toX + 1]; node++)
        {
            if (!query.Accepts(Nodes[node])) continue;
            Vector3 position = ClampToNode(node, query.Point);
            float cost = query.Cost(position);
            // Equality counts, so a node exactly at the maximum distance is still found.
            if (cost <= best.Cost) best = (new NavPoint(node, position), cost);
        }
    }

    /// <summary>
    /// Rounds because nodes sit at whole multiples of the cell size: 1.3 from the origin with cells
    /// of 0.5 is 2.6, so column 3. Nothing is clamped here; Search clamps first. The origin's Y
    /// holds a world Z.
    /// </summary>
    private (int X, int Z) ColumnOf(Vector3 point) =>
        (Maths.RoundToInt((point.X - origin.X) / CellSize), Maths.RoundToInt((point.Z - origin.Y) / CellSize));

    private readonly record struct Query(
        Vector3 Point, float BelowWeight, float AboveWeight, int Region = NavNode.None, bool EdgesOnly = false)
    {
        /// <summary>
        /// Without a region asked for, nodes whose region is negative are still left out.
        /// </summary>
        public bool Accepts(in NavNode node) =>
            (Region == NavNode.None ? node.Region >= 0 : node.Region == Region) && (!EdgesOnly || node.IsAtEdge);

        public float Cost(Vector3 position)
        {
            Vector3 offset = position - Point;
            offset.Y *= offset.Y < 0 ? BelowWeight : AboveWeight;
            return offset.LengthSquared();
        }
    }
}
