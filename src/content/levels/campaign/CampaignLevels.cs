namespace Brimlock.Content;

/// <summary>The places of the campaign, by level number.</summary>
public static class CampaignLevels
{
    public static IReadOnlyDictionary<int, Func<Level>> All { get; } = new SortedDictionary<int, Func<Level>>
    {
        [1] = () => new Village(),
    };

    public static IEnumerable<SceneDefinition> Scenes =>
        All.Select(level => new SceneDefinition(SceneNames.Level(level.Key), () => level.Value().BuildPlayable()));
}
