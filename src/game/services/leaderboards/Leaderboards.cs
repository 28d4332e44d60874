namespace Brimlock.Game;

/// <summary>The game service, and its board for each level.</summary>
public static class Leaderboards
{
    public const int BoardCount = 19;

    public static IGameService Service => Runtime.Current.Devices.GameService;

    public static bool HasBoard(int level) => level is >= 1 and <= BoardCount;

    /// <summary>The id that config.json gives the level's board, else "level1" and so on.</summary>
    public static string BoardId(int level) => Settings.BoardId(level) ?? $"level{level}";
}
