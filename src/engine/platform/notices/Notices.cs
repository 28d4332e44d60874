namespace Brimlock.Engine;

/// <summary>What the player should be told about their files, as opposed to what only goes into the log.</summary>
public static class Notices
{
    /// <summary>Every notice of this run, oldest first. A reader remembers how many it has shown.</summary>
    public static IReadOnlyList<Notice> All => Runtime.Current.Service<Board>().Posted;

    public static void Post(NoticeKind kind, string line)
    {
        Log.Warning(line);
        Runtime.Current.Service<Board>().Posted.Add(new Notice(kind, line));
    }

    private sealed class Board
    {
        public List<Notice> Posted { get; } = [];
    }
}
