namespace Brimlock.Content;

/// <summary>Art is made on first use and then kept.</summary>
internal static class ArtCache
{
    public static TArt GetOrMake<TKey, TArt>(this Dictionary<TKey, TArt> cache, TKey key, Func<TArt> make)
        where TKey : notnull => cache.TryGetValue(key, out TArt? art) ? art : cache[key] = make();
}
