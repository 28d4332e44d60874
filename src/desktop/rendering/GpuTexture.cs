using Rlgl = Raylib_cs.Rlgl;

namespace Brimlock.Desktop;

/// <summary>A texture on the graphics device, plain or cut into an array of tiles.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    /// <summary>Smaller levels of a plain texture would mix the neighbouring pictures of a skin or sheet.</summary>
    private const int PlainMipLevels = 3;

    public GpuTexture()
    {
        uint id;
        Gl.GenTextures(1, &id);
        Id = id;
    }

    public uint Id { get; }

    /// <summary>The version of its source that it holds; none before the first upload.</summary>
    public int? Version { get; private set; }

    public void Upload(Texture texture, bool withMipmaps)
    {
        Version = texture.Version;
        Gl.BindTexture(Gl.Texture2D, Id);
        ReadOnlySpan<Color32> pixels = texture.Pixels;
        int width = texture.Width, height = texture.Height, level = 0;
        while (true)
        {
            fixed (Color32* data = pixels)
                Gl.TexImage2D(Gl.Texture2D, level, Gl.Rgba8, width, height, 0, Gl.Rgba, Gl.UnsignedByte, data);
            if (!withMipmaps || level == PlainMipLevels || width % 2 != 0 || height % 2 != 0) break;

            pixels = Mipmaps.Halve(pixels, width);
            (width, height, level) = (width / 2, height / 2, level + 1);
        }
        SetSampling(Gl.Texture2D, level, texture.Smooth);
    }

    /// <summary>As layers of an array, tiles repeat across merged faces and never bleed into each other.</summary>
    public void UploadTiles(Texture atlas)
    {
        Version = atlas.Version;
        Gl.BindTexture(Gl.TextureArray, Id);
        Color32[] pixels = Mipmaps.StackTiles(atlas);
        int layers = pixels.Length / (Mipmaps.TileSize * Mipmaps.TileSize), level = 0;
        for (int size = Mipmaps.TileSize; ; size /= 2, level++)
        {
            fixed (Color32* data = pixels)
                Gl.TexImage3D(Gl.TextureArray, level, Gl.Rgba8, size, size, layers, 0, Gl.Rgba, Gl.UnsignedByte, data);
            if (size == 1) break;
            pixels = Mipmaps.Halve(pixels, size);
        }
        SetSampling(Gl.TextureArray, level, smooth: false);
    }

    public void Dispose() => Rlgl.UnloadTexture(Id);

    private static void SetSampling(uint target, int lastLevel, bool smooth)
    {
        uint filter = smooth ? Gl.Linear : Gl.Nearest;
        Gl.TexParameteri(target, Gl.MaxLevel, (uint)lastLevel);
        Gl.TexParameteri(target, Gl.MagFilter, filter);
        Gl.TexParameteri(target, Gl.MinFilter, lastLevel > 0 ? Gl.NearestMipmapLinear : filter);

        // A smooth picture that repeated would blend its edge with the opposite one.
        Gl.TexParameteri(target, Gl.WrapS, smooth ? Gl.ClampToEdge : Gl.Repeat);
        Gl.TexParameteri(target, Gl.WrapT, smooth ? Gl.ClampToEdge : Gl.Repeat);
    }
}
