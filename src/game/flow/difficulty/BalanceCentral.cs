/*
 * Keeps one set of percentages per level and hands out the one that fits the active scene.
 * OnCreate claims the static instance and builds dataPath, which UseCurrentSettings needs before
 * it can read the file; until settings are parsed the fields keep their initial values. The
 * per-level getters share OfActiveLevel, and LevelBalanceManager adds several of the results to a
 * level's objects.
 */
namespace Brimlock.Game;

/// <summary>Percentages that tune the first six levels. The getters answer for the active scene, else 0.</summary>
public sealed partial class BalanceCentral : Component
{
    public static BalanceCentral? instance;

    /// <summary>The seconds of shield after a revival.</summary>
    public int others_invulnerabilityDuration;

    /// <summary>
    /// ParseJson finds these fields by name through reflection, ignoring case, so renaming one cuts
    /// it off from its JSON member. LevelBalanceManager treats its percentages as changes: 20 adds
    /// a fifth, -20 takes one away and 0 changes nothing.
    /// </summary>
    public float level1_numberOfClips, level1_ammoDrops, level1_aiDamage;
    public float level1_aiHealthPoints, level1_healthPacks, level1_playerSpeed;

    public float level2_numberOfClips, level2_ammoDrops, level2_aiDamage;
    public float level2_aiHealthPoints, level2_healthPacks, level2_playerSpeed;

    public float level3_numberOfClips, level3_ammoDrops, level3_aiDamage;
    public float level3_aiHealthPoints, level3_healthPacks, level3_playerSpeed;

    public float level4_numberOfClips, level4_ammoDrops, level4_aiDamage;
    public float level4_aiHealthPoints, level4_healthPacks, level4_playerSpeed;

    public float level5_numberOfClips, level5_ammoDrops, level5_aiDamage;
    public float level5_aiHealthPoints, level5_healthPacks, level5_playerSpeed;

    public float level6_numberOfClips, level6_ammoDrops, level6_aiDamage;
    public float level6_aiHealthPoints, level6_healthPacks, level6_playerSpeed;

    public static string bundleId => Application.Identifier;

    public int GetInvulnerabilityDuration() => others_invulnerabilityDuration;

    /// <summary>
    /// The order of the arguments matters here and in the getters below: the first belongs to level
    /// 1, the sixth to level 6.
    /// </summary>
    public float GetNumberOfClips() => OfActiveLevel(
        level1_numberOfClips, level2_numberOfClips, level3_numberOfClips,
        level4_numberOfClips, level5_numberOfClips, level6_numberOfClips);

    public float GetAmmoDrops() => OfActiveLevel(
        level1_ammoDrops, level2_ammoDrops, level3_ammoDrops, level4_ammoDrops, level5_ammoDrops, level6_ammoDrops);

    public float GetAIDamage() => OfActiveLevel(
        level1_aiDamage, level2_aiDamage, level3_aiDamage, level4_aiDamage, level5_aiDamage, level6_aiDamage);

    public float GetAIHealthPoints() => OfActiveLevel(
        level1_aiHealthPoints, level2_aiHealthPoints, level3_aiHealthPoints,
        level4_aiHealthPoints, level5_aiHealthPoints, level6_aiHealthPoints);

    public float GetHealthPacks() => OfActiveLevel(
        level1_healthPacks, level2_healthPacks, level3_healthPacks,
        level4_healthPacks, level5_healthPacks, level6_healthPacks);

    public float GetPlayerSpeed() => OfActiveLevel(
        level1_playerSpeed, level2_playerSpeed, level3_playerSpeed,
        level4_playerSpeed, level5_playerSpeed, level6_playerSpeed);

    protected override void OnCreate()
    {
        // The first object keeps the role, and a later one destroys its own game object.
        if (instance.IsMissing()) instance = this;
        else GameObject.Destroy();

        Log.Info($"Balance Settings package name: {bundleId}");
        Log.Info($"Balance Settings URL: {DynamicBalanceURL}");
        dataPath = $"{Files.DataFolder}/{balanceSettingsFileName}";
        Log.Info($"PATH {dataPath}");
    }

    protected override void OnStart() => GameObject.MakePersistent();

    private static float OfActiveLevel(params ReadOnlySpan<float> byLevel)
    {
        // The index and the scene name must both match, so another scene with an index from 1 to 6
        // gets 0. Level 3 reads byLevel[2]; level 7 is past the six values and gets 0 too.
        int level = SceneManagement.LevelIndex;
        bool isTuned = level >= 1 && level <= byLevel.Length && SceneManagement.Name == SceneNames.Level(level);
        return isTuned ? byLevel[level - 1] : 0;
    }
}
