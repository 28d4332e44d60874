namespace Brimlock.Content;

/// <summary>The light and sky of the three chapters. The fog ends far enough out to leave a hazy skyline.</summary>
public static class Climates
{
    public static readonly Climate CountryDay = Climate.Day with { FogStart = 40, FogEnd = 260 };

    public static readonly Climate DesertEvening = Climate.Dusk with
    {
        SunDirection = new Vector3(-0.74f, 0.5f, -0.36f),
        SunColor = new Color(0.5f, 0.36f, 0.1f),
        FogStart = 40,
        FogEnd = 250,
    };

    public static readonly Climate WinterNight = Climate.Night with { FogStart = 30, FogEnd = 240 };
}
