namespace Brimlock.Engine;

/// <summary>An axis that an on-screen control writes and the game reads by name.</summary>
public sealed class VirtualAxis
{
    private VirtualAxis()
    {
    }

    public float Value { get; set; }

    private static Dictionary<string, VirtualAxis> Registered => Runtime.Current.Service<InputSystem>().VirtualAxes;

    /// <summary>Makes an axis, in place of any earlier one of that name.</summary>
    public static VirtualAxis Register(string name) => Registered[name] = new VirtualAxis();

    /// <summary>The value of the named axis, or 0 when nothing has registered it.</summary>
    public static float Read(string name) => Registered.TryGetValue(name, out VirtualAxis? axis) ? axis.Value : 0;
}
