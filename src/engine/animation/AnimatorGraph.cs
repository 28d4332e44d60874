namespace Brimlock.Engine;

/// <summary>
/// The states and transitions of an <see cref="Animator"/>, built by chaining and shared by any number of them.
/// States come before the transitions that name them, and the first is where play starts.
/// </summary>
public sealed class AnimatorGraph
{
    public IEnumerable<AnimationClip> Clips => States.Select(state => state.Clip);

    internal List<Node> States { get; } = [];

    internal List<Link> AnyStateLinks { get; } = [];

    /// <summary>Adds a state named after its clip. A clip that does not loop holds its last pose.</summary>
    public AnimatorGraph State(AnimationClip clip, Func<StateBehaviour>? behaviour = null) =>
        State(clip.Name, clip, behaviour);

    /// <summary>Adds a state; without a clip it shows the rest pose and counts as one second long.</summary>
    public AnimatorGraph State(string name, AnimationClip? clip = null, Func<StateBehaviour>? behaviour = null)
    {
        States.Add(new Node(name, States.Count, clip ?? new AnimationClip(name, 1), behaviour));
        return this;
    }

    /// <summary>Moves on when the condition holds, but not before the exit time, in lengths of the clip.</summary>
    public AnimatorGraph Transition(string from, string to, When when, float blend = 0, float exitTime = 0)
    {
        Get(from).Links.Add(new Link(Get(to), when, blend, exitTime));
        return this;
    }

    /// <summary>Moves on by itself at the exit time, in lengths of the clip.</summary>
    public AnimatorGraph Then(string from, string to, float blend = 0, float exitTime = 1)
    {
        Get(from).Links.Add(new Link(Get(to), null, blend, exitTime));
        return this;
    }

    /// <summary>Moves from any state, ahead of that state's own transitions. Only a trigger restarts a state.</summary>
    public AnimatorGraph FromAny(string to, When when, float blend = 0)
    {
        AnyStateLinks.Add(new Link(Get(to), when, blend, 0));
        return this;
    }

    internal Node Get(string name)
    {
        foreach (Node state in States)
        {
            if (state.Name == name) return state;
        }
        throw new KeyNotFoundException($"The animator has no state \"{name}\".");
    }

    internal sealed class Node(string name, int index, AnimationClip clip, Func<StateBehaviour>? makeBehaviour)
    {
        public string Name => name;

        public int Index => index;

        public AnimationClip Clip => clip;

        public List<Link> Links { get; } = [];

        public StateBehaviour? MakeBehaviour() => makeBehaviour?.Invoke();
    }

    internal sealed record Link(Node To, When? Condition, float Blend, float ExitTime);
}
