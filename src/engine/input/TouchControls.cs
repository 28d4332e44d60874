namespace Brimlock.Engine;

/// <summary>The named buttons and axes as the on-screen controls drive them, on top of their usual bindings.</summary>
public static class TouchControls
{
    /// <summary>Whether some <see cref="TouchController"/> is showing.</summary>
    public static bool HasActiveController => Layer.ActiveControllers > 0;

    internal static TouchLayer Layer => Runtime.Current.Service<InputSystem>().TouchLayer;

    public static bool IsHeld(string button) => Layer.Button(button).IsHeld || Input.IsHeld(button);

    public static bool WasPressed(string button) => Layer.Button(button).WasPressed || Input.WasPressed(button);

    public static float Axis(string axis) => Layer.Axis(axis) + Input.Axis(axis);

    public static void SetButton(string button, bool down) => Layer.SetButton(button, down);

    /// <summary>Adds a drag to an axis for one frame.</summary>
    public static void AddToAxis(string axis, float amount) => Layer.AddToAxis(axis, amount);
}
