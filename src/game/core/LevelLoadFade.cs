namespace Brimlock.Game;

/// <summary>Fades a level in from a colour, or out to it and then starts the level again.</summary>
public sealed class LevelLoadFade : Component
{
    private const float LingerSeconds = 1;

    // Under every screen, so that a popup which stops time in mid-fade can still be read.
    private const int VeilSortOrder = -100;

    private static readonly Vector3 OutOfTheWay = new(0.5f, 0.5f, 1000);

    private Image? veil;

    public void FadeAndLoadLevel(Color color, float fadeLength, bool fadeIn)
    {
        GameObject.Layer = Layers.OverlayLayer;
        Transform.Position = OutOfTheWay;
        veil ??= CreateVeil();
        veil.Color = color with { A = 0 };
        StartRoutine(fadeIn ? DoFadeIn(veil, fadeLength) : DoFadeout(veil, fadeLength));
    }

    protected override void OnDestroy() => veil.OrNull()?.GameObject.Destroy();

    private static IEnumerator<Wait> Fade(Image veil, float from, float to, float fadeLength)
    {
        for (float elapsed = 0; elapsed < fadeLength; elapsed += Clock.FrameTime)
        {
            // The veil is thin for most of the fade: the player is in the level from its first moment.
            float cover = float.Lerp(from, to, elapsed / fadeLength);
            veil.Alpha = cover * cover;
            yield return Wait.NextFrame;
        }
        veil.Alpha = to;
    }

    private static Image CreateVeil() =>
        new GameObject("Veil", parent: null, new RectTransform())
            .With(new Canvas { SortOrder = VeilSortOrder })
            .Add(new Image());

    private IEnumerator<Wait> DoFadeIn(Image image, float fadeLength)
    {
        yield return Wait.For(StartRoutine(Fade(image, 1, 0, fadeLength)));
        Destroy();
    }

    private IEnumerator<Wait> DoFadeout(Image image, float fadeLength)
    {
        Log.Info("CORRECTFADE");
        yield return Wait.For(StartRoutine(Fade(image, 0, 1, fadeLength)));
        SceneManagement.Load(SceneManagement.Index);
        yield return Wait.Seconds(LingerSeconds);
        Destroy();
    }
}
