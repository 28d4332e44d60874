/*
 * Builds a framebuffer that draws its colours into a texture and its depth into a renderbuffer.
 * The property initialisers create the texture and the framebuffer before the constructor gives
 * them storage and joins them.
 */
using FramebufferAttachTextureType = Raylib_cs.FramebufferAttachTextureType;
using FramebufferAttachType = Raylib_cs.FramebufferAttachType;
using Rlgl = Raylib_cs.Rlgl;

namespace Brimlock.Desktop;

/// <summary>The picture and depth buffer behind a render texture.</summary>
internal sealed class GpuTarget : IDisposable
{
    public GpuTarget(RenderTexture texture)
    {
        Picture.Upload(texture, withMipmaps: false);
        // The last argument asks for a renderbuffer instead of a texture, which the attachment
        // type below must match.
        uint depth = Rlgl.LoadTextureDepth(texture.Width, texture.Height, true);
        Rlgl.FramebufferAttach(
            Framebuffer, Picture.Id, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        Rlgl.FramebufferAttach(
            Framebuffer, depth, FramebufferAttachType.Depth, FramebufferAttachTextureType.Renderbuffer, 0);
    }

    public GpuTexture Picture { get; } = new();

    public uint Framebuffer { get; } = Rlgl.LoadFramebuffer();

    public void Dispose()
    {
        // This frees the attached depth buffer too.
        Rlgl.UnloadFramebuffer(Framebuffer);
        Picture.Dispose();
    }
}
