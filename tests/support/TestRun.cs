using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;

// A process has one run at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Brimlock.Tests;

/// <summary>A fresh headless run on a fast clock. Any exception in a callback fails the test.</summary>
public sealed partial class TestRun : IDisposable
{
    public const double FrameLength = 1.0 / 60;

    private readonly RecordedLog log = new();
    private int faultsAccountedFor;

    /// <summary>Objects that the test makes are created at once and start with the next frame.</summary>
    public TestRun(IReadOnlyList<SceneDefinition>? scenes = null, Devices? devices = null, int seed = 1)
    {
        StaticState.Restore();
        devices ??= new Devices();
        devices.Log = log;
        Runtime = new Runtime(devices, scenes ?? [], seed);
        Input.Bind(Controls.Create());
    }

    public Runtime Runtime { get; }

    public IReadOnlyList<string> LogLines => log.Lines;

    /// <summary>Lower it to play as on a slow machine.</summary>
    public double FramesPerSecond { get; set; } = 1 / FrameLength;

    public void Frames(int count = 1, double? length = null)
    {
        for (int i = 0; i < count; i++)
        {
            Runtime.Tick(length ?? 1 / FramesPerSecond);
            FailOnFault();
        }
    }

    /// <summary>Lets real time pass, frame by frame.</summary>
    public void Seconds(double seconds) => Frames((int)Math.Round(seconds * FramesPerSecond));

    /// <summary>Runs until the condition holds, and fails if it doesn't within the limit of real seconds.</summary>
    public void Until(
        Func<bool> condition,
        double limit = 10,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (double waited = 0; !condition(); waited += 1 / FramesPerSecond)
        {
            Assert.True(waited < limit, $"Still waiting after {limit} s for {what}");
            Frames();
        }
    }

    /// <summary>Runs one frame in which callbacks are meant to throw, and returns how many did.</summary>
    public int FrameWithFaults()
    {
        Runtime.Tick(FrameLength);
        int faults = Runtime.FaultCount - faultsAccountedFor;
        faultsAccountedFor = Runtime.FaultCount;
        return faults;
    }

    public void Dispose()
    {
        Runtime.Dispose();
        FailOnFault();
    }

    private void FailOnFault()
    {
        if (Runtime.FaultCount == faultsAccountedFor) return;
        Exception fault = log.Exceptions[faultsAccountedFor];
        faultsAccountedFor = Runtime.FaultCount;
        ExceptionDispatchInfo.Throw(fault);
    }

    private sealed class RecordedLog : ILogSink
    {
        public List<string> Lines { get; } = [];
        public List<Exception> Exceptions { get; } = [];

        public void Write(LogLevel level, string message, Exception? exception)
        {
            Lines.Add(message);
            if (exception != null) Exceptions.Add(exception);
        }
    }
}
