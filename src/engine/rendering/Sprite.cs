namespace Brimlock.Engine;

/// <summary>A region of a texture, in pixels, to be drawn flat.</summary>
public sealed record Sprite(Texture Texture, Rect Region)
{
    public Sprite(Texture texture) : this(texture, new Rect(0, 0, texture.Width, texture.Height))
    {
    }

    /// <summary>Empty unless something outside the game has to tell it from others.</summary>
    public string Name { get; init; } = "";

    /// <summary>The left, bottom, right and top margins in pixels that keep their size when it is stretched.</summary>
    public Vector4 Border { get; init; }

    /// <summary>The region in texture coordinates.</summary>
    public Rect Uv => new(
        Region.X / Texture.Width, Region.Y / Texture.Height,
        Region.Width / Texture.Width, Region.Height / Texture.Height);
}
