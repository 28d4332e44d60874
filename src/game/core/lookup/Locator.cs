namespace Brimlock.Game;

/// <summary>The registry of live services, looked up by exact type. The oldest live entry of a type wins.</summary>
public sealed partial class Locator : SingletonBehaviour<Locator>
{
    // Static, so that a scene without the start-up object can still register and find its services.
    private static readonly List<Component> service = [];

    /// <summary>The number of entries, dead ones included.</summary>
    public static int Count => service.Count;

    public static IReadOnlyList<Component> Service => service;

    protected override int Order => RunOrder.First;

    /// <summary>Sweeps the dead entries out and appends the service. The flag makes no difference.</summary>
    public static void Add<T>(T value, bool overwrite = false) where T : Component
    {
        service.RemoveAll(static entry => entry.IsMissing());
        service.Add(value);
    }

    public static new T? Get<T>() where T : Component => IndexOf<T>() is >= 0 and int index ? (T)service[index] : null;

    public static int IndexOf<T>() where T : Component =>
        service.FindIndex(static entry => entry.GetType() == typeof(T) && entry.IsPresent());

    public static bool Contains<T>() where T : Component => IndexOf<T>() >= 0;

    /// <summary>Whether there is an entry of the type, live or dead.</summary>
    public static bool ContainsTypeOf<T>() where T : Component =>
        service.Exists(static entry => entry.GetType() == typeof(T));

    /// <summary>Replaces the live entry of the type, or appends the service when the type has no entry.</summary>
    public static void Overwrite<T>(T value) where T : Component
    {
        if (!ContainsTypeOf<T>()) service.Add(value);
        else if (IndexOf<T>() is >= 0 and int index) service[index] = value;
    }

    public static void Provide<T>(T value, bool overwrite) where T : Component
    {
        if (overwrite) Overwrite(value);
        else if (!service.Contains(value) && !ContainsTypeOf<T>()) service.Add(value);
    }

    public static void PrintAllServices(object requestedBy)
    {
        Log.Info($"<color=cyan>I.PrintAllServices().requestedBy: {requestedBy}</color>\n");
        if (Count == 0) Log.Info("<color=cyan>I.PrintAllServices().services: EMPTY</color>\n");
        foreach (Component entry in service) Log.Info($"<color=blue>I.PrintAllServices().services: {entry}</color>\n");
    }

    protected override void OnCreate()
    {
        if (Exists)
        {
            GameObject.DestroyNow();
            return;
        }

        SetInstance();
        GameObject.MakePersistent();
    }
}
