namespace Brimlock.Game;

/// <summary>A binary heap with the smallest priority at its head, whose entries can be removed by key.</summary>
public sealed class KeyedPriorityQueue<K, V, P>
{
    private const int Head = 1;

    // Place 0 holds a placeholder, so that the children of i are at 2i and 2i + 1.
    private readonly List<Node> heap = [default];
    private readonly Comparer<P> priorityComparer = Comparer<P>.Default;

    /// <summary>Gives the old and the new head value. After <see cref="Dequeue"/> there is no old one.</summary>
    public event Action<V?, V?>? FirstElementChanged;

    public int Count => heap.Count - Head;

    /// <summary>In heap order.</summary>
    public IReadOnlyList<K> Keys => [.. heap.Skip(Head).Select(node => node.Key)];

    /// <summary>In heap order.</summary>
    public IReadOnlyList<V> Values => [.. heap.Skip(Head).Select(node => node.Value)];

    public V? Peek() => Count > 0 ? heap[Head].Value : default;

    public void Enqueue(K key, V value, P priority)
    {
        V? oldHead = Peek();
        heap.Add(new Node(key, value, priority));
        SiftUp(Count);
        AnnounceIfChanged(oldHead);
    }

    public V? Dequeue()
    {
        V? taken = Count > 0 ? RemoveAt(Head) : default;
        FirstElementChanged?.Invoke(default, Peek());
        return taken;
    }

    /// <summary>Removes the first entry with the key and returns its value, or the default value.</summary>
    public V? Remove(K key)
    {
        for (int i = Head; i <= Count; i++)
        {
            if (!EqualityComparer<K>.Default.Equals(heap[i].Key, key)) continue;
            V? oldHead = Peek();
            V removed = RemoveAt(i);
            AnnounceIfChanged(oldHead);
            return removed;
        }
        return default;
    }

    public void Clear()
    {
        V? oldHead = Peek();
        heap.RemoveRange(Head, Count);
        AnnounceIfChanged(oldHead);
    }

    /// <summary>A matching value among those that are no farther from the head than the priority.</summary>
    public V? FindByPriority(P priority, Predicate<V> match) =>
        Search(Head, priority, match) is { } index ? heap[index].Value : default;

    private int? Search(int index, P priority, Predicate<V> match)
    {
        if (index > Count || !IsHigher(heap[index].Priority, priority)) return null;
        if (match(heap[index].Value)) return index;
        return Search(2 * index, priority, match) ?? Search(2 * index + 1, priority, match);
    }

    private V RemoveAt(int index)
    {
        V value = heap[index].Value;
        heap[index] = heap[Count];
        heap.RemoveAt(Count);
        if (index <= Count && SiftUp(index) == index) SiftDown(index);
        return value;
    }

    private int SiftUp(int index)
    {
        for (; index > Head && Outranks(index, index / 2); index /= 2) Swap(index, index / 2);
        return index;
    }

    private void SiftDown(int index)
    {
        while (true)
        {
            int highest = index;
            if (Outranks(2 * index, highest)) highest = 2 * index;
            if (Outranks(2 * index + 1, highest)) highest = 2 * index + 1;
            if (highest == index) return;
            Swap(index, highest);
            index = highest;
        }
    }

    private bool Outranks(int index, int other) =>
        index <= Count && IsHigher(heap[index].Priority, heap[other].Priority);

    /// <summary>A tie counts as higher, so the later of two equal entries goes first.</summary>
    private bool IsHigher(P first, P second) => priorityComparer.Compare(first, second) <= 0;

    private void Swap(int first, int second) => (heap[first], heap[second]) = (heap[second], heap[first]);

    private void AnnounceIfChanged(V? oldHead)
    {
        if (!EqualityComparer<V>.Default.Equals(oldHead, Peek())) FirstElementChanged?.Invoke(oldHead, Peek());
    }

    private readonly record struct Node(K Key, V Value, P Priority);
}
