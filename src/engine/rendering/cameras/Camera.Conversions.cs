namespace Brimlock.Engine;

// Screen points are pixels and viewport points fractions, both from the bottom left; z is metres ahead of the camera.
public sealed partial class Camera
{
    /// <summary>The viewport in pixels of the target.</summary>
    public Rect PixelRect
    {
        get
        {
            float width = TargetTexture?.Width ?? Screen.Width, height = TargetTexture?.Height ?? Screen.Height;
            return new Rect(Viewport.X * width, Viewport.Y * height, Viewport.Width * width, Viewport.Height * height);
        }
    }

    public float Aspect => MathF.Max(PixelRect.Width, 1) / MathF.Max(PixelRect.Height, 1);

    /// <summary>Where the camera stands and what it takes in at this moment.</summary>
    public CameraView View
    {
        get
        {
            float halfHeight = Orthographic ? OrthographicSize : MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);
            var halfSize = new Vector2(halfHeight * Aspect, halfHeight);
            return new CameraView(Transform.Position, Transform.Rotation, halfSize, Orthographic, NearClip, FarClip);
        }
    }

    public Vector3 WorldToViewportPoint(Vector3 point) => View.ToViewport(point);

    public Vector3 ViewportToWorldPoint(Vector3 point) => View.FromViewport(point);

    public Vector3 WorldToScreenPoint(Vector3 point) => ViewportToScreenPoint(WorldToViewportPoint(point));

    public Vector3 ScreenToWorldPoint(Vector3 point) => ViewportToWorldPoint(ScreenToViewportPoint(point));

    public Vector3 ViewportToScreenPoint(Vector3 point)
    {
        Rect pixels = PixelRect;
        return new Vector3(pixels.X + point.X * pixels.Width, pixels.Y + point.Y * pixels.Height, point.Z);
    }

    public Vector3 ScreenToViewportPoint(Vector3 point)
    {
        Rect pixels = PixelRect;
        return new Vector3((point.X - pixels.X) / pixels.Width, (point.Y - pixels.Y) / pixels.Height, point.Z);
    }

    /// <summary>The ray that starts on the near plane and runs through a viewport point.</summary>
    public Ray ViewportPointToRay(Vector2 point)
    {
        CameraView view = View;
        Vector3 start = view.FromViewport(new Vector3(point, NearClip));
        return new Ray(start, Vector3.Normalize(view.FromViewport(new Vector3(point, FarClip)) - start));
    }

    public Ray ScreenPointToRay(Vector2 point)
    {
        Vector3 inViewport = ScreenToViewportPoint(new Vector3(point, 0));
        return ViewportPointToRay(new Vector2(inViewport.X, inViewport.Y));
    }
}
