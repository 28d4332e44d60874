namespace Brimlock.Game;

/// <summary>A component that is found in the scene on first use, or else made on a persistent object.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    private static readonly Lock _lock = new();
    private static T? _instance;
    private static bool applicationIsQuitting;

    /// <summary>Null for the rest of the run once any <typeparamref name="T"/> has been destroyed.</summary>
    public static T? Instance
    {
        get
        {
            if (applicationIsQuitting)
            {
                Log.Warning($"[Singleton] Instance '{typeof(T).FullName}' already destroyed on application quit. "
                    + "Won't create again - returning null.");
                return null;
            }

            lock (_lock)
            {
                _instance ??= FindInScene();
                return _instance ?? CreatePersistent();
            }
        }
    }

    protected override void OnDestroy() => applicationIsQuitting = true;

    private static T? FindInScene()
    {
        List<T> found = Find.AllOfType<T>();
        if (found.Count > 1)
        {
            Log.Error("[Singleton] Something went really wrong  - there should never be more than 1 singleton! "
                + "Reopenning the scene might fix it.");
        }
        return found.FirstOrDefault();
    }

    private static T CreatePersistent()
    {
        var owner = new GameObject(typeof(T).FullName!);
        owner.MakePersistent();

        // Stored before it is added, in case its creation callback asks for the instance.
        _instance = new T();
        owner.Add(_instance);
        Log.Info($"[Singleton] An instance of {typeof(T)} is needed in the scene, so '{owner}' was made to persist.");
        return _instance;
    }
}
