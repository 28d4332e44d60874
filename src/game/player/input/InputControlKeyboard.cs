namespace Brimlock.Game;

/// <summary>The older input component, which knows no on-screen controls.</summary>
public sealed class InputControlKeyboard : InputFlags
{
    public bool exitHold;
    public float mouseWheel;

    protected override void OnFrame()
    {
        ReadKeyboardMouseAndGamepad();
        mouseWheel = Input.Axis(Axes.MouseScrollWheel);
    }
}
