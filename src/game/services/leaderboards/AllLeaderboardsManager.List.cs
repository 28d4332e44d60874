/*
 * Opening the list starts from the no-data state, fills rows from the inherited lists, then asks
 * the service for the profiles of nameIDList, whose names ShowProfiles writes when the answer
 * comes. TakeRowTexts has to run first, as OnStart sees to, because the text arrays it fills
 * decide how many rows can be written. ShowPage calls InicializeLeaderboardFields to clear and
 * hide the rows whenever the level changes.
 */
namespace Brimlock.Game;

// Signing in and filling the list. Each step is noted in the screen's message log.
public sealed partial class AllLeaderboardsManager
{
    // The children of a row. The rank's text is the first child of its cell.
    private const int RankCell = 0;
    private const int NameCell = 1;
    private const int ScoreCell = 2;
    private const int OwnRowMark = 3;

    public void LogIn()
    {
        Note("正在检查用户是否已登录。。。\n");
        if (Leaderboards.Service.IsAuthenticated)
        {
            Note("已登录\n");
            return;
        }

        Note("正在登录。。\n");
        Leaderboards.Service.Authenticate(succeeded => Note(succeeded ? "登录成功\n" : "登录失败\n"));
    }

    /// <summary>Only says so: the game service has no way to sign out.</summary>
    public void OnLogOut() => Note("注销");

    /// <summary>Empties and hides every row.</summary>
    public void InicializeLeaderboardFields()
    {
        EmptyRows(RowCount);
        // Hiding goes by the grid's children, so it also reaches rows past the 100 that EmptyRows
        // is asked to clear.
        foreach (Transform row in grid.Transform.Children) row.GameObject.SetActive(false);
    }

    public void openLeaderboard()
    {
        ShowNoData();
        // Row 0 carries the no-data text, so it is shown even when no row is prepared.
        Row(0).GameObject.SetActive(true);
        for (int row = 0; row < PreparedRows; row++) ShowPreparedRow(row);

        Note($"这是 {nameIDList.Count} 用户ID \n");
        if (Leaderboards.Service.IsAuthenticated) Leaderboards.Service.LoadUsers(nameIDList, ShowProfiles);
    }

    private Transform Row(int index) => grid.Transform.Child(index);

    private void TakeRowTexts()
    {
        Transform[] rows = grid.Transform.Children.ToArray();
        // The three arrays keep the order of the grid's children, so one index means the same row
        // in each of them and in Row.
        leaderboardRanks = Array.ConvertAll(rows, row => row.Child(RankCell).Child(0).Require<Text>());
        leaderboardNames = Array.ConvertAll(rows, row => row.Child(NameCell).Require<Text>());
        leaderboardScores = Array.ConvertAll(rows, row => row.Child(ScoreCell).Require<Text>());
    }

    private void ShowPreparedRow(int row)
    {
        Note($"军衔：{leaderboardRanks[row].Value}");
        Row(row).GameObject.SetActive(true);
        WriteRankAndScore(row);
        Note($"上级已更新：{row}");
    }

    private void ShowProfiles(IReadOnlyList<UserProfile> profiles)
    {
        Note($"这是 {profiles.Count} 已加载配置文件 \n");
        WriteNames(profiles);
        Note(string.Concat(nameList.Select(name => $"配置文件名称 = {name} \n")));

        Note($"本地用户ID： {Leaderboards.Service.LocalUserId}");
        // This counts by RowCount, not by the rows present, so the grid has to hold rows 1 to 99,
        // each with a fourth child. Row 0 is left as it is.
        for (int row = 1; row < RowCount; row++) Row(row).Child(OwnRowMark).GameObject.SetActive(false);
        Note(string.Concat(Enumerable.Range(1, RowCount - 1).Select(row => $"清除到标准记录界面，索引： {row}")));
        Note(string.Concat(nameIDList.Select(id => $"\n用户ID： {id}")));
    }
}
