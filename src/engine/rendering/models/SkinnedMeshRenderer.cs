namespace Brimlock.Engine;

/// <summary>
/// Stands for a whole jointed body. The pieces below it draw themselves with this renderer's material, so change
/// that material's colour or texture rather than replacing it.
/// </summary>
public sealed class SkinnedMeshRenderer : Renderer
{
    /// <summary>The body's extent in its own space, before any clip has moved it.</summary>
    public Bounds RestBounds { get; init; }

    public override Bounds Bounds => RestBounds.Transformed(Transform.Matrix);
}
