namespace Brimlock.Engine;

/// <summary>The drawing that game code can ask for; the frame itself is drawn by whoever runs the loop.</summary>
public interface IGraphics
{
    /// <summary>Draws a camera's view into its target texture.</summary>
    void Render(Camera camera);

    Texture ReadPixels(RenderTexture target);
}
