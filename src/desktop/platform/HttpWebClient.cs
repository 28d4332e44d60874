/*
 * Sends one GET or POST per call and reports bad status codes, network faults and timeouts as a
 * failed WebAnswer instead of throwing. Send creates the client on first use and keeps it for
 * later calls, and Encode chooses the body format by whether the form has attachments.
 */
namespace Brimlock.Desktop;

/// <summary>The real network, with limits on how long an answer may take and how large it may be.</summary>
public sealed class HttpWebClient(TimeSpan timeLimit) : IWebClient
{
    public const int LargestAnswerBytes = 1 << 20;

    // Most runs never send anything, and should not pay for loading the network stack.
    private HttpClient? client;

    public async Task<WebAnswer> Send(Uri address, WebForm? form)
    {
        client ??= new HttpClient { Timeout = timeLimit, MaxResponseContentBufferSize = LargestAnswerBytes };
        using var request = new HttpRequestMessage(form == null ? HttpMethod.Get : HttpMethod.Post, address);
        if (form != null) request.Content = Encode(form);
        try
        {
            using HttpResponseMessage response = await client.SendAsync(request).ConfigureAwait(false);
            return response.IsSuccessStatusCode
                ? new WebAnswer(await response.Content.ReadAsStringAsync().ConfigureAwait(false))
                : WebAnswer.Failure($"HTTP {(int)response.StatusCode} {response.ReasonPhrase}");
        }
        catch (Exception fault)
            when (fault is HttpRequestException or TaskCanceledException or InvalidOperationException)
        {
            // A timeout arrives here as TaskCanceledException, and an answer above the size limit
            // as HttpRequestException.
            return WebAnswer.Failure(fault.Message);
        }
    }

    private static HttpContent Encode(WebForm form)
    {
        if (form.Attachments.Count == 0) return new FormUrlEncodedContent(form.Fields);

        var parts = new MultipartFormDataContent();
        // The quotes are added by hand because the multipart content writes names into the header
        // as they are given.
        foreach ((string name, string value) in form.Fields) parts.Add(new StringContent(value), $"\"{name}\"");
        foreach (WebForm.Attachment file in form.Attachments)
        {
            var content = new ByteArrayContent(file.Content) { Headers = { ContentType = new(file.MediaType) } };
            parts.Add(content, $"\"{file.Name}\"", $"\"{file.FileName}\"");
        }
        // Not disposed here: the request owns its content and disposes it, parts included, when
        // Send ends.
        return parts;
    }
}
