namespace Brimlock.Engine;

/// <summary>A texture that cameras draw into. Its picture lives on the graphics device until it is read.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height)
{
    /// <summary>A plain copy of what was last drawn into it.</summary>
    public Texture ReadPixels() => Runtime.Current.Devices.Graphics.ReadPixels(this);
}
