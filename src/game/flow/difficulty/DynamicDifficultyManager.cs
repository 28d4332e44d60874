namespace Brimlock.Game;

/// <summary>
/// The multiplier of the enemies' health and damage. The player picks one of three ranges; inside it the game steps
/// up after each finished level and down after repeated deaths.
/// </summary>
public sealed class DynamicDifficultyManager : Component
{
    private const int StepsPerRange = 3;
    private const int NeutralIndex = 4;

    public static DynamicDifficultyManager? instance;

    /// <summary>The step between neighbouring multipliers.</summary>
    public float m_Increment;

    public float[] m_DifficultyLevels = new float[StepsPerRange * StepsPerRange];
    public DifficultyRange m_DifficultySetting = DifficultyRange.medium;

    // The sub-level inside each range.
    public DifficultyRange m_EasySetting = DifficultyRange.medium;
    public DifficultyRange m_MediumSetting = DifficultyRange.medium;
    public DifficultyRange m_HardSetting = DifficultyRange.medium;

    public int m_TimesToDieToLower;
    public int m_EasyDeaths;
    public int m_MediumDeaths;
    public int m_HardDeaths;
    public int m_DifficultyIndex = NeutralIndex;

    /// <summary>Names both the range and the sub-level inside a range.</summary>
    public enum DifficultyRange
    {
        easy,
        medium,
        hard,
    }

    public static DynamicDifficultyManager? Instance => instance.OrNull();

    private ref DifficultyRange SubLevel => ref OfRange(ref m_EasySetting, ref m_MediumSetting, ref m_HardSetting);

    private ref int Deaths => ref OfRange(ref m_EasyDeaths, ref m_MediumDeaths, ref m_HardDeaths);

    public float GetDifficulty() => m_DifficultyLevels[m_DifficultyIndex];

    /// <summary>The next higher multiplier, from which enemies rescale after a death.</summary>
    public float GetPreviousDifficulty() =>
        m_DifficultyLevels[Math.Min(m_DifficultyIndex + 1, m_DifficultyLevels.Length - 1)];

    public DifficultyRange GetDifficultyHighlight() => m_DifficultySetting;

    public void DifficultySelected(int range)
    {
        if (!Enum.IsDefined((DifficultyRange)range)) return;
        m_DifficultySetting = (DifficultyRange)range;
        FollowSubLevel();
    }

    public void IncrementDifficulty()
    {
        if (SubLevel < DifficultyRange.hard) SubLevel++;
        FollowSubLevel();
    }

    public void IncrementDeath()
    {
        Deaths++;
        if (Deaths >= m_TimesToDieToLower && SubLevel > DifficultyRange.easy)
        {
            Deaths = 0;
            SubLevel--;
            FollowSubLevel();
        }
        RescaleEnemies();
    }

    public void StartDifficulties() => m_EasySetting = m_MediumSetting = m_HardSetting = DifficultyRange.medium;

    protected override void OnCreate()
    {
        if (instance.IsMissing())
        {
            instance = this;
            Locator.Add(this);
        }

        for (int i = 0; i < m_DifficultyLevels.Length; i++)
            m_DifficultyLevels[i] = 1 + (i - NeutralIndex) * m_Increment;
        StartDifficulties();
        DifficultySelected((int)DifficultyRange.medium);
    }

    private static void RescaleEnemies()
    {
        foreach (Enemy enemy in Locator.Get<EnemyManager>()?.Enemies ?? [])
            enemy.OrNull()?.GameObject.Send(Messages.RecalculateDifficulty);

        // The older soldiers aren't on the manager's list, but their hit points and their gun answer it as well.
        foreach (CharacterDamage soldier in Find.AllOfType<CharacterDamage>())
            soldier.GameObject.Send(Messages.RecalculateDifficulty);
    }

    private void FollowSubLevel() => m_DifficultyIndex = StepsPerRange * (int)m_DifficultySetting + (int)SubLevel;

    private ref T OfRange<T>(ref T easy, ref T medium, ref T hard)
    {
        if (m_DifficultySetting == DifficultyRange.easy) return ref easy;
        return ref m_DifficultySetting == DifficultyRange.medium ? ref medium : ref hard;
    }
}
