namespace Brimlock.Engine;

/// <summary>
/// The scene's marks on surfaces: bullet holes, cracks, soot. They fade with age; the oldest make room.
/// </summary>
public sealed class Decals : EffectRenderer
{
    public const int Capacity = 160;
    public const float Lifetime = 30;

    private const float FadeSeconds = 2;

    /// <summary>Metres off the surface, so that the two do not flicker through each other.</summary>
    private const float Lift = 0.008f;

    private readonly Mark[] marks = new Mark[Capacity];
    private int next;

    public Decals() => SortingOrder = SurfaceOrder;

    /// <summary>The marks lie anywhere in the level.</summary>
    public override Bounds Bounds => Bounds.Around(Vector3.Zero, new Vector3(1e6f));

    /// <summary>Leaves a mark. Given the struck object it moves with that, and goes when that goes.</summary>
    public static void Place(
        EffectShape shape, Vector3 point, Vector3 normal, float size, Color? color = null, Transform? on = null)
    {
        normal = Vector3.Normalize(normal);
        Vector3 right = SharedEffects.Current.Scatter.Across(normal) * (size / 2), up = Vector3.Cross(right, normal);
        float sunlight = Stage.Current.SunlightAt(point + normal * Stage.SurfaceClearance);
        var paint = new QuadPaint(EffectSheet.UvOf(shape), color ?? Color.White, normal, sunlight);

        if (!Matrix4x4.Invert(on?.Matrix ?? Matrix4x4.Identity, out Matrix4x4 toLocal)) return;

        Decals decals = SharedEffects.Current.Decals;
        decals.marks[decals.next] = new Mark(
            on,
            Vector3.Transform(point + normal * Lift, toLocal),
            Vector3.TransformNormal(right, toLocal),
            Vector3.TransformNormal(up, toLocal),
            paint,
            Clock.Now + Lifetime);
        decals.next = (decals.next + 1) % Capacity;
    }

    internal override void Build(GeometryBatch batch, in CameraView view, DrawPass pass)
    {
        float now = Clock.Now;
        foreach (ref readonly Mark mark in marks.AsSpan())
        {
            if (mark.End <= now) continue;
            if (mark.On is { IsDestroyed: true } or { GameObject.ActiveInHierarchy: false }) continue;

            Matrix4x4 toWorld = mark.On?.Matrix ?? Matrix4x4.Identity;
            Color color = mark.Paint.Color * new Color(1, 1, 1, MathF.Min(1, (mark.End - now) / FadeSeconds));
            batch.AddQuad(
                Vector3.Transform(mark.Center, toWorld),
                Vector3.TransformNormal(mark.Right, toWorld),
                Vector3.TransformNormal(mark.Up, toWorld),
                mark.Paint with { Color = color });
        }
    }

    private readonly record struct Mark(
        Transform? On, Vector3 Center, Vector3 Right, Vector3 Up, QuadPaint Paint, float End);
}
