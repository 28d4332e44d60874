namespace Brimlock.Engine;

/// <summary>Moves all agents once a frame and shares a fixed amount of path searching among them.</summary>
internal sealed class NavigationSystem : IRuntimeSystem
{
    /// <summary>Nodes visited per frame. A count and not a time, so that every machine plays the same game.</summary>
    private const int SearchBudget = 2500;
    private const int SmoothingCharge = 250;
    private const int FramesBetweenReviews = 8;

    private readonly List<NavMeshAgent> placed = [];
    private NavMeshAgent? searcher;
    private int turn;

    public List<NavMeshSurface> Surfaces { get; } = [];

    public List<NavMeshAgent> Agents { get; } = [];

    public NavMeshSurface? Find(string name)
    {
        foreach (NavMeshSurface surface in Surfaces)
        {
            if (surface.SurfaceName == name) return surface;
        }
        return null;
    }

    public void ScenesUnloaded() => searcher = null;

    public void Animate()
    {
        float seconds = Clock.FrameTime;
        placed.Clear();
        foreach (NavMeshAgent agent in Agents)
        {
            if (agent.CatchUpWithTransform()) placed.Add(agent);
        }
        if (seconds > 0)
        {
            for (int i = 0; i < placed.Count; i++) placed[i].Plan((Clock.Frame + i) % FramesBetweenReviews == 0);
            Search();
            foreach (NavMeshAgent agent in placed) agent.Steer(placed, seconds);
        }
        foreach (NavMeshAgent agent in placed) agent.Move(seconds);
    }

    private void Search()
    {
        for (int budget = SearchBudget; budget > 0;)
        {
            if (searcher is not { Route.IsSearching: true, IsOnNavMesh: true }) searcher = BeginNextSearch();
            if (searcher?.Surface?.AgentSearch is not { } search || !search.Run(ref budget)) return;
            searcher.Route.EndSearch(search);
            budget -= SmoothingCharge;
        }
    }

    /// <summary>Goes round the agents in turn, so that none waits behind one that keeps changing its mind.</summary>
    private NavMeshAgent? BeginNextSearch()
    {
        for (int tried = 0; tried < placed.Count; tried++)
        {
            turn = (turn + 1) % placed.Count;
            NavMeshAgent agent = placed[turn];
            if (!agent.Route.WantsSearch) continue;
            agent.Route.BeginSearch(agent.Surface!.AgentSearch, agent.Place);
            return agent;
        }
        return null;
    }
}
