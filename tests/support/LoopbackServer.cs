using System.Net;
using System.Net.Sockets;

namespace Brimlock.Tests;

/// <summary>A real HTTP server on this machine, which answers only when the test does.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly HttpListener listener = new();

    public LoopbackServer()
    {
        using (var probe = new TcpListener(IPAddress.Loopback, 0))
        {
            probe.Start();
            Address = new Uri($"http://{probe.LocalEndpoint}/");
        }
        listener.Prefixes.Add(Address.AbsoluteUri);
        listener.Start();
    }

    public Uri Address { get; }

    public Task<HttpListenerContext> NextVisit() => listener.GetContextAsync().WaitAsync(TimeSpan.FromSeconds(60));

    public void Dispose() => listener.Close();
}
