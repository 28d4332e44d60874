using System.Runtime.InteropServices;

namespace Brimlock.Engine;

public partial class Transform
{
    private readonly List<Transform> children = [];

    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    public int ChildCount => children.Count;

    /// <summary>A view of the children as they are now: don't reparent or destroy at once while walking it.</summary>
    public ReadOnlySpan<Transform> Children => CollectionsMarshal.AsSpan(children);

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is not { } siblings) return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    public Transform Child(int index) => children[index];

    /// <summary>A child by name, or a descendant by a path such as "Body/Arm"; the empty path is this one.</summary>
    public Transform? FindChild(ReadOnlySpan<char> path)
    {
        if (path.IsEmpty) return this;
        int slash = path.IndexOf('/');
        ReadOnlySpan<char> name = slash < 0 ? path : path[..slash];
        foreach (Transform child in children)
        {
            if (name.SequenceEqual(child.Name)) return slash < 0 ? child : child.FindChild(path[(slash + 1)..]);
        }
        return null;
    }

    /// <summary>The first descendant of that name at any depth, active or not.</summary>
    public Transform? FindDescendant(string name)
    {
        foreach (Transform child in children)
        {
            if ((child.Name == name ? child : child.FindDescendant(name)) is { } found) return found;
        }
        return null;
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Becomes the last child of the parent, or moves to the top of its scene.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed) return;
        if (parent.IsPresent() ? parent.IsWithin(this) : parent != null)
        {
            throw new InvalidOperationException($"\"{Name}\" can't become a child of \"{parent.Name}\".");
        }

        (Vector3 Position, Quaternion Rotation, Vector3 Scale) world =
            keepWorldPose ? (Position, Rotation, Scale) : default;
        GameObject.RootScene = GameObject.Scene;
        Detach();
        Parent = parent;
        parent?.children.Add(this);
        Invalidate();
        if (keepWorldPose)
        {
            SetPose(world.Position, world.Rotation);
            Vector3 relativeScale = world.Scale / (parent?.Scale ?? Vector3.One);
            if (relativeScale.AllFinite) LocalScale = relativeScale;
        }
        GameObject.RefreshActivation();
    }

    public override void DestroyNow() => GameObject.DestroyNow();

    internal void Detach()
    {
        Parent?.children.Remove(this);
        Parent = null;
    }
}
