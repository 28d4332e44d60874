namespace Brimlock.Game;

/// <summary>Shows a short hint at the start of a level, and the list of controls when the help button asks.</summary>
public sealed class HelpText : Component
{
    public GameObject hint = null!;
    public GameObject controls = null!;
    public float hintSeconds = 8;

    private InputControl? input;

    protected override void OnStart() => input = Locator.Get<FPSPlayer>()?.Get<InputControl>();

    protected override void OnFrame()
    {
        // The list would cover the buttons of a popup.
        if (Modal.IsAnyShown) controls.SetActive(false);
        else if (input is { helpPress: true }) controls.SetActive(!controls.ActiveSelf);
        hint.SetActive(Clock.SinceLevelLoad < hintSeconds && !controls.ActiveSelf && Clock.TimeScale > 0);
    }
}
