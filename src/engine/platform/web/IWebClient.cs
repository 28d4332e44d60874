namespace Brimlock.Engine;

/// <summary>The network.</summary>
public interface IWebClient
{
    /// <summary>Posts the form, or without one gets the address. Every fault ends as an answer with an error.</summary>
    Task<WebAnswer> Send(Uri address, WebForm? form);
}
