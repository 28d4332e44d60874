namespace Brimlock.Engine;

/// <summary>How laid-out text is painted. Lengths are in the units of the text's own rectangle.</summary>
public record struct TextLook(Color Color, Anchor Alignment, bool Bold)
{
    public Color OutlineColor { get; set; }
    public float OutlineWidth { get; set; }

    /// <summary>Where a second copy of the outline falls; zero for none.</summary>
    public Vector2 Shadow { get; set; }
}
