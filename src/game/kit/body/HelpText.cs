namespace Brimlock.Game;

/// <summary>
/// Shows a short hint at the start of a level, and the list of controls when the help button asks. The list is a
/// modal screen: the game waits behind it, and goes on at the speed it had, bullet time included, once it closes.
/// </summary>
public sealed class HelpText : Component
{
    public GameObject hint = null!;
    public GameObject controls = null!;
    public float hintSeconds = 8;

    private InputControl? input;
    private float heldTimeScale;
    private bool isAskedToClose;

    /// <summary>After the readers of the input, and with the last word on the time scale.</summary>
    protected override int Order => RunOrder.Late;

    private bool IsOpen => controls.ActiveSelf;

    protected override void OnStart() => input = Locator.Get<FPSPlayer>()?.Get<InputControl>();

    protected override void OnFrame()
    {
        // The list would cover the buttons of a popup.
        if (Modal.IsAnyShownBesides(controls.Get<Modal>())) controls.SetActive(false);
        else if (input is { helpPress: true }) controls.SetActive(!IsOpen);

        // The pause key stays closed while the list shows, so it closes the list instead. It is done after every
        // reader of the key, so that the same press does not open the pause behind it.
        isAskedToClose = IsOpen && Input.WasPressed(Buttons.Pause);
        hint.SetActive(Clock.SinceLevelLoad < hintSeconds && !IsOpen && Clock.TimeScale > 0);
    }

    // A time scale takes effect with the next frame, so the last word in this one is enough.
    protected override void OnAfterFrame()
    {
        if (isAskedToClose) controls.SetActive(false);
        isAskedToClose = false;
        if (IsOpen) HoldTime();
        else GiveTimeBack();
    }

    protected override void OnDisable() => GiveTimeBack();

    /// <summary>Taken again whenever someone starts time meanwhile; a game that was already stopped stays so.</summary>
    private void HoldTime()
    {
        if (Clock.TimeScale > 0) (heldTimeScale, Clock.TimeScale) = (Clock.TimeScale, 0);
    }

    /// <summary>
    /// A popup that came up over the list has the say over time until it has gone. A screen that runs on game time
    /// gets it back at once, or it would wait for ever.
    /// </summary>
    private void GiveTimeBack()
    {
        if (heldTimeScale == 0 || Modal.IsTimeHeldByAnyShown) return;
        if (Clock.TimeScale == 0) Clock.TimeScale = heldTimeScale;
        heldTimeScale = 0;
    }
}
