namespace Brimlock.Engine;

/// <summary>Every object of the run, oldest first.</summary>
internal sealed class ObjectRegistry
{
    private bool holdsDestroyed;

    /// <summary>May hold objects destroyed earlier in this frame.</summary>
    public List<GameObject> All { get; } = [];

    public void Add(GameObject item)
    {
        if (!item.IsPrototype) All.Add(item);
    }

    public void NoteDestruction() => holdsDestroyed = true;

    public void Compact()
    {
        if (holdsDestroyed) All.RemoveAll(static item => item.IsDestroyed);
        holdsDestroyed = false;
    }

    public void DestroyAll(bool includePersistent)
    {
        // By index: a disable or destroy callback may leave new objects behind, which must go too.
        for (int i = 0; i < All.Count; i++)
        {
            GameObject item = All[i];
            if (item.Transform.Parent == null && (includePersistent || item.RootScene != null)) item.DestroyNow();
        }
        Compact();
    }
}
