/*
 * Turns raw device state into the named buttons and axes of the bound table. Bind fills both
 * dictionaries with the table's names, and BeginFrame recomputes their values after advancing the
 * device, so reads during a frame agree. A name outside the table throws.
 */
using System.Runtime.InteropServices;

namespace Brimlock.Engine;

/// <summary>Reads the device at the start of each frame and works out the named buttons and axes.</summary>
internal sealed class InputSystem : IRuntimeSystem
{
    private readonly Dictionary<string, ButtonLatch> buttons = [];
    private readonly Dictionary<string, float> axes = [];
    private Bindings bindings = new();

    public InputDevice Device { get; } = Runtime.Current.Devices.Input;

    public TouchLayer TouchLayer { get; } = new();

    public Dictionary<string, VirtualAxis> VirtualAxes { get; } = [];

    public bool PointerLocked { get; set; }

    public bool PointerVisible { get; set; } = true;

    public bool IsAltHeld => Device[Key.LeftAlt].IsHeld || Device[Key.RightAlt].IsHeld;

    public int Order => RunOrder.First;

    public void Bind(Bindings table)
    {
        bindings = table;
        buttons.Clear();
        axes.Clear();
        // A repeated button name throws here, while an axis may have several entries. The latches
        // start afresh, so a key held across this call counts as newly pressed.
        foreach (Bindings.ButtonBinding button in table.Buttons) buttons.Add(button.Name, default);
        foreach (Bindings.AxisBinding axis in table.Axes) axes[axis.Name] = 0;
    }

    public ButtonLatch Button(string name) =>
        buttons.TryGetValue(name, out ButtonLatch button) ? button : throw Unbound(name);

    public float Axis(string name) => axes.TryGetValue(name, out float value) ? value : throw Unbound(name);

    public void BeginFrame()
    {
        Device.Advance();
        TouchLayer.Advance();
        foreach (Bindings.ButtonBinding button in bindings.Buttons) ReadButton(button);
        // Zeroed first because the sources of an axis add up, without a clamp: a stick at 0.5 and
        // a positive key give 1.5.
        foreach (Bindings.AxisBinding axis in bindings.Axes) axes[axis.Name] = 0;
        foreach (Bindings.AxisBinding axis in bindings.Axes) axes[axis.Name] += axis.Read(this);
    }

    /// <summary>A key as bindings see it: a free mouse belongs to the screens, and Alt claims the letters.</summary>
    public float BoundValue(Key key) => key switch
    {
        >= Key.A and <= Key.Z when IsAltHeld => 0,
        >= Key.MouseLeft and <= Key.MouseMiddle when !PointerLocked => 0,
        _ => Device[key].IsHeld ? 1 : 0,
    };

    public float BoundValue(Analog analog, float deadZone)
    {
        // The pattern covers all three mouse analogs before the lock is tested, so sticks and
        // triggers are read either way.
        if (analog is Analog.MouseX or Analog.MouseY or Analog.Wheel && !PointerLocked) return 0;
        // There is no rescaling: with a dead zone of 0.2, 0.19 gives 0 but 0.2 stays 0.2.
        return MathF.Abs(Device[analog]) < deadZone ? 0 : Device[analog];
    }

    private void ReadButton(Bindings.ButtonBinding binding)
    {
        bool held = false;
        // Keys are merged before the latch, so a second key pressed while the first is held is no
        // new press.
        foreach (Key key in binding.Keys) held |= BoundValue(key) > 0;
        // The latch is a struct, so it is changed in place by reference. The name must already be
        // present, which Bind sees to.
        ref ButtonLatch button = ref CollectionsMarshal.GetValueRefOrNullRef(buttons, binding.Name);
        button.Set(held);
        button.Advance();
    }

    private static ArgumentException Unbound(string name) => new($"The bindings have no \"{name}\".", nameof(name));
}
