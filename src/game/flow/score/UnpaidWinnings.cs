namespace Brimlock.Game;

/// <summary>
/// What a won level has earned but its result screen has not yet paid: the gold, the total for the overall score and
/// the entry on the level's board. It stands in the save from the moment of the win, so that a run which ends before
/// the screen has paid, by a kill, a crash or a lost window, pays it when the game next starts. Each payment clears its
/// part in the same save.
/// </summary>
public static class UnpaidWinnings
{
    private static readonly string[] OwedKeys =
        [SavedKeys.UnpaidGold, SavedKeys.UnpaidScore, SavedKeys.UnreportedBoard];

    public static bool IsAnyOwed =>
        Preferences.HasKey(SavedKeys.UnpaidGold) || Preferences.HasKey(SavedKeys.UnpaidScore)
        || Preferences.HasKey(SavedKeys.UnreportedBoard);

    /// <summary>
    /// Replaces what is owed: one level at a time is won, and its figures grow until they are fixed. The board is
    /// that of the level the screen will show. Another copy of the game on the same folder that paid the debt as it
    /// started has settled it for good: these figures do not bring it back.
    /// </summary>
    public static void Owe(int gold, int total, int level)
    {
        Preferences.SetClaim(SavedKeys.UnpaidGold, gold);
        Preferences.SetClaim(SavedKeys.UnpaidScore, total);
        if (Leaderboards.HasBoard(level)) Preferences.SetClaim(SavedKeys.UnreportedBoard, level);
        else Reported();
    }

    /// <summary>The screen has reported the total to the level's board.</summary>
    public static void Reported() => Preferences.DeleteKey(SavedKeys.UnreportedBoard);

    public static void PayGold(int gold) => PayOnce(SavedKeys.UnpaidGold, () => BlockCurrency.Add(gold));

    /// <summary>Stores the overall score that already holds the level's total.</summary>
    public static void PayScore(int overallScore) =>
        PayOnce(SavedKeys.UnpaidScore, () => Preferences.SetCount(SavedKeys.OverallScore, overallScore));

    /// <summary>
    /// Pays what a run that ended early still owed, and makes it durable. Another copy of the game on the same
    /// folder may be that run, still alive; whichever of the two pays first clears the debt, and the other finds it
    /// gone.
    /// </summary>
    public static void PayWhatIsLeft()
    {
        if (IsAnyOwed) PayWhatTheSaveOwes();
    }

    /// <summary>
    /// Pays what the save owes now, though this copy of the game has not seen it: another copy on the same folder may
    /// have won and ended before its screen paid. A win is owed in the same place, so it asks first.
    /// </summary>
    public static void PayWhatTheSaveOwes() => Preferences.Exclusively(OwedKeys, () =>
    {
        if (!IsAnyOwed) return;
        ReportToBoard();
        if (Preferences.HasKey(SavedKeys.UnpaidGold)) Clear(SavedKeys.UnpaidGold, PayTheGoldOwed);
        if (Preferences.HasKey(SavedKeys.UnpaidScore)) Clear(SavedKeys.UnpaidScore, PayTheScoreOwed);
        Log.Info("Paid what the last run's win had earned before its result screen could.");
    });

    private static void PayTheGoldOwed() => BlockCurrency.Add(Preferences.GetCount(SavedKeys.UnpaidGold));

    private static void PayTheScoreOwed()
    {
        int total = Preferences.GetCount(SavedKeys.UnpaidScore);

        // The screen would have stored the best total as it opened; a run that ended sooner did not.
        if (total > Preferences.GetCount(SavedKeys.HighScore)) Preferences.SetBest(SavedKeys.HighScore, total);
        Preferences.SetCount(SavedKeys.OverallScore, Preferences.GetCount(SavedKeys.OverallScore) + total);
    }

    /// <summary>
    /// Pays and clears the debt, if it is still owed: another copy of the game on the same folder may have paid it as
    /// it started, since this one saved it.
    /// </summary>
    private static void PayOnce(string owedKey, Action pay) => Preferences.Exclusively([owedKey], () =>
    {
        if (Preferences.HasKey(owedKey)) Clear(owedKey, pay);
    });

    private static void Clear(string owedKey, Action pay)
    {
        pay();
        Preferences.DeleteKey(owedKey);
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
