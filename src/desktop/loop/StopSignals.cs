using System.Runtime.InteropServices;

namespace Brimlock.Desktop;

/// <summary>Turns a request to stop into a flag, so that the run can save and end. One that hangs is cut off.</summary>
internal sealed class StopSignals : IDisposable
{
    private static readonly PosixSignal[] Signals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];
    private static readonly TimeSpan Grace = TimeSpan.FromSeconds(5);

    private readonly PosixSignalRegistration[] registrations;
    private volatile bool received;

    public StopSignals() =>
        registrations = [.. Signals.Select(signal => PosixSignalRegistration.Create(signal, Receive))];

    public bool Received => received;

    public void Dispose()
    {
        foreach (PosixSignalRegistration registration in registrations) registration.Dispose();
    }

    private void Receive(PosixSignalContext context)
    {
        context.Cancel = true;
        received = true;
        Task.Delay(Grace).ContinueWith(_ => Environment.Exit(ExitCode.Failure));
    }
}
