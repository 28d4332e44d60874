namespace Brimlock.Game;

/// <summary>The result screen's way to the game service: sign-in, the score report and the service's screen.</summary>
public sealed class LeaderboardManager : LeaderboardRows
{
    private const int RowsOnResultScreen = 4;

    public GameObject? leaderboardPathForAmazon;

    public void LogIn()
    {
        if (!Leaderboards.Service.IsAuthenticated) Leaderboards.Service.Authenticate();
    }

    /// <summary>The score of a player who is not signed in is dropped.</summary>
    public void AddScore(int score, string boardId)
    {
        if (Leaderboards.Service.IsAuthenticated) Leaderboards.Service.ReportScore(score, boardId);
    }

    public void OnShowLeaderBoard() => Leaderboards.Service.ShowLeaderboards();

    public void OpenLeaderboard()
    {
        ShowNoData();
        for (int row = 0; row < PreparedRows; row++) WriteRankAndScore(row);
        LoadUsers([.. nameIDList]);
    }

    public void ClearLeaderboard() => EmptyRows(RowsOnResultScreen);

    public void LoadUsers(string[] userIds)
    {
        if (Leaderboards.Service.IsAuthenticated) Leaderboards.Service.LoadUsers(userIds, UsersLoaded);
    }

    public void UsersLoaded(IReadOnlyList<UserProfile> profiles) => WriteNames(profiles);

    // The game service offers none of these.

    public void ShowAllTimeResults() { }

    public void ShowWeekResults() { }

    public void ShowTodayResults() { }

    public void Logout() { }

    public void LocalUserRankMatch() { }

    public void PrintScore() { }

    protected override void OnCreate() => leaderboardPathForAmazon?.SetActive(false);

    protected override void OnStart() => LogIn();
}
