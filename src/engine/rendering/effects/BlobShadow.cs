namespace Brimlock.Engine;

/// <summary>A soft dark patch on the ground below its object, fainter the higher that is.</summary>
public sealed class BlobShadow : EffectRenderer
{
    /// <summary>The search starts this far up, as feet may stand a little inside the ground.</summary>
    private const float Headroom = 0.3f;

    private const float Lift = 0.02f;

    private static readonly Color Darkest = new(0.02f, 0.04f, 0.12f, 0.42f);

    public BlobShadow() => SortingOrder = SurfaceOrder;

    public float Radius { get; set; } = 0.7f;

    /// <summary>The height above the ground at which the shadow is gone.</summary>
    public float Reach { get; set; } = 5;

    public override Bounds Bounds => Bounds.Around(
        Transform.Position - Vector3.Up * (Reach / 2), new Vector3(Radius * 2, Reach + Headroom, Radius * 2));

    internal override void Build(GeometryBatch batch, in CameraView view, DrawPass pass)
    {
        Vector3 position = Transform.Position;
        if (Stage.Current.Surroundings?.GroundBelow(position + Vector3.Up * Headroom) is not { } ground) return;

        float strength = 1 - MathF.Max(0, position.Y - ground) / Reach;
        if (strength <= 0) return;

        var paint = new QuadPaint(EffectSheet.UvOf(EffectShape.Shadow), Darkest with { A = Darkest.A * strength });
        batch.AddQuad(position with { Y = ground + Lift }, Vector3.Right * Radius, Vector3.Forward * Radius, paint);
    }
}
