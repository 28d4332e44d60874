namespace Brimlock.Game;

/// <summary>Makes the thirteenth surface of a model write depth, so that it hides what lies behind it.</summary>
public sealed class ZbufferFix : Component
{
    private const int SurfaceIndex = 12;

    protected override void OnStart()
    {
        // A model has one renderer for each material, and only opaque materials write depth.
        List<Renderer> surfaces = GameObject.GetAllInChildren<Renderer>();
        if (surfaces.Count > SurfaceIndex) surfaces[SurfaceIndex].Material.Blending = Blending.Opaque;
    }
}
