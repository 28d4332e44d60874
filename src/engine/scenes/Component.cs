namespace Brimlock.Engine;

/// <summary>A piece of behaviour or data on an object. The engine calls the <c>On...</c> methods.</summary>
public abstract partial class Component : SceneItem
{
    private bool enabled = true;

    public GameObject GameObject { get; private set; } = null!;

    public Transform Transform => GameObject.Transform;

    public string Name => GameObject.Name;

    /// <summary>A disabled component gets no start and no per-frame callbacks; its routines go on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (IsCreated) Reconcile();
        }
    }

    /// <summary>True from <see cref="OnEnable"/> to <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Where this type runs within each phase; see <see cref="RunOrder"/>.</summary>
    protected virtual int Order => RunOrder.Normal;

    public T? Get<T>() where T : class => GameObject.Get<T>();

    public T Require<T>() where T : class => GameObject.Require<T>();

    public T? GetInParents<T>() where T : class => GameObject.GetInParents<T>();

    public T? GetInChildren<T>(bool includeInactive = false) where T : class =>
        GameObject.GetInChildren<T>(includeInactive);

    public override string ToString() => $"{GameObject?.Name} ({GetType().Name})";

    /// <summary>Once, when the object is first active and its whole scene or template copy has been built.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Whenever the component begins to run, after everything built with it has been created.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Once, before the component's first frame or physics step.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After every component's frame work, the routines and the animations.</summary>
    protected virtual void OnAfterFrame() { }

    /// <summary>A scene has been built and created, and has not started yet.</summary>
    protected virtual void OnSceneLoaded(SceneDefinition scene, LoadMode mode) { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy() { }
}
