namespace Brimlock.Engine;

/// <summary>Graphics without a device: pictures have the right size and show only the camera's background.</summary>
public sealed class SilentGraphics : IGraphics
{
    public void Render(Camera camera)
    {
        if (camera.TargetTexture is { } target) PaintBackground(target, camera);
    }

    public Texture ReadPixels(RenderTexture target)
    {
        var copy = new Texture(target.Width, target.Height);
        target.Pixels.CopyTo(copy.Pixels, 0);
        return copy;
    }

    public Texture CaptureFrame()
    {
        var picture = new Texture(Screen.Width, Screen.Height);
        PaintBackground(picture, Camera.Main);
        return picture;
    }

    private static void PaintBackground(Texture picture, Camera? camera) =>
        picture.Pixels.AsSpan().Fill(camera?.Clear == CameraClear.Sky
            ? (camera.Climate ?? Stage.Current.Climate).HorizonColor
            : camera?.BackgroundColor ?? Color.Black);
}
