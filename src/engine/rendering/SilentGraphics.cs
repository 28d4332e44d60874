namespace Brimlock.Engine;

/// <summary>Graphics without a device: pictures have the right size and show only the camera's background.</summary>
public sealed class SilentGraphics : IGraphics
{
    public void Render(Camera camera) => camera.TargetTexture?.Pixels.AsSpan().Fill(BackgroundOf(camera));

    public Texture ReadPixels(RenderTexture target)
    {
        var copy = new Texture(target.Width, target.Height);
        target.Pixels.CopyTo(copy.Pixels, 0);
        return copy;
    }

    private static Color BackgroundOf(Camera camera) => camera.Clear == CameraClear.Sky
        ? (camera.Climate ?? Stage.Current.Climate).HorizonColor
        : camera.BackgroundColor;
}
