namespace Brimlock.Game;

/// <summary>Gives the HUD's banner another size and height while the player zooms.</summary>
public sealed class BannerController : Component
{
    public required RectTransform banner;
    public InputControl? inputControl;
    public Vector3 initialScale;
    public Vector3 initialPosition;
    public Vector3 zoomScale = new(0.0052f, 0.0052f, 0.8f);

    /// <summary>Only its height counts: the banner keeps its own x and z.</summary>
    public Vector3 zoomPosition = new(0.0052f, 0.0052f, 0.8f);

    protected override void OnStart()
    {
        inputControl = Find.OfType<InputControl>();
        (initialScale, initialPosition) = (banner.LocalScale, banner.LocalPosition);
        zoomPosition = initialPosition with { Y = zoomPosition.Y };
    }

    /// <summary>
    /// A banner on a canvas that outlives the level looks for the next level's player again; until it finds
    /// one it keeps its own layout, so that it never stays zoomed between levels.
    /// </summary>
    protected override void OnFrame()
    {
        if (inputControl.IsMissing()) inputControl = Find.OfType<InputControl>();
        if (inputControl.IsMissing())
        {
            (banner.LocalScale, banner.LocalPosition) = (initialScale, initialPosition);
            return;
        }

        banner.LocalScale = inputControl.zoomHold ? zoomScale : initialScale;
        banner.LocalPosition = inputControl.zoomHold ? zoomPosition : initialPosition;
    }
}
