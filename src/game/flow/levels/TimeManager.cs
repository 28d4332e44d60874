/*
 * Holds one entry per campaign level in parallel arrays, indexed from 0, so level 1 is entry 0. At
 * the end of a level EnemyCounter writes the finishing time and index here, and CompletedInTime
 * then compares them with the time to beat. The static readers use the shared instance.
 */
namespace Brimlock.Game;

/// <summary>The level table: each level's time to beat, its enemies and the weapon won by beating it.</summary>
public sealed class TimeManager : Component
{
    public static TimeManager? instance;

    public WeaponID[] unlockableWeapon = new WeaponID[Campaign.LevelCount];
    public int[] m_WeaponsWon = new int[Campaign.LevelCount];
    public int[] m_MinutesToBeat = new int[Campaign.LevelCount];
    public int[] m_SecondsToBeat = new int[Campaign.LevelCount];
    public int[] m_EnemiesInLevel = new int[Campaign.LevelCount];

    // The finishing time that CompletedInTime judges, and its level, counted from 0.
    public int m_MinutesToTest;
    public int m_SecondsToTest;
    public int m_LevelIndex;

    public static TimeManager? Instance => instance.OrNull();

    /// <summary>
    /// Callers that cannot do without the table get an exception here; Instance gives null instead.
    /// </summary>
    private static TimeManager Table => Instance ?? throw new InvalidOperationException("There is no level table.");

    /// <summary>
    /// Pads the seconds to two digits: 3 and 5 give 3:05.
    /// </summary>
    public static string FormatTime(int minutes, int seconds) => $"{minutes}:{seconds:00}";

    public static string FormatTimeRequire(int index) =>
        FormatTime(Table.m_MinutesToBeat[index], Table.m_SecondsToBeat[index]);

    public static int Enemies(int index) => Table.m_EnemiesInLevel[index];

    public void SetMinutes(int index, int value) => m_MinutesToBeat[index] = value;

    public void SetSeconds(int index, int value) => m_SecondsToBeat[index] = value;

    public void SetEnemies(int index, int value) => m_EnemiesInLevel[index] = value;

    public void SetWeaponWonID(int index, WeaponID id) => unlockableWeapon[index] = id;

    /// <summary>A finish at exactly the time to beat is too late.</summary>
    public bool CompletedInTime()
    {
        if (SceneManagement.IsTutorial) return false;
        int minutes = m_MinutesToBeat[m_LevelIndex];
        // Seconds matter only when the minutes are equal. Against 2:30, both 1:59 and 2:29 pass,
        // while 2:30 and 3:00 fail.
        return m_MinutesToTest < minutes
            || (m_MinutesToTest == minutes && m_SecondsToTest < m_SecondsToBeat[m_LevelIndex]);
    }

    public void SetWeaponsWon()
    {
        // Only the first BaseLevelCount entries are read from the preferences, and that count must
        // not exceed the array's length.
        for (int index = 0; index < SceneNames.BaseLevelCount; index++)
            m_WeaponsWon[index] = Preferences.GetInt(SavedKeys.WeaponWon(index));
    }

    protected override void OnCreate()
    {
        // A table that is still present stays the shared one.
        if (instance.IsMissing()) instance = this;
        SetWeaponsWon();
    }
}
