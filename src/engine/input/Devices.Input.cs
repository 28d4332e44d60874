/*
 * Holds the input device; InputSystem keeps the one found at construction.
 */
namespace Brimlock.Engine;

public sealed partial class Devices
{
    public InputDevice Input { get; set; } = new();
}
