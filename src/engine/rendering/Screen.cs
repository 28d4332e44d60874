namespace Brimlock.Engine;

/// <summary>The size of the picture in pixels. Its origin is the bottom left corner.</summary>
public static class Screen
{
    /// <summary>Pixels to the inch by desktop convention; the true density of a monitor is not known.</summary>
    public const float Dpi = 96;

    public static int Width => State.Width;
    public static int Height => State.Height;
    public static Vector2 Size => new(Width, Height);

    private static Dimensions State => Runtime.Current.Service<Dimensions>();

    /// <summary>For the host, when its window changes. A minimised window keeps the last real size.</summary>
    public static void Resize(int width, int height)
    {
        if (width > 0 && height > 0) (State.Width, State.Height) = (width, height);
    }

    private sealed class Dimensions
    {
        public int Width { get; set; } = 1280;
        public int Height { get; set; } = 720;
    }
}
