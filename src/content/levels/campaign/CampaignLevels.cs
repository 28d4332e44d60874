/*
 * Ties the campaign's level numbers to the classes that build them, and turns each pair into a
 * scene definition whose delegate creates the level and builds it.
 */
namespace Brimlock.Content;

/// <summary>The places of the campaign, by level number.</summary>
public static class CampaignLevels
{
    /// <summary>
    /// The entries are factories, so a lookup builds nothing until its delegate is called. Keys run
    /// from 1, as LevelTable.Of expects.
    /// </summary>
    public static IReadOnlyDictionary<int, Func<Level>> All { get; } = new SortedDictionary<int, Func<Level>>
    {
        [1] = () => new Village(),
        [2] = () => new Farm(),
        [3] = () => new Harbour(),
        [4] = () => new ForestCamp(),
        [5] = () => new RailDepot(),
        [6] = () => new Fortress(),
        [7] = () => new OasisTown(),
        [8] = () => new Canyon(),
        [9] = () => new OilField(),
        [10] = () => new TempleRuins(),
        [11] = () => new AirBase(),
        [12] = () => new Dam(),
        [13] = () => new SnowVillage(),
        [14] = () => new IceMine(),
        [15] = () => new CityRoofs(),
        [16] = () => new RobotFactory(),
        [17] = () => new LaunchSite(),
        [18] = () => new Citadel(),
    };

    public static IEnumerable<SceneDefinition> Scenes =>
        All.Select(level => new SceneDefinition(SceneNames.Level(level.Key), () => level.Value().BuildPlayable()));
}
