namespace Brimlock.Engine;

/// <summary>A scratch list for work that callbacks may re-enter, so that one shared list would not do.</summary>
public readonly struct PooledList<T> : IDisposable
{
    [ThreadStatic]
    private static Stack<List<T>>? spare;

    private PooledList(List<T> items) => Items = items;

    public List<T> Items { get; }

    public static PooledList<T> Rent() => new(spare?.Count > 0 ? spare.Pop() : []);

    public void Dispose()
    {
        Items.Clear();
        (spare ??= []).Push(Items);
    }
}
