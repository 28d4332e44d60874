namespace Brimlock.Game;

/// <summary>A persistent sheet of colour over the whole screen that fades in and out.</summary>
public sealed class UIFader : Component
{
    public static UIFader? instance;

    /// <summary>How far each channel moves in a second.</summary>
    public float speed;

    public Color fadeInColor;
    public Color fadeOutColor;
    public Image image = null!;

    private PointerRaycaster? graphicRaycaster;
    private Action? fadeInAction;
    private Action? fadeOutAction;
    private Routine? fadeInCoroutine;
    private Routine? fadeOutCoroutine;

    /// <summary>Fades in, fades out, and then runs the action.</summary>
    public void Fade(Action? action) => Fade(null, action);

    public void Fade(Action? whenCovered, Action? whenClear) => FadeIn(whenCovered + (() => FadeOut(whenClear)));

    /// <summary>Ignored while a fade-in runs.</summary>
    public void FadeIn(Action? action)
    {
        if (fadeInCoroutine is { IsRunning: true }) return;
        graphicRaycaster?.Enabled = false;
        fadeInAction = action;
        fadeInCoroutine = StartRoutine(Cover());
    }

    /// <summary>Ignored while a fade-out runs.</summary>
    public void FadeOut(Action? action)
    {
        if (fadeOutCoroutine is { IsRunning: true }) return;
        fadeOutAction = action;
        fadeOutCoroutine = StartRoutine(Uncover());
    }

    /// <summary>Moves the sheet's colour one frame's worth toward the target.</summary>
    public void FadeColor(Color target)
    {
        float step = Clock.FrameTime * speed;
        Color now = image.Color;
        image.Color = new Color(
            Maths.MoveTowards(now.R, target.R, step),
            Maths.MoveTowards(now.G, target.G, step),
            Maths.MoveTowards(now.B, target.B, step),
            Maths.MoveTowards(now.A, target.A, step));
    }

    protected override void OnCreate()
    {
        if (instance.IsPresent())
        {
            GameObject.Destroy();
            return;
        }

        instance = this;
        graphicRaycaster = Get<PointerRaycaster>();
        graphicRaycaster?.Enabled = false;
        GameObject.MakePersistent();
        Locator.Add(this);
    }

    private IEnumerator<Wait> Cover()
    {
        // Two fades at once would pull the colour back and forth for ever.
        fadeOutCoroutine?.Stop();
        for (image.Color = Color.Clear; image.Color != fadeInColor;)
        {
            FadeColor(fadeInColor);
            yield return Wait.NextFrame;
        }
        fadeInAction?.Invoke();
    }

    private IEnumerator<Wait> Uncover()
    {
        fadeInCoroutine?.Stop();
        for (image.Color = fadeOutColor; image.Color != Color.Clear;)
        {
            FadeColor(Color.Clear);
            yield return Wait.NextFrame;
        }
        graphicRaycaster?.Enabled = false;
        fadeOutAction?.Invoke();
    }
}
