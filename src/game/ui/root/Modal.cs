namespace Brimlock.Game;

/// <summary>Marks a screen that takes the player's attention: while it shows, the pointer is free.</summary>
public sealed class Modal : Component
{
    private static int shown;
    private static int shownStoppingTime;

    /// <summary>Holds the game still while it shows, whoever else sets the time scale in the meantime.</summary>
    public bool stopsTime;

    /// <summary>Whether any modal screen or any popup of the back stack shows.</summary>
    public static bool IsAnyShown => shown > 0 || BackButton.TopPopup != null;

    /// <summary>
    /// Whether a screen shows that keeps time stopped by itself: a popup of the back stack, which stops and starts
    /// time as it opens and closes, or a modal screen that holds it still. Others, such as a closing celebration, run
    /// on game time.
    /// </summary>
    public static bool IsTimeHeldByAnyShown => shownStoppingTime > 0 || BackButton.TopPopup != null;

    /// <summary>Whether anything but this modal screen shows, for a screen that gives way to the others.</summary>
    public static bool IsAnyShownBesides(Modal? own) =>
        shown > (own is { IsRunning: true } ? 1 : 0) || BackButton.TopPopup != null;

    protected override int Order => RunOrder.Late;

    /// <summary>
    /// A routine for what takes over the screen. Begun over a popup that has stopped time, that would hide the only
    /// way to start time again.
    /// </summary>
    public static IEnumerator<Wait> WhenNoneShows(Action takeOver)
    {
        while (IsAnyShown || Scenes.IsLoading) yield return Wait.NextFrame;
        takeOver();
    }

    protected override void OnEnable()
    {
        shown++;
        if (stopsTime) shownStoppingTime++;
    }

    protected override void OnDisable()
    {
        shown--;
        if (stopsTime) shownStoppingTime--;
    }

    // A time scale takes effect with the next frame, so the last word in this one is enough.
    protected override void OnAfterFrame()
    {
        if (stopsTime) Clock.TimeScale = 0;
    }
}
