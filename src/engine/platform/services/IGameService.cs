namespace Brimlock.Engine;

/// <summary>The platform's sign-in, leaderboards and user profiles. Callbacks run on the main loop.</summary>
public interface IGameService
{
    bool IsAuthenticated { get; }

    string LocalUserId { get; }

    void Authenticate(Action<bool>? done = null);

    void ReportScore(long score, string boardId, Action<bool>? done = null);

    void LoadUsers(IReadOnlyList<string> userIds, Action<IReadOnlyList<UserProfile>> done);

    /// <summary>Opens the service's own leaderboard screen.</summary>
    void ShowLeaderboards();
}
