namespace Brimlock.Game;

/// <summary>
/// What a won level has earned but its result screen has not yet paid: the gold, the total for the overall score and
/// the entry on the level's board. It stands in the save from the moment of the win, so that a run which ends before
/// the screen has paid, by a kill, a crash or a lost window, pays it when the game next starts. Each payment clears its
/// part in the same save.
/// </summary>
public static class UnpaidWinnings
{
    public static bool IsAnyOwed =>
        Preferences.HasKey(SavedKeys.UnpaidGold) || Preferences.HasKey(SavedKeys.UnpaidScore)
        || Preferences.HasKey(SavedKeys.UnreportedBoard);

    /// <summary>
    /// Replaces what is owed: one level at a time is won, and its figures grow until they are fixed. The board is
    /// that of the level the screen will show.
    /// </summary>
    public static void Owe(int gold, int total, int level)
    {
        Preferences.SetInt(SavedKeys.UnpaidGold, gold);
        Preferences.SetInt(SavedKeys.UnpaidScore, total);
        if (Leaderboards.HasBoard(level)) Preferences.SetInt(SavedKeys.UnreportedBoard, level);
        else Reported();
    }

    /// <summary>The screen has reported the total to the level's board.</summary>
    public static void Reported() => Preferences.DeleteKey(SavedKeys.UnreportedBoard);

    public static void PayGold(int gold)
    {
        BlockCurrency.Add(gold);
        Preferences.DeleteKey(SavedKeys.UnpaidGold);
    }

    /// <summary>Stores the overall score that already holds the level's total.</summary>
    public static void PayScore(int overallScore)
    {
        Preferences.SetCount(SavedKeys.OverallScore, overallScore);
        Preferences.DeleteKey(SavedKeys.UnpaidScore);
    }

    /// <summary>Pays what a run that ended early still owed, and makes it durable.</summary>
    public static void PayWhatIsLeft()
    {
        if (!IsAnyOwed) return;
        ReportToBoard();
        if (Preferences.HasKey(SavedKeys.UnpaidGold)) PayGold(Preferences.GetCount(SavedKeys.UnpaidGold));
        if (Preferences.HasKey(SavedKeys.UnpaidScore))
        {
            int total = Preferences.GetCount(SavedKeys.UnpaidScore);

            // The screen would have stored the best total as it opened; a run that ended sooner did not.
            if (total > Preferences.GetCount(SavedKeys.HighScore)) Preferences.SetInt(SavedKeys.HighScore, total);
            PayScore(Preferences.GetCount(SavedKeys.OverallScore) + total);
        }
        Log.Info("Paid what the last run's win had earned before its result screen could.");
        Preferences.Save();
    }

    /// <summary>The screen reports before it pays, so a board still owed has its score still owed too.</summary>
    private static void ReportToBoard()
    {
        if (!Preferences.HasKey(SavedKeys.UnreportedBoard)) return;
        int level = Preferences.GetCount(SavedKeys.UnreportedBoard);
        Reported();

        // A player who is not signed in has no board, as on the screen.
        if (!Preferences.HasKey(SavedKeys.UnpaidScore) || !Leaderboards.Service.IsAuthenticated) return;
        Leaderboards.Service.ReportScore(Preferences.GetCount(SavedKeys.UnpaidScore), Leaderboards.BoardId(level));
    }
}
