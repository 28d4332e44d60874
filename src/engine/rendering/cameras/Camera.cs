namespace Brimlock.Engine;

/// <summary>Draws the scene from its transform, looking along +Z. Cameras draw in order of rising depth.</summary>
public sealed partial class Camera : Component
{
    public const string MainTag = "MainCamera";

    /// <summary>The first enabled camera tagged <see cref="MainTag"/>.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (Camera camera in Stage.Current.Cameras)
            {
                if (camera.GameObject.Tag == MainTag) return camera;
            }
            return null;
        }
    }

    public float Depth { get; set; }

    /// <summary>The layers it sees.</summary>
    public LayerMask CullingMask { get; set; } = LayerMask.All;

    public CameraClear Clear { get; set; } = CameraClear.Sky;

    public Color BackgroundColor { get; set; } = Color.Black;

    /// <summary>Laid over the finished picture by its alpha: fades and flashes.</summary>
    public Color Overlay { get; set; }

    /// <summary>Light and sky for this camera alone, in place of the scene's.</summary>
    public Climate? Climate { get; set; }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public bool Orthographic { get; set; }

    /// <summary>Half the height of an orthographic view, in metres.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float NearClip { get; set; } = 0.1f;

    public float FarClip { get; set; } = 1000;

    /// <summary>The part of the target it draws into, in fractions from the bottom left.</summary>
    public Rect Viewport { get; set; } = new(0, 0, 1, 1);

    /// <summary>Where it draws; the screen when none.</summary>
    public RenderTexture? TargetTexture { get; set; }

    /// <summary>Whether it hides all that the cameras before it drew.</summary>
    public bool CoversScreen =>
        TargetTexture is null && Clear is CameraClear.Sky or CameraClear.Color && Viewport == new Rect(0, 0, 1, 1);

    /// <summary>Draws into <see cref="TargetTexture"/> now, even while disabled.</summary>
    public void Render()
    {
        if (TargetTexture is null) throw new InvalidOperationException("The camera has no target texture.");
        Runtime.Current.Devices.Graphics.Render(this);
    }

    /// <summary>Draws one picture off screen and reads it back.</summary>
    public Texture Capture(int width, int height)
    {
        RenderTexture? usualTarget = TargetTexture;
        TargetTexture = new RenderTexture(width, height);
        try
        {
            Render();
            return TargetTexture.ReadPixels();
        }
        finally
        {
            TargetTexture = usualTarget;
        }
    }

    protected override void OnEnable() => Stage.Current.Cameras.Add(this);

    protected override void OnDisable() => Stage.Current.Cameras.Remove(this);
}
