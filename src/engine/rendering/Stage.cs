namespace Brimlock.Engine;

/// <summary>What the loaded scenes offer to be drawn with: their enabled cameras, renderers, lights and sky.</summary>
public sealed class Stage : IRuntimeSystem
{
    /// <summary>How far off a surface its light is looked up, to be sure of the air in front of it.</summary>
    internal const float SurfaceClearance = 0.3f;

    public static Stage Current => Runtime.Current.Service<Stage>();

    public List<Camera> Cameras { get; } = [];

    public List<Light> Lights { get; } = [];

    /// <summary>Set by the level's world while it lives; without one everything stands dry and in the sun.</summary>
    public ISurroundings? Surroundings { get; set; }

    /// <summary>That of the atmosphere enabled last; a clear day when there is none.</summary>
    public Climate Climate => Atmospheres.Count > 0 ? Atmospheres[^1].Climate : Climate.Day;

    /// <summary>Grows with each full load, so that a device can tell when to free what the last level used.</summary>
    public int LevelsUnloaded { get; private set; }

    internal List<Renderer> Renderers { get; } = [];

    internal List<Atmosphere> Atmospheres { get; } = [];

    public float SunlightAt(Vector3 point) => Surroundings?.SunlightAt(point) ?? 1;

    /// <summary>Puts <see cref="Cameras"/> in drawing order; cameras of equal depth keep their order.</summary>
    public void SortCameras()
    {
        for (int next = 1; next < Cameras.Count; next++)
        {
            for (int i = next; i > 0 && Cameras[i - 1].Depth > Cameras[i].Depth; i--)
                (Cameras[i - 1], Cameras[i]) = (Cameras[i], Cameras[i - 1]);
        }
    }

    void IRuntimeSystem.ScenesUnloaded() => LevelsUnloaded++;

    internal void Add(Renderer renderer)
    {
        renderer.StageIndex = Renderers.Count;
        Renderers.Add(renderer);
    }

    internal void Remove(Renderer renderer)
    {
        Renderer last = Renderers[^1];
        Renderers[last.StageIndex = renderer.StageIndex] = last;
        Renderers.RemoveAt(Renderers.Count - 1);
    }
}
