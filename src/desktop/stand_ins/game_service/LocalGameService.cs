namespace Brimlock.Desktop;

/// <summary>A game service with one player, who is always let in, and that player's best score on each board.</summary>
public sealed class LocalGameService : IGameService
{
    private const string PlayerId = "local";
    private const string PlayerName = "本机玩家";

    private Canvas? screen;

    public bool IsAuthenticated { get; private set; }

    public string LocalUserId => IsAuthenticated ? PlayerId : "";

    /// <summary>Read anew each time, since another copy of the game may have added to the file.</summary>
    private static BestScores Scores => BestScores.Load();

    public void Authenticate(Action<bool>? done = null)
    {
        IsAuthenticated = true;
        done?.Invoke(true);
    }

    public void ReportScore(long score, string boardId, Action<bool>? done = null)
    {
        bool accepted = IsAuthenticated && Scores.Offer(boardId, score);
        done?.Invoke(accepted);
    }

    public void LoadUsers(IReadOnlyList<string> userIds, Action<IReadOnlyList<UserProfile>> done) =>
        done([.. userIds.Where(id => id == PlayerId).Select(id => new UserProfile(id, PlayerName))]);

    public void ShowLeaderboards()
    {
        if (screen.IsMissing()) screen = BestScoresScreen.Show(PlayerName, Scores);
    }
}
