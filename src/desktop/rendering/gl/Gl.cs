/*
 * Binds OpenGL entry points as typed function pointers, each looked up by name through Find. The
 * look-ups run together at the first access to one of these fields, by which time a context should
 * be current. If a single name can't be found, the type initializer fails and none of the pointers
 * can be used. Calls go straight to the driver, so argument types, pointer lifetimes and the bound
 * state are the caller's to get right.
 */
namespace Brimlock.Desktop;

/// <summary>OpenGL itself, as the window library offers no texture arrays, wide indices or depth range.</summary>
internal static unsafe partial class Gl
{
    public static readonly delegate* unmanaged<uint, void> Enable =
        (delegate* unmanaged<uint, void>)Find("glEnable");

    public static readonly delegate* unmanaged<uint, void> Disable =
        (delegate* unmanaged<uint, void>)Find("glDisable");

    public static readonly delegate* unmanaged<int, int, int, int, void> Viewport =
        (delegate* unmanaged<int, int, int, int, void>)Find("glViewport");

    public static readonly delegate* unmanaged<int, int, int, int, void> Scissor =
        (delegate* unmanaged<int, int, int, int, void>)Find("glScissor");

    public static readonly delegate* unmanaged<float, float, float, float, void> ClearColor =
        (delegate* unmanaged<float, float, float, float, void>)Find("glClearColor");

    public static readonly delegate* unmanaged<uint, void> Clear =
        (delegate* unmanaged<uint, void>)Find("glClear");

    /// <summary>
    /// OpenGL's boolean is one byte: 0 stops depth writes, 1 allows them. It also governs clearing,
    /// so a depth clear does nothing while the mask is 0.
    /// </summary>
    public static readonly delegate* unmanaged<byte, void> DepthMask =
        (delegate* unmanaged<byte, void>)Find("glDepthMask");

    public static readonly delegate* unmanaged<double, double, void> DepthRange =
        (delegate* unmanaged<double, double, void>)Find("glDepthRange");

    public static readonly delegate* unmanaged<uint, void> FrontFace =
        (delegate* unmanaged<uint, void>)Find("glFrontFace");

    /// <summary>
    /// The factors run source colour, target colour, source alpha, target alpha. With One and
    /// OneMinusSourceAlpha, colour 0.5 at alpha 0.5 over 1 gives 0.5 + 1 * 0.5 = 1.
    /// </summary>
    public static readonly delegate* unmanaged<uint, uint, uint, uint, void> BlendFuncSeparate =
        (delegate* unmanaged<uint, uint, uint, uint, void>)Find("glBlendFuncSeparate");

    /// <summary>
    /// Writes through the last pointer, so the memory must stay pinned and hold width * height * 4
    /// bytes for Rgba with UnsignedByte.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, uint, uint, void*, void> ReadPixels =
        (delegate* unmanaged<int, int, int, int, uint, uint, void*, void>)Find("glReadPixels");

    public static readonly delegate* unmanaged<void> Flush =
        (delegate* unmanaged<void>)Find("glFlush");

    public static readonly delegate* unmanaged<int, uint*, void> GenTextures =
        (delegate* unmanaged<int, uint*, void>)Find("glGenTextures");

    public static readonly delegate* unmanaged<uint, uint, void> BindTexture =
        (delegate* unmanaged<uint, uint, void>)Find("glBindTexture");

    public static readonly delegate* unmanaged<uint, uint, uint, void> TexParameteri =
        (delegate* unmanaged<uint, uint, uint, void>)Find("glTexParameteri");

    public static readonly delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, void*, void> TexImage2D =
        (delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, void*, void>)Find("glTexImage2D");

    public static readonly delegate* unmanaged<uint, int, uint, int, int, int, int, uint, uint, void*, void>
        TexImage3D =
        (delegate* unmanaged<uint, int, uint, int, int, int, int, uint, uint, void*, void>)Find("glTexImage3D");

    public static readonly delegate* unmanaged<uint, uint, void> BindBuffer =
        (delegate* unmanaged<uint, uint, void>)Find("glBindBuffer");

    /// <summary>
    /// The size is in bytes, not elements.
    /// </summary>
    public static readonly delegate* unmanaged<uint, nint, void*, uint, void> BufferData =
        (delegate* unmanaged<uint, nint, void*, uint, void>)Find("glBufferData");

    /// <summary>
    /// With an index buffer bound, the last argument is a byte offset into it, not an address: with
    /// 4-byte indices, index 6 starts at 24.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, nint, void> DrawElements =
        (delegate* unmanaged<uint, int, uint, nint, void>)Find("glDrawElements");

    /// <summary>
    /// Takes parallel arrays of index counts and byte offsets, then the number of draws.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int*, uint, nint*, int, void> MultiDrawElements =
        (delegate* unmanaged<uint, int*, uint, nint*, int, void>)Find("glMultiDrawElements");

    /// <summary>
    /// Counts vectors, not floats: a count of 2 reads 8 floats.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, void*, void> Uniform4fv =
        (delegate* unmanaged<int, int, void*, void>)Find("glUniform4fv");

    /// <summary>
    /// The byte asks for a transpose. Passing 0 suits Matrix4x4, whose row-vector layout in memory
    /// is what GLSL reads as columns for matrix * vector.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, byte, void*, void> UniformMatrix4fv =
        (delegate* unmanaged<int, int, byte, void*, void>)Find("glUniformMatrix4fv");
}
