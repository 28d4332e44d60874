namespace Brimlock.Engine;

/// <summary>One run of the game: its clock, its objects and its devices. The host calls <see cref="Tick"/>.</summary>
public sealed class Runtime : IDisposable
{
    private static Runtime? current;

    private readonly Dictionary<Type, object> services = [];
    private readonly List<IRuntimeSystem> systems = [];
    private readonly List<IDisposable> disposables = [];
    private int sortedSystems;

    /// <summary>Starts a fresh run, which the static facades speak to from now on.</summary>
    public Runtime(Devices devices, IReadOnlyList<SceneDefinition> scenes, int seed)
    {
        current = this;
        Devices = devices;
        Random = new Random(seed);
        Loader = new SceneLoader(this, scenes);
    }

    public static Runtime Current => current ?? throw new InvalidOperationException("No run has been started.");

    public Devices Devices { get; }

    /// <summary>How many callbacks and routines an exception has ended.</summary>
    public int FaultCount { get; private set; }

    public Exception? FirstFault { get; private set; }

    /// <summary>Whether the last frame built a scene, and so says nothing about the cost of play.</summary>
    public bool LoadedThisFrame { get; private set; }

    internal Random Random { get; }
    internal Timeline Time { get; } = new();
    internal ObjectRegistry Objects { get; } = new();
    internal Lifecycle Lifecycle { get; } = new();
    internal RoutineScheduler Routines { get; } = new();
    internal DelayedCalls DelayedCalls { get; } = new();
    internal SceneLoader Loader { get; }

    /// <summary>The run's one <typeparamref name="T"/>, made on first use and disposed with the run.</summary>
    public T Service<T>() where T : class, new() =>
        services.TryGetValue(typeof(T), out object? service) ? (T)service : AddService(new T());

    /// <summary>Runs one frame that is <paramref name="realSeconds"/> later than the last.</summary>
    public void Tick(double realSeconds)
    {
        // Loading first means that a new scene has started before it is ever drawn.
        LoadedThisFrame = Loader.Advance();
        Time.BeginFrame(realSeconds);
        RunSystems(static system => system.BeginFrame());
        Lifecycle.StartPending();

        while (Time.TryBeginPhysicsStep())
        {
            RunSystems(static system => system.BeforePhysicsStep());
            Lifecycle.Run(Callbacks.PhysicsStep);
            RunSystems(static system => system.StepPhysics());
            Routines.Resume(ResumePoint.PhysicsStep);
            Time.EndPhysicsStep();
        }

        RunSystems(static system => system.BeforeFrame());
        Lifecycle.Run(Callbacks.Frame);
        DelayedCalls.RunDue();
        Routines.Resume(ResumePoint.Frame);
        RunSystems(static system => system.Animate());
        Lifecycle.Run(Callbacks.AfterFrame);
        Lifecycle.Run(Callbacks.Gui);
        Routines.Resume(ResumePoint.EndOfFrame);
        Lifecycle.DestroyDue();
        RunSystems(static system => system.EndFrame());
        Objects.Compact();
    }

    /// <summary>Records an exception that ended one callback. The game goes on.</summary>
    public void ReportFault(Exception exception, object? source)
    {
        FaultCount++;
        FirstFault ??= exception;
        Devices.Log.Write(LogLevel.Error, $"Exception in {source}", exception);
    }

    public void Dispose()
    {
        if (current != this) return;
        Objects.DestroyAll(includePersistent: true);
        for (int i = disposables.Count - 1; i >= 0; i--) disposables[i].Dispose();
        current = null;
    }

    internal void NotifyScenesUnloaded() => RunSystems(static system => system.ScenesUnloaded());

    private T AddService<T>(T service) where T : class
    {
        services.Add(typeof(T), service);
        if (service is IDisposable disposable) disposables.Add(disposable);
        if (service is IRuntimeSystem system) systems.Add(system);
        return service;
    }

    /// <summary>Systems are made on first use, so their age would tell which scenes were visited before.</summary>
    private void SortSystems()
    {
        systems.Sort(static (a, b) => a.Order != b.Order
            ? a.Order.CompareTo(b.Order)
            : string.CompareOrdinal(a.GetType().Name, b.GetType().Name));
        sortedSystems = systems.Count;
    }

    private void RunSystems(Action<IRuntimeSystem> step)
    {
        if (sortedSystems < systems.Count) SortSystems();
        for (int i = 0; i < systems.Count; i++)
        {
            try
            {
                step(systems[i]);
            }
            catch (Exception exception)
            {
                ReportFault(exception, systems[i]);
            }
        }
    }
}
