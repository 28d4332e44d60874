/*
 * Draws a chain of flat strips, one for each pair of neighbouring points. Width and colour run
 * from the start values to the end values by a point's place in the list, not by distance. Both
 * strips that meet at a point get the same side from SideAt, so the band stays joined at a bend.
 */
using System.Runtime.InteropServices;

namespace Brimlock.Engine;

/// <summary>
/// An unlit band through points in world space, turned to face the camera: beams, tracers, lightning.
/// </summary>
public class LineRenderer : EffectRenderer
{
    public List<Vector3> Points { get; } = [];

    public float StartWidth { get; set; } = 0.05f;

    public float EndWidth { get; set; } = 0.05f;

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White;

    /// <summary>From 0 to 1: how far it adds light instead of covering.</summary>
    public float Glow { get; set; }

    public override Bounds Bounds =>
        Bounds.Of(CollectionsMarshal.AsSpan(Points)).Expanded(MathF.Max(StartWidth, EndWidth) / 2);

    internal override bool HasBlendedQuads => Points.Count > 1;

    internal override void Build(GeometryBatch batch, in CameraView view, DrawPass pass)
    {
        for (int i = 1; i < Points.Count; i++)
        {
            var paint = new QuadPaint(EffectSheet.UvOf(EffectShape.Square), ColorAt(i - 1), Glow: Glow);
            batch.AddStrip(Points[i - 1], SideAt(view, i - 1), paint, Points[i], SideAt(view, i), ColorAt(i));
        }
    }

    /// <summary>
    /// Four points give 0, 1/3, 2/3 and 1. A single point would give 0/0, but Build's loop does not
    /// run for it.
    /// </summary>
    private float ShareAt(int index) => index / (Points.Count - 1f);

    private Color ColorAt(int index) => Color.Lerp(StartColor, EndColor, ShareAt(index));

    private Vector3 SideAt(in CameraView view, int index)
    {
        // An inner point takes the direction from the point before to the point after; the
        // clamping leaves an end point its one segment.
        Vector3 along = Points[Math.Min(index + 1, Points.Count - 1)] - Points[Math.Max(index - 1, 0)];
        return FacingSide(view, Points[index], along, float.Lerp(StartWidth, EndWidth, ShareAt(index)));
    }
}
