/*
 * Holds the replaceable font metrics among the devices.
 */
namespace Brimlock.Engine;

public sealed partial class Devices
{
    /// <summary>
    /// Starts non-null, so it can be read before being set.
    /// </summary>
    public IFontMetrics Font { get; set; } = new SilentFontMetrics();
}
