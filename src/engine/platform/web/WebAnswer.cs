namespace Brimlock.Engine;

/// <summary>How a request ended: the text of the answer, or an error of the network or the server.</summary>
public sealed record WebAnswer(string Text, string? Error = null)
{
    public static WebAnswer Failure(string error) => new("", error);
}
