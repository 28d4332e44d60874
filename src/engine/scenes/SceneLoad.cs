namespace Brimlock.Engine;

/// <summary>A requested load and how far it has come.</summary>
public sealed class SceneLoad
{
    private readonly int framesNeeded;
    private int framesPassed;

    internal SceneLoad(SceneDefinition scene, LoadMode mode, int framesNeeded)
    {
        Scene = scene;
        Mode = mode;
        this.framesNeeded = framesNeeded;
    }

    public SceneDefinition Scene { get; }
    public LoadMode Mode { get; }

    /// <summary>From 0 to 1; exactly 1 once the scene has been built.</summary>
    public float Progress => (float)framesPassed / framesNeeded;

    public bool IsDone => framesPassed == framesNeeded;

    internal void PassFrame() => framesPassed++;
}
