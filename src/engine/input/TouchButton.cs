namespace Brimlock.Engine;

/// <summary>An on-screen control that holds a named button of <see cref="TouchControls"/> while touched.</summary>
public sealed class TouchButton : Component, IPointerDown, IPointerUp
{
    public string Button { get; set; } = "";

    public void OnPointerDown(Pointer pointer) => TouchControls.SetButton(Button, down: true);

    public void OnPointerUp(Pointer pointer) => TouchControls.SetButton(Button, down: false);

    protected override void OnDisable() => TouchControls.SetButton(Button, down: false);
}
