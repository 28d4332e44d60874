/*
 * Queues components while they are built, then creates, enables and starts them and runs their
 * callbacks. Builds nest between BeginBuild and EndBuild, and the outermost EndBuild releases the
 * queued components and reconciles them. Run starts whatever is waiting before it calls a frame
 * callback. Items given to DestroyLater stay until DestroyDue, near the end of the tick.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Brimlock.Engine;

/// <summary>Takes components from being built through creation, start and their frames to destruction.</summary>
internal sealed class Lifecycle
{
    private static readonly ConcurrentDictionary<Type, Callbacks> AnsweredByType = [];

    private readonly Dictionary<Callbacks, CallbackList> lists = new()
    {
        [Callbacks.Frame] = new(),
        [Callbacks.AfterFrame] = new(),
        [Callbacks.PhysicsStep] = new(),
        [Callbacks.SceneLoaded] = new(),
        [Callbacks.Gui] = new(),
    };

    private readonly List<Component> underConstruction = [];
    private readonly List<Component> awaitingStart = [];
    private readonly List<(SceneItem Item, double DueAt)> doomed = [];
    private int buildDepth;
    /// <summary>
    /// Grows by one with each released component, in the order of admission.
    /// </summary>
    private int nextAge;

    public bool IsBuildingPrototype { get; set; }

    /// <summary>Holds back the callbacks of everything made until the outermost build ends.</summary>
    public void BeginBuild() => buildDepth++;

    /// <summary>
    /// With a build open at depth 1, a nested Admit goes to 2 and back to 1, so its component only
    /// queues. The outer end reaches 0 and releases them all.
    /// </summary>
    public void EndBuild()
    {
        if (--buildDepth > 0) return;
        using var built = PooledList<Component>.Rent();
        // Copied and cleared first, because a callback run by Reconcile may add components, and
        // that nested build fills and empties the same queue.
        built.Items.AddRange(underConstruction);
        underConstruction.Clear();
        foreach (Component component in built.Items) component.Release(nextAge++);
        Reconcile(built.Items);
    }

    public void Admit(Component component)
    {
        // Components of a prototype are never queued, so they get no age and no callbacks from
        // here.
        if (component.GameObject.IsPrototype) return;
        BeginBuild();
        underConstruction.Add(component);
        EndBuild();
    }

    /// <summary>Creates those that are due, then enables or disables each as its switches say.</summary>
    public void Reconcile(List<Component> components)
    {
        components.Sort(CallbackList.ByRank);
        foreach (Component component in components) component.CreateIfDue();
        // A separate pass, so that the whole batch has had its creation step before any of it is
        // enabled.
        foreach (Component component in components) component.Reconcile();
    }

    public void Enlist(Component component)
    {
        Callbacks answered = AnsweredByType.GetOrAdd(component.GetType(), FindAnswered);
        foreach ((Callbacks callback, CallbackList list) in lists)
        {
            if ((answered & callback) != 0) list.Add(component);
        }
    }

    public void QueueStart(Component component) => awaitingStart.Add(component);

    public void StartPending()
    {
        // A start callback may queue further components, so batches repeat until none is left.
        while (awaitingStart.Count > 0)
        {
            using var batch = PooledList<Component>.Rent();
            batch.Items.AddRange(awaitingStart);
            awaitingStart.Clear();
            batch.Items.Sort(CallbackList.ByRank);
            foreach (Component component in batch.Items) component.StartIfDue();
        }
    }

    public void Run(Callbacks callback)
    {
        StartPending();
        foreach (Component component in lists[callback].Settle())
        {
            // Tested just before each call, because an earlier component's callback may have
            // changed either state.
            if (component.IsRunning && component.IsStarted) component.Run(callback);
        }
        // Starts what the callbacks have just made, so that it need not wait for the next phase.
        StartPending();
    }

    public void NotifySceneLoaded(SceneDefinition scene, LoadMode mode)
    {
        foreach (Component component in lists[Callbacks.SceneLoaded].Settle())
        {
            // Unlike Run, this does not ask for IsStarted, so a component can hear of the scene
            // before its start.
            if (component.IsRunning) component.NotifySceneLoaded(scene, mode);
        }
    }

    public void DestroyLater(SceneItem item, float delay) => doomed.Add((item, Runtime.Current.Time.Now + delay));

    public void DestroyDue()
    {
        double now = Runtime.Current.Time.Now + Timeline.Tolerance;
        // The count is read anew each turn, so an item doomed without delay by a destroy callback
        // still goes in this pass.
        for (int i = 0; i < doomed.Count; i++)
        {
            if (now >= doomed[i].DueAt) doomed[i].Item.DestroyNow();
        }
        doomed.RemoveAll(static entry => entry.Item.IsDestroyed);
    }

    /// <summary>Most components answer few callbacks, so only those that a type overrides are ever made.</summary>
    private static Callbacks FindAnswered(Type type)
    {
        Callbacks answered = Callbacks.None;
        foreach (Callbacks callback in Enum.GetValues<Callbacks>())
        {
            // The enum name is the link: AfterFrame looks for a non-public OnAfterFrame. If
            // Component itself still declares the method found, the type does not override it.
            MethodInfo? method = type.GetMethod($"On{callback}", BindingFlags.Instance | BindingFlags.NonPublic);
            if (method != null && method.DeclaringType != typeof(Component)) answered |= callback;
        }
        return answered;
    }
}
