/*
 * Stands in for a platform game service in memory. Authenticate copies AcceptsSignIn into
 * IsAuthenticated, which LocalUserId and ReportScore then go by, while LoadUsers and
 * ShowLeaderboards work without it. Callbacks run before the call returns.
 */
namespace Brimlock.Engine;

/// <summary>A game service that answers at once and only remembers what it is told.</summary>
public sealed class SilentGameService : IGameService
{
    public bool AcceptsSignIn { get; set; } = true;

    public bool IsAuthenticated { get; private set; }

    public string LocalUserId => IsAuthenticated ? "local" : "";

    public List<(long Score, string BoardId)> Scores { get; } = [];

    public int TimesLeaderboardsShown { get; private set; }

    public void Authenticate(Action<bool>? done = null)
    {
        // Calling this again after AcceptsSignIn is turned off signs the user out.
        IsAuthenticated = AcceptsSignIn;
        done?.Invoke(IsAuthenticated);
    }

    public void ReportScore(long score, string boardId, Action<bool>? done = null)
    {
        // Before sign-in the score is dropped and the callback gets false.
        if (IsAuthenticated) Scores.Add((score, boardId));
        done?.Invoke(IsAuthenticated);
    }

    public void LoadUsers(IReadOnlyList<string> userIds, Action<IReadOnlyList<UserProfile>> done) =>
        done([.. userIds.Select(id => new UserProfile(id, id))]);

    public void ShowLeaderboards() => TimesLeaderboardsShown++;
}
