namespace Brimlock.Engine;

/// <summary>Sends nothing, remembers the requests and gives them all the same answer.</summary>
public sealed class SilentWebClient : IWebClient
{
    public List<(Uri Address, WebForm? Form)> Requests { get; } = [];

    public WebAnswer Answer { get; set; } = WebAnswer.Failure("There is no network.");

    public Task<WebAnswer> Send(Uri address, WebForm? form)
    {
        Requests.Add((address, form));
        return Task.FromResult(Answer);
    }
}
