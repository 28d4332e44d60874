namespace Brimlock.Engine;

/// <summary>An edge around the letters of the text, or the rectangle of the image, on the same object.</summary>
public sealed class Outline : Widget
{
    public Color Color { get; set; } = Color.Black;
    public float Width { get; set; } = 2;

    /// <summary>Where a text casts a shadow of the outline's colour; zero for none.</summary>
    public Vector2 Shadow { get; set; }
}
