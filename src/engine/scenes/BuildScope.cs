namespace Brimlock.Engine;

/// <summary>While a scope is open, new components get no callbacks; they are created together when it closes.</summary>
public readonly struct BuildScope : IDisposable
{
    private readonly Lifecycle lifecycle;

    private BuildScope(Lifecycle lifecycle) => this.lifecycle = lifecycle;

    public static BuildScope Begin()
    {
        Lifecycle lifecycle = Runtime.Current.Lifecycle;
        lifecycle.BeginBuild();
        return new BuildScope(lifecycle);
    }

    public void Dispose() => lifecycle.EndBuild();
}
