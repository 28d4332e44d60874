namespace Brimlock.Engine;

/// <summary>
/// Walkable ground as layers of linked squares. A node sits on a corner shared by four cells of floor, not in a
/// cell's middle: that keeps it a whole cell from walls and drops, and puts one dead centre in a one-block doorway.
/// </summary>
internal sealed partial class NavGrid
{
    private readonly Vector2 origin;
    private readonly int width;
    private readonly int depth;
    private readonly int[] columnStarts;
    private readonly List<Bounds> regions = [];
    private readonly Bounds extent = Bounds.Empty;

    public NavGrid(IReadOnlyList<Bounds> boxes, NavBakeSettings settings)
    {
        var columns = new NavColumns(boxes, settings);
        CellSize = settings.CellSize;
        origin = columns.Origin;
        (width, depth) = (columns.Width + 1, columns.Depth + 1);
        columnStarts = new int[width * depth + 1];
        Nodes = PlaceNodes(columns, settings);
        LinkNodes(settings);
        int extraCells = Maths.CeilToInt(settings.Radius / CellSize - 0.01f) - 1;
        for (int ring = 0; ring < extraCells; ring++) TrimEdges(withCorners: ring % 2 == 0);
        FindRegions();
        foreach (Bounds region in regions) extent = extent.Including(region);
    }

    public float CellSize { get; }

    public NavNode[] Nodes { get; }

    public Vector3 Center(int node)
    {
        ref NavNode at = ref Nodes[node];
        return new Vector3(origin.X + at.X * CellSize, at.Floor, origin.Y + at.Z * CellSize);
    }

    /// <summary>The node across the corner between a side and the one left of it, if both ways are open.</summary>
    public int Diagonal(int node, int side)
    {
        int left = NavNode.LeftOf(side);
        int first = Nodes[node].Links[side], second = Nodes[node].Links[left];
        if ((first | second) < 0) return NavNode.None;
        int across = Nodes[first].Links[left];
        return across == Nodes[second].Links[side] ? across : NavNode.None;
    }
}
