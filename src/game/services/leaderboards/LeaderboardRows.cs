/*
 * Parallel lists and text arrays, matched by index, hold what the two leaderboard screens show.
 * Both call ShowNoData first, then WriteRankAndScore for the rows below PreparedRows, and
 * WriteNames once profiles arrive.
 */
namespace Brimlock.Game;

/// <summary>A list of ranks, names and scores. No board is ever read into it, so it says that it has no data.</summary>
public abstract class LeaderboardRows : Component
{
    public string leaderboardID = Leaderboards.BoardId(1);

    public List<int> rankList = [];
    public List<string> nameIDList = [];
    public List<string> nameList = [];
    public List<string> scoreList = [];

    public Text[] leaderboardRanks = [];
    public Text[] leaderboardNames = [];
    public Text[] leaderboardScores = [];

    /// <summary>The last row is never written.</summary>
    private int UsableRows => leaderboardRanks.Length - 1;

    /// <summary>
    /// With 100 rank texts and 120 ranks this is 99. With no texts it is -1, so a loop up to it
    /// does not run.
    /// </summary>
    protected int PreparedRows => Math.Min(rankList.Count, UsableRows);

    protected void EmptyRows(int count)
    {
        for (int row = 0; row < Math.Min(count, leaderboardRanks.Length); row++)
            leaderboardRanks[row].Value = leaderboardNames[row].Value = leaderboardScores[row].Value = "";
    }

    protected void ShowNoData()
    {
        EmptyRows(leaderboardRanks.Length);
        // The text is set after the clearing, which would otherwise wipe it.
        if (leaderboardNames is [var first, ..]) first.Value = "无数据";
    }

    /// <summary>
    /// The row must be below PreparedRows, and scoreList as long as rankList, since PreparedRows
    /// looks at rankList alone.
    /// </summary>
    protected void WriteRankAndScore(int row)
    {
        leaderboardRanks[row].Value = $"{rankList[row]}°";
        leaderboardScores[row].Value = scoreList[row];
    }

    protected void WriteNames(IReadOnlyList<UserProfile> profiles)
    {
        nameList = [.. profiles.Select(profile => profile.UserName)];
        for (int row = 0; row < Math.Min(nameList.Count, UsableRows); row++)
            leaderboardNames[row].Value = nameList[row];
    }
}
