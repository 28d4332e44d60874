namespace Brimlock.Engine;

/// <summary>A sprite or, without one, a plain rectangle. A sprite with a border is drawn in nine slices.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Fits the sprite inside the rectangle instead of stretching it.</summary>
    public bool KeepAspect { get; set; }

    /// <summary>Units to one pixel of a sliced sprite's border.</summary>
    public float BorderScale { get; set; } = 1;

    public ImageFill Fill { get; set; }
    public float FillAmount { get; set => field = Maths.Clamp01(value); } = 1;

    internal override void Paint(UiDrawList list, Outline? outline)
    {
        Rect area = Rect.LocalRect;
        if (KeepAspect && Sprite is not null) area = UiDrawList.Fitted(area, Sprite.Region.Size);
        if (outline is not null) PaintOutline(list, area, outline);

        Color color = Color * Tint;
        if (Fill == ImageFill.Radial) list.AddPie(area, Sprite, color, FillAmount);
        else list.AddSprite(area, Sprite, color, BorderScale, ShownPart(area));
    }

    /// <summary>The frame reaches under a sliced sprite's border, whose corners may be cut away.</summary>
    private void PaintOutline(UiDrawList list, Rect area, Outline outline)
    {
        var underlap = new Vector2((Sprite?.Border.X ?? 0) * BorderScale);
        Color color = outline.Color with { A = outline.Color.A * Alpha };
        list.AddFrame(new Rect(area.Min + underlap, area.Size - 2 * underlap), outline.Width + underlap.X, color);
    }

    private Rect ShownPart(Rect area) => Fill switch
    {
        ImageFill.FromLeft => area with { Width = area.Width * FillAmount },
        ImageFill.FromBottom => area with { Height = area.Height * FillAmount },
        _ => area,
    };
}
