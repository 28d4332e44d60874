namespace Brimlock.Game;

/// <summary>A scene's own list of things that are looked up by exact type. A new finder replaces the last.</summary>
public sealed class Finder : Component
{
    private static Finder? instance;

    public List<object?> item = [];

    public static bool Exists => instance.IsPresent();

    public static Finder? Instance => instance;

    /// <summary>The newest finder's items; an empty list that is not kept while there has been no finder.</summary>
    public static List<object?> Item => instance?.item ?? [];

    protected override int Order => RunOrder.First;

    public static new T? Get<T>() where T : class =>
        Item.Find(IsExactly<T>) is T found && !IsGone(found) ? found : null;

    /// <summary>Whether an item has the value's type; the value itself is not compared.</summary>
    public static bool Contains<T>(T value) where T : class => Item.Exists(IsExactly<T>);

    /// <summary>Sweeps the destroyed items out, then adds the value unless its type is there already.</summary>
    public static void Add<T>(T value) where T : class
    {
        Item.RemoveAll(IsGone);
        if (!Contains(value)) Item.Add(value);
    }

    public static void Remove<T>(T value) where T : class => Item.Remove(value);

    public static void Clear() => Item.Clear();

    protected override void OnCreate()
    {
        instance.OrNull()?.Destroy();
        instance = this;
    }

    private static bool IsExactly<T>(object? entry) => entry?.GetType() == typeof(T);

    private static bool IsGone(object? entry) => entry is null or SceneItem { IsDestroyed: true };
}
