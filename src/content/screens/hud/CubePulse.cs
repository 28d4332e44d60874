namespace Brimlock.Content;

/// <summary>A cube that swells out of the HUD's counter and fades, made afresh for each pulse.</summary>
public static class CubePulse
{
    private const float Seconds = 0.45f;

    private static readonly AnimationClip Swell = new AnimationClip(CurrencyScaleAnimation.Clip, Seconds)
        .Scale("", (0, 1f), (Seconds, 2.2f, Ease.Out))
        .Float<CanvasGroup>("", group => group.Alpha, (0, 0.9f), (Seconds, 0f));

    public static readonly Template Template = Ui.Template<CanvasGroup>("Cube Pulse", root =>
    {
        (root.Interactable, root.BlocksPointer) = (false, false);
        root.Size(32, 32).At(0, 0).Picture("Cube", Icons.Cube, 32);
        root.With(new AnimationPlayer().Add(Swell), new CurrencyScaleAnimation());
    });
}
