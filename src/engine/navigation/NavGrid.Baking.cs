/*
 * Builds the walkable graph from the columns' gaps. PlaceNodes puts nodes on the corners between
 * cells and fills columnStarts, which LinkNodes needs to find neighbours. TrimEdges then peels
 * rings off by those links, and FindRegions comes last, as it floods along the links that remain
 * and numbers each connected piece.
 */
namespace Brimlock.Engine;

internal sealed partial class NavGrid
{
    /// <summary>
    /// Must differ from NavNode.None, which marks trimmed nodes, and from the region numbers, which
    /// count up from 0.
    /// </summary>
    private const int Unassigned = -2;

    private NavNode[] PlaceNodes(NavColumns columns, NavBakeSettings settings)
    {
        // Each gap of the cell to a corner's north-east gives at most one node.
        var nodes = new NavNode[columns.GapCount];
        var unlinked = new NavNode { Region = Unassigned };
        ((Span<int>)unlinked.Links).Fill(NavNode.None);
        int count = 0;
        for (int column = 0; column < width * depth; column++)
        {
            (int z, int x) = Math.DivRem(column, width);
            // A node needs all four cells around its corner, so corners on the outer border get
            // none.
            if (x > 0 && z > 0 && x < columns.Width && z < columns.Depth)
            {
                foreach (Vector2 gap in columns.Gaps(x, z))
                {
                    NavNode node = unlinked with { X = x, Z = z, Floor = gap.X, Ceiling = gap.Y };
                    // Steps are measured from the lowest floor of all cells joined so far. With a
                    // step height of 1.05, floors at 0, 0.6 and 1.2 fail together, though each is
                    // only 0.6 above the last.
                    float lowest = gap.X;
                    bool stands = Join(ref node, ref lowest, columns.Gaps(x - 1, z), settings)
                        && Join(ref node, ref lowest, columns.Gaps(x, z - 1), settings)
                        && Join(ref node, ref lowest, columns.Gaps(x - 1, z - 1), settings);
                    if (stands) nodes[count++] = node;
                }
            }
            // Written for columns without nodes too, so that their range reads as empty.
            columnStarts[column + 1] = count;
        }
        Array.Resize(ref nodes, count);
        return nodes;
    }

    /// <summary>Widens a node over one more cell. It stands on the highest floor, so feet never sink in.</summary>
    private static bool Join(ref NavNode node, ref float lowest, ReadOnlySpan<Vector2> gaps, NavBakeSettings settings)
    {
        // Gaps come lowest first, so the lowest one that fits is taken.
        foreach (Vector2 gap in gaps)
        {
            float floor = MathF.Max(node.Floor, gap.X), ceiling = MathF.Min(node.Ceiling, gap.Y);
            if (floor - MathF.Min(lowest, gap.X) > settings.StepHeight || ceiling - floor < settings.Height) continue;
            (node.Floor, node.Ceiling, lowest) = (floor, ceiling, MathF.Min(lowest, gap.X));
            return true;
        }
        return false;
    }

    private void LinkNodes(NavBakeSettings settings)
    {
        for (int node = 0; node < Nodes.Length; node++)
        {
            int column = Nodes[node].Z * width + Nodes[node].X;
            // East and north are enough, because Link writes both directions. The column isn't
            // checked, so no node may stand in the grid's last column or row.
            Link(node, NavNode.East, column + 1, settings);
            Link(node, NavNode.North, column + width, settings);
        }
    }

    private void Link(int node, int side, int column, NavBakeSettings settings)
    {
        ref NavNode from = ref Nodes[node];
        for (int other = columnStarts[column]; other < columnStarts[column + 1]; other++)
        {
            ref NavNode to = ref Nodes[other];
            // The room shared by both nodes: floors 0 and 1 under ceilings 2.5 and 3 leave 1.5,
            // too low for a height of 1.8.
            float headroom = MathF.Min(from.Ceiling, to.Ceiling) - MathF.Max(from.Floor, to.Floor);
            if (MathF.Abs(from.Floor - to.Floor) > settings.StepHeight || headroom < settings.Height) continue;
            from.Links[side] = other;
            to.Links[NavNode.Opposite(side)] = node;
            return;
        }
    }

    /// <summary>Drops one ring of nodes. Taking the corners every other ring rounds the margin off.</summary>
    private void TrimEdges(bool withCorners)
    {
        // Marks first and cuts links afterwards, so each test sees the links as they were and only
        // one ring goes.
        for (int node = 0; node < Nodes.Length; node++)
        {
            if (Nodes[node].IsAtEdge || (withCorners && IsAtCorner(node))) Nodes[node].Region = NavNode.None;
        }
        foreach (ref NavNode node in Nodes.AsSpan())
        {
            foreach (ref int link in node.Links)
            {
                // Cuts both the links of a trimmed node and those that lead to it.
                if (link >= 0 && (node.Region == NavNode.None || Nodes[link].Region == NavNode.None))
                    link = NavNode.None;
            }
        }
    }

    /// <summary>
    /// Or-ing keeps the sign bit, so the result is negative as soon as one diagonal is.
    /// </summary>
    private bool IsAtCorner(int node) =>
        (Diagonal(node, NavNode.East) | Diagonal(node, NavNode.North)
            | Diagonal(node, NavNode.West) | Diagonal(node, NavNode.South)) < 0;

    private void FindRegions()
    {
        var pending = new Stack<int>();
        for (int seed = 0; seed < Nodes.Length; seed++)
        {
            // The count before adding is the index that the new bounds get, so a node's region
            // number finds them in the list.
            if (Nodes[seed].Region == Unassigned) regions.Add(Flood(seed, regions.Count, pending));
        }
    }

    private Bounds Flood(int seed, int region, Stack<int> pending)
    {
        Bounds covered = Bounds.Empty;
        Nodes[seed].Region = region;
        pending.Push(seed);
        while (pending.TryPop(out int node))
        {
            covered = covered.Including(Center(node));
            foreach (int next in Nodes[node].Links)
            {
                if (next < 0 || Nodes[next].Region != Unassigned) continue;
                // Set before pushing, so that a node reachable from several sides is pushed only
                // once.
                Nodes[next].Region = region;
                pending.Push(next);
            }
        }
        return covered;
    }
}
