/*
 * Subscribes to the button at the start and passes each click on to the input control.
 */
namespace Brimlock.Game;

/// <summary>A button whose click toggles the zoom input.</summary>
public sealed class UIZoomButton : Component
{
    public Button ZoomButton = null!;
    public InputControl? inputControl;

    protected override void OnStart() => ZoomButton.Clicked += ToggleZoom;

    private void ToggleZoom()
    {
        Log.Info("Click on zoom button");
        // Looked up at each click; when none is found, the click is only logged.
        inputControl = Find.OfType<InputControl>();
        inputControl?.OnZoomButtonClick();
    }
}
