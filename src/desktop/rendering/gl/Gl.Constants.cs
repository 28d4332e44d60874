/*
 * Holds the OpenGL enumeration values that the renderer passes to this class's function pointers,
 * typed uint to match their parameters. As constants they are compiled into the callers, so
 * reading one doesn't trigger the function look-ups.
 */
namespace Brimlock.Desktop;

internal static partial class Gl
{
    public const uint Blend = 0x0BE2, CullFace = 0x0B44, DepthTest = 0x0B71, ScissorTest = 0x0C11;
    /// <summary>
    /// Bits of a mask, unlike the other values: both together make 0x4100.
    /// </summary>
    public const uint ColorBuffer = 0x4000, DepthBuffer = 0x0100;
    public const uint Clockwise = 0x0900, CounterClockwise = 0x0901;
    public const uint One = 1, SourceAlpha = 0x0302, OneMinusSourceAlpha = 0x0303;
    public const uint Texture2D = 0x0DE1, TextureArray = 0x8C1A;
    public const uint MagFilter = 0x2800, MinFilter = 0x2801, WrapS = 0x2802, WrapT = 0x2803, MaxLevel = 0x813D;
    public const uint Nearest = 0x2600, Linear = 0x2601, NearestMipmapLinear = 0x2702;
    public const uint Repeat = 0x2901, ClampToEdge = 0x812F;
    public const uint Rgba = 0x1908, Rgba8 = 0x8058;
    public const uint UnsignedByte = 0x1401, UnsignedInt = 0x1405, Float = 0x1406;
    public const uint VertexBuffer = 0x8892, IndexBuffer = 0x8893, StreamDraw = 0x88E0, StaticDraw = 0x88E4;
    public const uint Triangles = 4;
}
