namespace Brimlock.Engine;

/// <summary>The table that says which keys and sticks drive each named button and axis.</summary>
public sealed class Bindings
{
    internal List<ButtonBinding> Buttons { get; } = [];

    internal List<AxisBinding> Axes { get; } = [];

    /// <summary>Declares a button that any of the keys presses; with no key it is never pressed.</summary>
    public Bindings Button(string name, params Key[] keys)
    {
        Buttons.Add(new ButtonBinding(name, keys));
        return this;
    }

    /// <summary>Adds a source to an axis, which reads as the sum of its sources.</summary>
    public Bindings Axis(string name, Analog analog, float scale = 1, float deadZone = 0)
    {
        Axes.Add(new AxisBinding(name, input => input.BoundValue(analog, deadZone) * scale));
        return this;
    }

    /// <summary>Adds a pair of keys, worth -1 and 1, to an axis.</summary>
    public Bindings Axis(string name, Key negative, Key positive)
    {
        Axes.Add(new AxisBinding(name, input => input.BoundValue(positive) - input.BoundValue(negative)));
        return this;
    }

    internal sealed record ButtonBinding(string Name, Key[] Keys);

    internal sealed record AxisBinding(string Name, Func<InputSystem, float> Read);
}
