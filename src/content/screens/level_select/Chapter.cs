namespace Brimlock.Content;

/// <summary>A third of the campaign, as its level select shows it.</summary>
public sealed record Chapter(string Title, Color Color, Landscape Landscape, Outfit Outfit, Action<Place>[] Islands)
{
    /// <summary>Night and evening are lifted a little, so that a small island reads against its sky.</summary>
    private static readonly Climate BrightNight = Climates.WinterNight with
    {
        SunColor = new Color(0.26f, 0.26f, 0.22f),
        AmbientColor = new Color(0.56f, 0.62f, 0.8f),
    };

    private static readonly Climate BrightEvening =
        Climates.DesertEvening with { AmbientColor = new Color(0.76f, 0.72f, 0.8f) };

    public static IReadOnlyList<Chapter> All { get; } =
    [
        new("第一章 绿野", Palette.Green, Landscape.Country, Outfit.Field, CountryIslands.All),
        new("第二章 沙漠", Palette.Orange, Landscape.Desert with { Climate = BrightEvening }, Outfit.Desert,
            DesertIslands.All),
        new("第三章 雪夜", Palette.Purple, Landscape.Tundra with { Climate = BrightNight }, Outfit.Snow,
            WinterIslands.All),
    ];
}
