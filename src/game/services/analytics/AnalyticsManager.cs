/*
 * Keeps up to three counts for each kind of video and sends them as analytics events. The
 * Increment methods raise the counts and save the running total at once, while the SendOff methods
 * only report, so a watch has to be counted before it is sent. Totals are read back from the
 * preferences at the start, session counts live only in memory, and scene counts return to zero
 * with each scene load.
 */
namespace Brimlock.Game;

/// <summary>Counts the rewarded videos watched: ever, in this run and in this scene.</summary>
public sealed class AnalyticsManager : Component
{
    /// <summary>One of the start-up objects; there from the first frame on.</summary>
    public static AnalyticsManager Instance = null!;

    public int m_DeathVideosWatchedTotal;
    public int m_DeathVideosWatchedSession;
    public int m_AmmoVideosWatchedTotal;
    public int m_AmmoVideosWatchedSession;
    public int m_PowerUpVideosWatchedTotal;
    public int m_PowerUpVideosWatchedSession;

    /// <summary>Times the player fell in this scene: each opens the continue offer, whatever is chosen there.</summary>
    public int m_NumberOfDeaths;

    public int m_NumberOfDeathWatches;
    public int m_NumberOfAmmoWatches;

    /// <summary>
    /// Kept in memory only, and reported by SendLevelOutcome.
    /// </summary>
    public void IncrementDeaths() => m_NumberOfDeaths++;

    public void IncrementDeathWatches()
    {
        m_DeathVideosWatchedSession++;
        m_NumberOfDeathWatches++;
        // Raised before it is saved, so the stored total includes this video: a saved 12 becomes
        // 13 while a new run's session count becomes 1.
        Preferences.SetCount(SavedKeys.DVWTotal, ++m_DeathVideosWatchedTotal);
    }

    public void IncrementAmmoWatches()
    {
        m_AmmoVideosWatchedSession++;
        m_NumberOfAmmoWatches++;
        Preferences.SetCount(SavedKeys.AVWTotal, ++m_AmmoVideosWatchedTotal);
    }

    /// <summary>
    /// Power-up videos have no count for the scene, so their event carries no "Level" figure.
    /// </summary>
    public void IncrementPowerUpWatches()
    {
        m_PowerUpVideosWatchedSession++;
        Preferences.SetCount(SavedKeys.PVWTotal, ++m_PowerUpVideosWatchedTotal);
    }

    public void SendOffDeathVideos() => Analytics.Send(
        "DeathVideoWatched",
        ("Total", m_DeathVideosWatchedTotal),
        ("Session", m_DeathVideosWatchedSession),
        ("Level", m_NumberOfDeathWatches));

    public void SendOffAmmoVideos() => Analytics.Send(
        "AmmoVideoWatched",
        ("Total", m_AmmoVideosWatchedTotal),
        ("Session", m_AmmoVideosWatchedSession),
        ("Level", m_NumberOfAmmoWatches));

    public void SendOffPowerUpVideos() => Analytics.Send(
        "PowerUpVideoWatched",
        ("Total", m_PowerUpVideosWatchedTotal),
        ("Session", m_PowerUpVideosWatchedSession));

    /// <summary>Sends an event that carries this scene's deaths and videos.</summary>
    public void SendLevelOutcome(string name, params (string Name, object Value)[] more) => Analytics.Send(
        name,
        [
            ("NumberOfDeaths", m_NumberOfDeaths),
            ("NumberOfDeathWatches", m_NumberOfDeathWatches),
            ("NumberOfAmmoWatches", m_NumberOfAmmoWatches),
            .. more,
        ]);

    /// <summary>Zeroes the counts of the scene.</summary>
    public void RestartAnalyticStats() => m_NumberOfDeaths = m_NumberOfDeathWatches = m_NumberOfAmmoWatches = 0;

    protected override void OnStart()
    {
        m_DeathVideosWatchedTotal = Preferences.GetCount(SavedKeys.DVWTotal);
        m_AmmoVideosWatchedTotal = Preferences.GetCount(SavedKeys.AVWTotal);
        m_PowerUpVideosWatchedTotal = Preferences.GetCount(SavedKeys.PVWTotal);
        // Set after the totals are read, so that a count made through Instance continues from the
        // saved figure and does not overwrite it with a lower one.
        Instance = this;
        RestartAnalyticStats();
    }

    /// <summary>
    /// The load mode is not looked at, so any scene load clears the counts; a level's outcome must
    /// be sent before the next scene loads.
    /// </summary>
    protected override void OnSceneLoaded(SceneDefinition scene, LoadMode mode) => RestartAnalyticStats();
}
