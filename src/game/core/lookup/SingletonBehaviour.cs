namespace Brimlock.Game;

/// <summary>Gives a component one static instance, which it registers itself.</summary>
public abstract class SingletonBehaviour<T> : Component where T : SingletonBehaviour<T>
{
    private static T? instance;

    public static bool Exists => instance.IsPresent();

    public static T? I => instance;

    protected virtual void SetInstance() => instance = (T)this;
}
