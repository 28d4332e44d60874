namespace Brimlock.Engine;

/// <summary>A renderer without a mesh, which makes its quads afresh for each camera.</summary>
public abstract class EffectRenderer : Renderer
{
    /// <summary>The order of marks on surfaces, which every other blended thing may cover.</summary>
    protected const int SurfaceOrder = -100;

    /// <summary>Blended things of a higher order are drawn later, whatever their distance.</summary>
    public int SortingOrder { get; set; }

    internal virtual Texture? Picture => EffectSheet.Texture;

    internal virtual bool HasSolidQuads => false;

    internal virtual bool HasBlendedQuads => true;

    internal abstract void Build(GeometryBatch batch, in CameraView view, DrawPass pass);

    /// <summary>Half the width of a band along <paramref name="along"/>, turned to face the camera.</summary>
    internal static Vector3 FacingSide(in CameraView view, Vector3 point, Vector3 along, float width)
    {
        Vector3 side = Vector3.Cross(along, view.SightTo(point));
        float length = side.Length();
        return (length > 1e-9f ? side / length : view.Right) * (width / 2);
    }
}
