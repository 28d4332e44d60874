namespace Brimlock.Engine;

/// <summary>An A* search over a grid that can be spread over several frames, and the smoothing of its result.</summary>
internal sealed class PathSearch(NavGrid grid)
{
    // Overestimating visits several times fewer nodes; smoothing wins back most of the slightly longer route.
    private const float Greed = 1.25f;
    private const float DiagonalLength = 1.4142135f;
    // In cells: prefer the middle of a passage, and going round a crate to going over it.
    private const float EdgeCost = 0.4f;
    private const float ClimbCostPerMetre = 5;

    private readonly Visit[] visits = new Visit[grid.Nodes.Length];
    private readonly PriorityQueue<int, float> open = new(4096);
    private readonly List<(int Node, float Climb)> trail = new(1024);
    private int stamp;
    private NavPoint start;
    private NavPoint goal;

    /// <summary>Both points must lie in one region, so a search always succeeds and never floods in vain.</summary>
    public void Begin(NavPoint from, NavPoint to)
    {
        (start, goal) = (from, to);
        stamp++;
        open.Clear();
        Reach(from.Node, NavNode.None, 0);
    }

    /// <summary>Visits nodes while the budget lasts; true once the goal is reached.</summary>
    public bool Run(ref int budget)
    {
        while (budget > 0)
        {
            int node = open.Dequeue();
            if (node == goal.Node) return true;
            if (visits[node].IsClosed) continue;
            visits[node].IsClosed = true;
            budget--;
            for (int side = 0; side < 4; side++)
            {
                Step(node, grid.Nodes[node].Links[side], 1);
                Step(node, grid.Diagonal(node, side), DiagonalLength);
            }
        }
        return false;
    }

    /// <summary>Writes the corners of the route found, goal first, without the start.</summary>
    public void WriteCorners(List<NavPoint> corners)
    {
        RetraceSteps();
        corners.Clear();
        corners.Add(goal);
        for (int at = 0; (at = FarthestShortcut(at)) < trail.Count - 1;) corners.Add(TrailPoint(at));
    }

    private void Step(int from, int to, float length)
    {
        if (to < 0 || (visits[to].Stamp == stamp && visits[to].IsClosed)) return;
        ref NavNode node = ref grid.Nodes[to];
        float cost = visits[from].Cost + length + (node.IsAtEdge ? EdgeCost : 0)
            + MathF.Abs(node.Floor - grid.Nodes[from].Floor) * ClimbCostPerMetre;
        if (visits[to].Stamp != stamp || cost < visits[to].Cost) Reach(to, from, cost);
    }

    private void Reach(int node, int parent, float cost)
    {
        visits[node] = new Visit { Stamp = stamp, Parent = parent, Cost = cost };
        ref NavNode at = ref grid.Nodes[node], end = ref grid.Nodes[goal.Node];
        int alongX = Math.Abs(at.X - end.X), alongZ = Math.Abs(at.Z - end.Z);
        float across = Math.Max(alongX, alongZ) + (DiagonalLength - 1) * Math.Min(alongX, alongZ);
        open.Enqueue(node, cost + across * Greed + MathF.Abs(at.Floor - end.Floor) * ClimbCostPerMetre);
    }

    private void RetraceSteps()
    {
        trail.Clear();
        float climb = 0;
        for (int node = goal.Node, previous = node; node >= 0; previous = node, node = visits[node].Parent)
        {
            climb += MathF.Abs(grid.Nodes[node].Floor - grid.Nodes[previous].Floor);
            trail.Add((node, climb));
        }
    }

    /// <summary>Halves its stride on each miss, which costs far fewer traces than trying every node in turn.</summary>
    private int FarthestShortcut(int from)
    {
        int last = trail.Count - 1, best = Math.Min(from + 1, last);
        for (int stride = last - best; stride > 0 && best < last;)
        {
            int to = Math.Min(best + stride, last);
            if (grid.IsShortcut(TrailPoint(to), TrailPoint(from), trail[to].Climb - trail[from].Climb)) best = to;
            else stride /= 2;
        }
        return best;
    }

    private NavPoint TrailPoint(int index) =>
        index == 0 ? goal : index == trail.Count - 1 ? start : grid.PointAt(trail[index].Node);

    private struct Visit
    {
        public int Stamp;
        public int Parent;
        public float Cost;
        public bool IsClosed;
    }
}
