namespace Brimlock.Content;

/// <summary>The light and sky of the three chapters. The fog ends far enough out to leave a hazy skyline.</summary>
public static class Climates
{
    public static readonly Climate CountryDay = Climate.Day with { FogStart = 45, FogEnd = 320 };

    public static readonly Climate DesertEvening = Climate.Dusk with
    {
        SunDirection = new Vector3(-0.74f, 0.5f, -0.36f),
        SunColor = new Color(0.52f, 0.4f, 0.16f),
        AmbientColor = new Color(0.62f, 0.6f, 0.76f),
        HorizonColor = new Color(1, 0.74f, 0.58f),
        FogStart = 50,
        FogEnd = 320,
    };

    public static readonly Climate WinterNight = Climate.Night with
    {
        // Moonlit enough to pick out an enemy against a wall, and from the south, where most levels start.
        SunDirection = new Vector3(0.57f, 0.66f, -0.41f),
        SunColor = new Color(0.15f, 0.17f, 0.17f),
        AmbientColor = new Color(0.42f, 0.48f, 0.67f),
        FogStart = 35,
        FogEnd = 300,
    };
}
