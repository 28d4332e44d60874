namespace Brimlock.Engine;

/// <summary>The root of a tree of UI elements, which are drawn in tree order: later ones on top.</summary>
/// <remarks>
/// A screen canvas always offers at least <see cref="DesignSize"/> units and grows along one axis to cover the
/// window. Inside another canvas it is an ordinary rectangle with a sort order of its own.
/// </remarks>
public sealed class Canvas : Widget
{
    public static readonly Vector2 DesignSize = new(1280, 720);

    /// <summary>Higher is on top. Unset, it is that of the enclosing canvas, or 0.</summary>
    public int? SortOrder { get; set; }

    /// <summary>
    /// Stands at its place in the world, facing the main camera, one unit being its scale in metres. It is drawn
    /// over the world and under every screen canvas.
    /// </summary>
    public bool InWorld { get; set; }

    /// <summary>Screen pixels to one unit of a screen canvas.</summary>
    public static float ScreenScale => MathF.Min(Screen.Width / DesignSize.X, Screen.Height / DesignSize.Y);

    internal bool IsRoot => InWorld || Transform.Parent?.GetInParents<Canvas>() is null;

    /// <summary>Sizes a root canvas to the window, which lays out all that is in it.</summary>
    public void FitToScreen()
    {
        if (InWorld || !IsRoot) return;
        Rect.Size = Screen.Size / ScreenScale;
        Rect.LocalScale = new Vector3(ScreenScale);
        Rect.Position = new Vector3(Screen.Size * Rect.Pivot, 0);
    }

    /// <summary>From the units of a root canvas to screen pixels; none when it is behind the camera.</summary>
    internal Matrix3x2? ToScreen()
    {
        Vector3 origin = Rect.Position;
        if (!InWorld) return Matrix3x2.CreateScale(ScreenScale) with { Translation = origin.AsVector2() };
        if (Camera.Main is not { } camera) return null;

        Vector3 point = camera.WorldToScreenPoint(origin);
        if (point.Z <= camera.NearClip) return null;
        float pixelsPerMetre = camera.WorldToScreenPoint(origin + camera.Transform.Up).Y - point.Y;
        float scale = pixelsPerMetre * MathF.Abs(Rect.Scale.Y);
        return Matrix3x2.CreateScale(scale) with { Translation = point.AsVector2() };
    }

    protected override void OnEnable()
    {
        UiSystem.Current.Canvases.Add(this);
        FitToScreen();
    }

    protected override void OnDisable() => UiSystem.Current.Canvases.Remove(this);
}
