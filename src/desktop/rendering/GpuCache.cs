/*
 * Pairs each source with a device resource that the create callback builds on first request. The
 * weak table answers lookups, while the list holds the resources strongly, so that one can still
 * be disposed after its source is gone. A resource must therefore not refer to its source, or the
 * list would keep both alive.
 */
using System.Runtime.CompilerServices;

namespace Brimlock.Desktop;

/// <summary>Device copies made on first use. It does not keep their sources alive.</summary>
internal sealed class GpuCache<TSource, TResource>(Func<TSource, TResource> create) : IDisposable
    where TSource : class
    where TResource : class, IDisposable
{
    private readonly ConditionalWeakTable<TSource, TResource> bySource = [];
    private readonly List<(WeakReference<TSource> Source, TResource Resource)> all = [];
    private int collectionsSeen;

    public TResource For(TSource source)
    {
        if (bySource.TryGetValue(source, out TResource? resource)) return resource;

        resource = create(source);
        bySource.Add(source, resource);
        all.Add((new WeakReference<TSource>(source), resource));
        return resource;
    }

    /// <summary>Frees the copies whose sources no longer exist.</summary>
    public void FreeOrphans()
    {
        // Sources vanish only in a collection, so without a new one there is nothing to look for.
        if (collectionsSeen == GC.CollectionCount(0)) return;
        collectionsSeen = GC.CollectionCount(0);
        // Goes backwards because RemoveAt shifts the later entries down.
        for (int i = all.Count - 1; i >= 0; i--)
        {
            if (all[i].Source.TryGetTarget(out _)) continue;
            all[i].Resource.Dispose();
            all.RemoveAt(i);
        }
    }

    public void Clear()
    {
        foreach ((_, TResource resource) in all) resource.Dispose();
        all.Clear();
        bySource.Clear();
    }

    public void Dispose() => Clear();
}
