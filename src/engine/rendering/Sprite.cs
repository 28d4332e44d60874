namespace Brimlock.Engine;

/// <summary>A region of a texture, in pixels, to be drawn flat.</summary>
public sealed record Sprite(Texture Texture, Rect Region)
{
    public Sprite(Texture texture) : this(texture, new Rect(0, 0, texture.Width, texture.Height))
    {
    }

    /// <summary>The left, bottom, right and top margins in pixels that keep their size when it is stretched.</summary>
    public Vector4 Border { get; init; }
}
