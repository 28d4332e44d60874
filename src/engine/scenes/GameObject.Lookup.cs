namespace Brimlock.Engine;

public sealed partial class GameObject
{
    /// <summary>The first component of this object that is a <typeparamref name="T"/>.</summary>
    public T? Get<T>() where T : class
    {
        foreach (Component component in components)
        {
            if (component is T match && !component.IsDestroyed) return match;
        }
        return null;
    }

    /// <summary>A component that the object's template is known to provide.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"\"{Name}\" has no {typeof(T).Name}.");

    public List<T> GetAll<T>() where T : class => [.. components.OfType<T>()];

    /// <summary>Searches this object, then its ancestors.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Transform.Parent?.GameObject.GetInParents<T>();

    /// <summary>Searches this object, then its descendants, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own) return own;
        foreach (Transform child in Transform.Children)
        {
            if (!includeInactive && !child.GameObject.ActiveSelf) continue;
            if (child.GameObject.GetInChildren<T>(includeInactive) is { } found) return found;
        }
        return null;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        CollectInChildren(found, includeInactive);
        return found;
    }

    /// <summary>Appends the matches on this object and below it, without allocating.</summary>
    public void CollectInChildren<T>(List<T> found, bool includeInactive = false) where T : class
    {
        Collect(found);
        foreach (Transform child in Transform.Children)
        {
            if (!includeInactive && !child.GameObject.ActiveSelf) continue;
            child.GameObject.CollectInChildren(found, includeInactive);
        }
    }

    internal void Collect<T>(List<T> found) where T : class
    {
        foreach (Component component in components)
        {
            if (component is T match) found.Add(match);
        }
    }
}
