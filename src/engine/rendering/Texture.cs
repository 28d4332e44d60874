namespace Brimlock.Engine;

/// <summary>A readable picture. Row 0 is the bottom row, as y and v grow upward.</summary>
public class Texture(int width, int height)
{
    public int Width => width;
    public int Height => height;

    /// <summary>Row by row. Call <see cref="MarkChanged"/> after writing to a texture that was drawn.</summary>
    public Color32[] Pixels { get; } = new Color32[width * height];

    /// <summary>Blends neighbouring pixels when scaled, instead of showing crisp squares.</summary>
    public bool Smooth { get; init; }

    /// <summary>Tells the drawing device when its copy is out of date.</summary>
    public int Version { get; private set; }

    /// <summary>Coordinates outside the picture wrap around.</summary>
    public Color32 this[int x, int y]
    {
        get => Pixels[IndexOf(x, y)];
        set
        {
            Pixels[IndexOf(x, y)] = value;
            MarkChanged();
        }
    }

    public static Texture Solid(Color color) => new(1, 1) { [0, 0] = color };

    /// <summary>A picture whose every pixel is worked out from its place.</summary>
    public static Texture Paint(int width, int height, Func<int, int, Color> colorAt)
    {
        var texture = new Texture(width, height);
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++) texture.Pixels[y * width + x] = colorAt(x, y);
        }
        return texture;
    }

    public void MarkChanged() => Version++;

    private int IndexOf(int x, int y) => (y % height + height) % height * width + (x % width + width) % width;
}
