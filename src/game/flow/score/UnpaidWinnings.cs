namespace Brimlock.Game;

/// <summary>
/// What a won level has earned but its result screen has not yet paid: the gold and the total for the overall score.
/// It stands in the save from the moment of the win, so that a run which ends before the screen has paid, by a kill,
/// a crash or a lost window, pays it when the game next starts. Each payment clears its part in the same save.
/// </summary>
public static class UnpaidWinnings
{
    public static bool IsAnyOwed =>
        Preferences.HasKey(SavedKeys.UnpaidGold) || Preferences.HasKey(SavedKeys.UnpaidScore);

    /// <summary>Replaces what is owed: one level at a time is won, and its figures grow until they are fixed.</summary>
    public static void Owe(int gold, int total)
    {
        Preferences.SetInt(SavedKeys.UnpaidGold, gold);
        Preferences.SetInt(SavedKeys.UnpaidScore, total);
    }

    public static void PayGold(int gold)
    {
        BlockCurrency.Add(gold);
        Preferences.DeleteKey(SavedKeys.UnpaidGold);
    }

    /// <summary>Stores the overall score that already holds the level's total.</summary>
    public static void PayScore(int overallScore)
    {
        Preferences.SetInt(SavedKeys.OverallScore, overallScore);
        Preferences.DeleteKey(SavedKeys.UnpaidScore);
    }

    /// <summary>Pays what a run that ended early still owed, and makes it durable.</summary>
    public static void PayWhatIsLeft()
    {
        if (!IsAnyOwed) return;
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
}
