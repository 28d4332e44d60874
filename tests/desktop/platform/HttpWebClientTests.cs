/*
 * Sends real requests to a server on the loopback address and checks the WebAnswer that the client
 * makes of each reply. Exchange plays both sides: it starts the request, hands the server's view
 * of it to a callback and returns the answer. Failures are expected as text in Error, not as
 * exceptions.
 */
using System.Net;
using Brimlock.Desktop;

namespace Brimlock.Tests;

public sealed class HttpWebClientTests : IDisposable
{
    private readonly LoopbackServer server = new();
    private readonly HttpWebClient client = new(TimeSpan.FromSeconds(60));

    public void Dispose() => server.Dispose();

    [Fact]
    public async Task FormsGoUrlEncodedOrWithAFileInParts()
    {
        WebForm form = new WebForm().Add("action", "a b&c");
        // The echoed body shows the encoding: the space becomes "+" and the ampersand "%26", which
        // keeps it from starting a new field.
        Assert.Equal(new WebAnswer("action=a+b%26c"), await Exchange(form, Echo));

        WebAnswer upload = await Exchange(form.AddFile("file", "PNG!"u8.ToArray(), "shot.png", "image/png"), Echo);
        Assert.All(["a b&c", "shot.png", "image/png", "PNG!"], piece => Assert.Contains(piece, upload.Text));
    }

    [Fact]
    public async Task AServerErrorAnOversizedAnswerAndSilenceAllEndAsErrors()
    {
        WebAnswer refused = await Exchange(null, visit => visit.Response.StatusCode = 500);
        // One byte over the limit is the smallest answer that must be turned down.
        byte[] huge = new byte[HttpWebClient.LargestAnswerBytes + 1];
        WebAnswer oversized = await Exchange(null, visit => visit.Response.Close(huge, willBlock: false));
        // Nobody takes this visit from the server, so the 50 ms limit runs out. The shared
        // client's 60 seconds would only slow the test.
        WebAnswer unanswered = await new HttpWebClient(TimeSpan.FromMilliseconds(50)).Send(server.Address, null);

        Assert.Contains("500", refused.Error);
        Assert.Contains($"{HttpWebClient.LargestAnswerBytes}", oversized.Error);
        Assert.Contains("Timeout", unanswered.Error);
    }

    private static void Echo(HttpListenerContext visit) =>
        visit.Request.InputStream.CopyTo(visit.Response.OutputStream);

    private async Task<WebAnswer> Exchange(WebForm? form, Action<HttpListenerContext> serve)
    {
        // Not awaited yet, because the answer can't arrive until the visit has been served below.
        Task<WebAnswer> answer = client.Send(server.Address, form);
        HttpListenerContext visit = await server.NextVisit();
        serve(visit);
        // A callback that closed the response with a body has set its length. Otherwise the
        // response is still open and has to be closed here, or the client would wait on.
        if (visit.Response.ContentLength64 <= 0) visit.Response.Close();
        return await answer;
    }
}
