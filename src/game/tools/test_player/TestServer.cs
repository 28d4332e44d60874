namespace Brimlock.Game;

/// <summary>The tester's web server, which config.json may name. Without it every request is skipped.</summary>
public static class TestServer
{
    public const string ActionField = "action";
    public const string FileField = "file";
    public const string WriteLogScript = "WriteLog.php";

    /// <summary>Empty when there is no server.</summary>
    public static string AddressOf(string path) => Settings.Address(Addresses.TestServer) is { Length: > 0 } server
        ? $"{server.TrimEnd('/')}/Brimlock/PlayerAI/{path}"
        : "";

    /// <summary>Adds a random query, so that no cache on the way answers for the server.</summary>
    public static string Uncached(string address) => address == "" ? "" : $"{address}?var={Dice.Value}";

    /// <summary>Posts a form and logs how it went.</summary>
    public static IEnumerator<Wait> Post(string address, WebForm form, Narration lines)
    {
        if (!Addresses.IsSet(address, Addresses.TestServer)) yield break;
        WebRequest request = Web.Post(address, form);
        Log.Info(lines.Sent);
        yield return request.Finished;
        if (lines.Answered != null) Log.Info(lines.Answered);
        Log.Info(request.Error != null ? lines.Failure + request.Error : lines.Success + request.Text);
    }

    /// <summary>The log lines of one request. The error follows the failure's, and the answer the success's.</summary>
    public sealed record Narration(string Sent, string? Answered, string Failure, string Success);
}
