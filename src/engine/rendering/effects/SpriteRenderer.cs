namespace Brimlock.Engine;

/// <summary>
/// A flat unlit picture in the world, in its transform's XY plane and read from -Z, or facing the camera.
/// </summary>
public sealed class SpriteRenderer : EffectRenderer
{
    public Sprite? Sprite { get; set; }

    /// <summary>A built-in picture, shown while there is no sprite.</summary>
    public EffectShape? Shape { get; set; }

    /// <summary>Multiplied by the colour of its material, of which nothing else is used.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>
    /// In metres before the transform's scale; when not set, one metre high and as wide as the sprite asks.
    /// </summary>
    public Vector2? Size { get; set; }

    public bool FacesCamera { get; set; }

    /// <summary>From 0 to 1: how far it adds light instead of covering.</summary>
    public float Glow { get; set; }

    public override Bounds Bounds => Bounds.Around(Transform.Position, new Vector3(HalfSize.Length() * 2));

    internal override Texture? Picture => Sprite?.Texture ?? EffectSheet.Texture;

    internal override bool HasBlendedQuads => Sprite is not null || Shape is not null;

    private Vector2 HalfSize =>
        (Size ?? new Vector2(Sprite is null ? 1 : Sprite.Region.Width / Sprite.Region.Height, 1))
        * new Vector2(Transform.Scale.X, Transform.Scale.Y) / 2;

    internal override void Build(GeometryBatch batch, in CameraView view, DrawPass pass)
    {
        Vector3 right = FacesCamera ? view.Right : Transform.Right, up = FacesCamera ? view.Up : Transform.Up;
        Rect uv = Sprite?.Uv ?? EffectSheet.UvOf(Shape.GetValueOrDefault());
        Vector2 half = HalfSize;
        var paint = new QuadPaint(uv, Color * SharedMaterial.Color, Glow: Glow);
        batch.AddQuad(Transform.Position, right * half.X, up * half.Y, paint);
    }
}
