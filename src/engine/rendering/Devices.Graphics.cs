/*
 * Holds the replaceable drawing device, which starts as a SilentGraphics.
 */
namespace Brimlock.Engine;

public sealed partial class Devices
{
    public IGraphics Graphics { get; set; } = new SilentGraphics();
}
