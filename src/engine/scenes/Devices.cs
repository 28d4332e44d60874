namespace Brimlock.Engine;

/// <summary>Everything outside the process that a run touches. Each device defaults to its silent twin.</summary>
public sealed partial class Devices
{
    public ILogSink Log { get; set; } = new SilentLog();
}
