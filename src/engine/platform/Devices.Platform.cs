/*
 * Static classes such as Files, Calendar and Links look these properties up through
 * Runtime.Current.Devices on each call, so a replacement assigned later takes effect at the next
 * call.
 */
namespace Brimlock.Engine;

public sealed partial class Devices
{
    public IFileStore Files { get; set; } = new MemoryFileStore();

    public ICalendar Calendar { get; set; } = new FixedCalendar();

    public IWebClient Web { get; set; } = new SilentWebClient();

    public ILinkOpener Links { get; set; } = new SilentLinkOpener();

    public INativeBridge NativeBridge { get; set; } = new NativeBridge();

    public IGameService GameService { get; set; } = new SilentGameService();

    public IAnalyticsService Analytics { get; set; } = new SilentAnalyticsService();
}
