namespace Brimlock.Engine;

/// <summary>A named node of a scene's tree that carries an ordered list of components.</summary>
public sealed partial class GameObject : SceneItem
{
    public const string Untagged = "Untagged";

    private readonly List<Component> components = [];
    private bool isBeingDestroyed;

    /// <summary>Makes an empty object at its parent's origin, on its parent's layer.</summary>
    public GameObject(string name, Transform? parent = null) : this(name, parent, new Transform())
    {
    }

    /// <summary>Makes an object that is placed by a special kind of transform, such as a UI rectangle.</summary>
    public GameObject(string name, Transform? parent, Transform placement)
    {
        Runtime runtime = Runtime.Current;
        Name = name;
        Transform = placement;
        Layer = parent?.GameObject.Layer ?? 0;
        IsPrototype = runtime.Lifecycle.IsBuildingPrototype;
        RootScene = runtime.Loader.SceneForNewObjects;
        runtime.Objects.Add(this);
        Attach(placement);
        placement.SetParent(parent, keepWorldPose: false);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = Untagged;
    public int Layer { get; set; }
    public Transform Transform { get; }

    /// <summary>The components in the order in which they were added; the transform is the first.</summary>
    public IReadOnlyList<Component> Components => components;

    /// <summary>This object's own switch. It only runs while every ancestor's is on too.</summary>
    public bool ActiveSelf { get; private set; } = true;

    public bool ActiveInHierarchy { get; private set; } = true;

    /// <summary>The template that this object is the root of a copy of.</summary>
    public Template? Template { get; internal set; }

    /// <summary>The scene that takes this object with it when it goes; null when the object is persistent.</summary>
    public SceneDefinition? Scene => Transform.Root.GameObject.RootScene;

    /// <summary>Part of a template's reference copy, which is in no scene and never runs.</summary>
    public bool IsPrototype { get; }

    internal SceneDefinition? RootScene { get; set; }

    public void SetActive(bool active)
    {
        if (ActiveSelf == active || IsDestroyed) return;
        ActiveSelf = active;
        RefreshActivation();
    }

    /// <summary>Lets this object's whole tree survive scene loads.</summary>
    public void MakePersistent() => Transform.Root.GameObject.RootScene = null;

    public T AddComponent<T>() where T : Component, new() => Add(new T());

    /// <summary>Adds a component whose values are already set, so that its creation callback sees them.</summary>
    public T Add<T>(T component) where T : Component
    {
        Attach(component);
        Runtime.Current.Lifecycle.Admit(component);
        return component;
    }

    /// <summary>Destroys a component and adds another in its place in the order.</summary>
    public T Replace<T>(Component old, T replacement) where T : Component
    {
        int index = components.IndexOf(old);
        old.DestroyNow();
        components.Remove(Add(replacement));
        components.Insert(index, replacement);
        return replacement;
    }

    public override void DestroyNow()
    {
        if (isBeingDestroyed) return;
        isBeingDestroyed = true;
        SetActive(false);
        for (int i = 0; i < components.Count; i++) components[i].NotifyDestroyed();
        while (Transform.ChildCount > 0) DestroyChild(Transform.Child(Transform.ChildCount - 1));

        Transform.Detach();
        IsDestroyed = true;
        foreach (Component component in components) component.MarkDestroyed();
        Runtime.Current.Objects.NoteDestruction();
    }

    public override string ToString() => Name;

    internal void Remove(Component component) => components.Remove(component);

    internal void RefreshActivation()
    {
        if (ActiveInHierarchy == ShouldBeActive()) return;
        using var affected = PooledList<Component>.Rent();
        PropagateActivation(affected.Items);
        Runtime.Current.Lifecycle.Reconcile(affected.Items);
    }

    private static void DestroyChild(Transform child)
    {
        child.GameObject.DestroyNow();

        // A child whose own destruction led here is still attached.
        child.Detach();
    }

    private void Attach(Component component)
    {
        component.AttachTo(this);
        components.Add(component);
    }

    private bool ShouldBeActive() =>
        ActiveSelf && !isBeingDestroyed && (Transform.Parent?.GameObject.ActiveInHierarchy ?? true);

    private void PropagateActivation(List<Component> affected)
    {
        if (ActiveInHierarchy == ShouldBeActive()) return;
        ActiveInHierarchy = !ActiveInHierarchy;
        affected.AddRange(components);
        foreach (Transform child in Transform.Children) child.GameObject.PropagateActivation(affected);
    }
}
