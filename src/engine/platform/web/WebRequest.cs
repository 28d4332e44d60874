namespace Brimlock.Engine;

/// <summary>A request under way. A routine waits for it with <c>yield return request.Finished;</c>.</summary>
public sealed class WebRequest
{
    private readonly Task<WebAnswer> answer;

    internal WebRequest(Task<WebAnswer> answer) => this.answer = answer;

    public bool IsDone => answer.IsCompleted;

    public Wait Finished => Wait.Until(() => IsDone);

    /// <summary>The text of the answer; empty before it has come and after an error.</summary>
    public string Text => IsDone ? answer.Result.Text : "";

    /// <summary>What went wrong on the network or the server, if anything has.</summary>
    public string? Error => IsDone ? answer.Result.Error : null;
}
