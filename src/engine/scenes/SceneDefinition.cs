namespace Brimlock.Engine;

/// <summary>A named function that builds a scene's objects. Its place in the run's list is its index.</summary>
public sealed class SceneDefinition(string name, Action build)
{
    public string Name => name;

    public Action Build => build;

    public override string ToString() => name;
}
