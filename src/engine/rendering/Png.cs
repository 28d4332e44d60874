using System.Runtime.InteropServices;
using StbImageSharp;
using StbImageWriteSharp;

namespace Brimlock.Engine;

/// <summary>
/// Textures to and from picture files, whose rows run from the top where a texture's run from the bottom.
/// </summary>
public static class Png
{
    private const int BytesPerPixel = 4;

    /// <summary>A few bytes from outside can claim any size; nothing we show is larger than this.</summary>
    private const long MostPixels = 8192 * 8192;

    public static byte[] Encode(Texture texture)
    {
        byte[] rows = new byte[texture.Width * texture.Height * BytesPerPixel];
        CopyFlipped(MemoryMarshal.AsBytes(texture.Pixels.AsSpan()), rows, texture.Height);
        using var file = new MemoryStream();
        new ImageWriter().WritePng(
            rows, texture.Width, texture.Height, StbImageWriteSharp.ColorComponents.RedGreenBlueAlpha, file);
        return file.ToArray();
    }

    /// <summary>Reads a PNG or JPEG file; none when the bytes are not a picture.</summary>
    public static Texture? Decode(byte[] file)
    {
        try
        {
            if (ImageInfo.FromStream(new MemoryStream(file)) is not { } info) return null;
            if ((long)info.Width * info.Height is <= 0 or > MostPixels) return null;

            ImageResult image = ImageResult.FromMemory(file, StbImageSharp.ColorComponents.RedGreenBlueAlpha);
            var texture = new Texture(image.Width, image.Height);
            CopyFlipped(image.Data, MemoryMarshal.AsBytes(texture.Pixels.AsSpan()), image.Height);
            return texture;
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    private static void CopyFlipped(ReadOnlySpan<byte> source, Span<byte> target, int height)
    {
        int stride = source.Length / height;
        for (int row = 0; row < height; row++)
            source.Slice(row * stride, stride).CopyTo(target[((height - 1 - row) * stride)..]);
    }
}
