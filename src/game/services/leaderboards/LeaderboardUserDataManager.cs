namespace Brimlock.Game;

/// <summary>Signs in on a level-select screen and keeps that screen's rank and score texts up to date.</summary>
public sealed class LeaderboardUserDataManager : Component
{
    public string[] ranks = Blanks();
    public string[] scores = Blanks();
    public string[] leaderboardIds = [];
    public float timeToRefresh;

    private NewLevelSelectManager? levelSelect;

    public void LogIn()
    {
        if (Leaderboards.Service.IsAuthenticated) getData();
        else Leaderboards.Service.Authenticate(OnSignInAnswered);
    }

    public void getData()
    {
        levelSelect = Find.OfType<NewLevelSelectManager>();
        StartRoutine(Refresh(), nameof(Refresh));
    }

    /// <summary>Does nothing: the game service has no way to sign out.</summary>
    public void Logout()
    {
    }

    protected override void OnCreate()
    {
        leaderboardIds = [.. Enumerable.Range(1, Leaderboards.BoardCount).Select(Leaderboards.BoardId)];
        LogIn();
    }

    private static string[] Blanks() => [.. Enumerable.Repeat("", Leaderboards.BoardCount)];

    private void OnSignInAnswered(bool succeeded)
    {
        if (succeeded && !IsDestroyed) getData();
    }

    private IEnumerator<Wait> Refresh()
    {
        while (levelSelect.IsPresent())
        {
            levelSelect.GetLeaderboardData();
            yield return Wait.Seconds(timeToRefresh);
        }
    }
}
