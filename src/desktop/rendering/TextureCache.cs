using Raylib_cs;

namespace Brimlock.Desktop;

/// <summary>The device's copies of the engine's textures, shared by the scene and the interface.</summary>
internal sealed unsafe class TextureCache : IDisposable
{
    private static readonly Texture White = Texture.Solid(Engine.Color.White);

    private readonly GpuCache<Texture, GpuTexture> flat = new(_ => new GpuTexture());
    private readonly GpuCache<Texture, GpuTexture> mipmapped = new(_ => new GpuTexture());
    private readonly GpuCache<Texture, GpuTexture> tiled = new(_ => new GpuTexture());
    private readonly GpuCache<RenderTexture, GpuTarget> targets = new(texture => new GpuTarget(texture));

    /// <summary>For flat drawing: without mipmaps, and with row 0 at v = 0 as in the engine.</summary>
    public Texture2D Get(Texture texture) => new()
    {
        Id = IdOf(texture, withMipmaps: false),
        Width = texture.Width,
        Height = texture.Height,
        Mipmaps = 1,
        Format = PixelFormat.UncompressedR8G8B8A8,
    };

    /// <summary>Makes it the texture of the surfaces drawn next; white when there is none.</summary>
    public void Bind(Texture? texture) => Gl.BindTexture(Gl.Texture2D, IdOf(texture ?? White, withMipmaps: true));

    public void BindTiles(Texture atlas)
    {
        GpuTexture copy = tiled.For(atlas);
        if (copy.Version != atlas.Version) copy.UploadTiles(atlas);
        Gl.BindTexture(Gl.TextureArray, copy.Id);
    }

    public uint FramebufferOf(RenderTexture texture) => targets.For(texture).Framebuffer;

    public void FreeOrphans()
    {
        flat.FreeOrphans();
        mipmapped.FreeOrphans();
        tiled.FreeOrphans();
        targets.FreeOrphans();
    }

    /// <summary>
    /// Frees all that can be uploaded again. Render textures stay, as their pictures exist only here.
    /// </summary>
    public void FreeCopies()
    {
        flat.Clear();
        mipmapped.Clear();
        tiled.Clear();
    }

    public void Dispose()
    {
        FreeCopies();
        targets.Clear();
    }

    private uint IdOf(Texture texture, bool withMipmaps)
    {
        if (texture is RenderTexture target) return targets.For(target).Picture.Id;

        GpuTexture copy = (withMipmaps ? mipmapped : flat).For(texture);
        if (copy.Version != texture.Version) copy.Upload(texture, withMipmaps);
        return copy.Id;
    }
}
