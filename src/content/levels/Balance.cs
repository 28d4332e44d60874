namespace Brimlock.Content;

/// <summary>How hard the game is: the difficulty's step, and the easing of the first chapter.</summary>
public static class Balance
{
    public static readonly Template Template = new("Balance", static root => root.Add(FirstChapter()));

    /// <summary>Enemies run from 0.6 of their health and damage at the very easiest to 1.4 at the hardest.</summary>
    public static DynamicDifficultyManager Difficulty() => new() { m_Increment = 0.1f, m_TimesToDieToLower = 2 };

    /// <summary>The same percentages as a settings text.</summary>
    public static string AsJson()
    {
        BalanceCentral values = FirstChapter();
        return Json.Write(typeof(BalanceCentral).GetFields()
            .Where(setting => setting.FieldType.IsPrimitive)
            .ToDictionary(setting => setting.Name, setting => setting.GetValue(values)));
    }

    // The help fades level by level, to meet the second chapter, which has none. The player's speed is left alone:
    // a jump that was learnt in one level must carry as far in the next.
    private static BalanceCentral FirstChapter() => new()
    {
        others_invulnerabilityDuration = 5,

        level1_aiDamage = -40,
        level1_aiHealthPoints = -20,
        level1_healthPacks = 50,
        level1_ammoDrops = 50,
        level1_numberOfClips = 100,

        level2_aiDamage = -35,
        level2_aiHealthPoints = -15,
        level2_healthPacks = 40,
        level2_ammoDrops = 40,
        level2_numberOfClips = 100,

        level3_aiDamage = -30,
        level3_aiHealthPoints = -10,
        level3_healthPacks = 30,
        level3_ammoDrops = 30,
        level3_numberOfClips = 75,

        level4_aiDamage = -25,
        level4_aiHealthPoints = -10,
        level4_healthPacks = 20,
        level4_ammoDrops = 20,
        level4_numberOfClips = 75,

        level5_aiDamage = -20,
        level5_aiHealthPoints = -5,
        level5_healthPacks = 20,
        level5_ammoDrops = 20,
        level5_numberOfClips = 50,

        level6_aiDamage = -10,
        level6_aiHealthPoints = -5,
        level6_healthPacks = 10,
        level6_ammoDrops = 10,
        level6_numberOfClips = 50,
    };
}
