namespace Brimlock.Engine;

/// <summary>The light, sky and fog of a place. Start from a preset and change it with <c>with</c>.</summary>
public sealed record Climate
{
    /// <summary>Faces reach full sun before they point straight at it, which keeps walls bright.</summary>
    public const float SunWrap = 1.4f;

    /// <summary>
    /// The share of ambient light on a wall, and what facing up or along Z adds, so edges read in shade.
    /// </summary>
    public const float AmbientOnWalls = 0.82f, AmbientFromAbove = 0.18f, AmbientAlongZ = 0.09f;

    public static readonly Climate Day = new();

    public static readonly Climate Snow = new()
    {
        SunDirection = new Vector3(-0.55f, 0.62f, -0.5f),
        SunColor = new Color(0.36f, 0.3f, 0.16f),
        AmbientColor = new Color(0.66f, 0.72f, 0.86f),
        ZenithColor = new Color(0.38f, 0.6f, 0.9f),
        HorizonColor = new Color(0.87f, 0.93f, 0.99f),
        CloudCover = 0.9f,
        FogStart = 25,
        FogEnd = 130,
    };

    public static readonly Climate Dusk = new()
    {
        SunDirection = new Vector3(-0.78f, 0.4f, 0.48f),
        SunColor = new Color(0.62f, 0.38f, 0.1f),
        AmbientColor = new Color(0.6f, 0.55f, 0.7f),
        ZenithColor = new Color(0.24f, 0.27f, 0.6f),
        HorizonColor = new Color(1, 0.68f, 0.47f),
        CloudColor = new Color(1, 0.76f, 0.7f),
    };

    public static readonly Climate Night = new()
    {
        SunDirection = new Vector3(0.45f, 0.62f, 0.6f),
        SunColor = new Color(0.2f, 0.23f, 0.24f),
        AmbientColor = new Color(0.36f, 0.42f, 0.62f),
        ZenithColor = new Color(0.02f, 0.04f, 0.14f),
        HorizonColor = new Color(0.13f, 0.2f, 0.38f),
        CloudColor = new Color(0.2f, 0.26f, 0.42f),
        CloudCover = 0.35f,
        IsNight = true,
    };

    /// <summary>Towards the sun or moon; kept at unit length.</summary>
    public Vector3 SunDirection { get; init => field = Vector3.Normalize(value); } =
        Vector3.Normalize(new Vector3(-0.52f, 0.74f, -0.42f));

    public Color SunColor { get; init; } = new(0.44f, 0.38f, 0.22f);
    public Color AmbientColor { get; init; } = new(0.61f, 0.66f, 0.78f);
    public Color ZenithColor { get; init; } = new(0.2f, 0.49f, 0.95f);

    /// <summary>The sky at and below the horizon, and so the colour of the fog.</summary>
    public Color HorizonColor { get; init; } = new(0.74f, 0.88f, 1);

    public Color CloudColor { get; init; } = new(1, 1, 1);

    /// <summary>From 0, a clear sky, to 1.</summary>
    public float CloudCover { get; init; } = 0.6f;

    /// <summary>Shows the moon and stars in place of the sun.</summary>
    public bool IsNight { get; init; }

    /// <summary>Metres from the camera at which fog begins.</summary>
    public float FogStart { get; init; } = 35;

    /// <summary>Metres from the camera at which nothing but fog is left.</summary>
    public float FogEnd { get; init; } = 190;

    public Color UnderWaterColor { get; init; } = new(0.08f, 0.36f, 0.58f);

    /// <summary>The light on a surface, given how much of the sun reaches it. The model shader does the same.</summary>
    public Color LightOn(Vector3 normal, float sunlight)
    {
        float ambient = AmbientOnWalls + AmbientFromAbove * normal.Y + AmbientAlongZ * MathF.Abs(normal.Z);
        float sun = Math.Clamp(Vector3.Dot(normal, SunDirection) * SunWrap, 0, 1) * sunlight;
        return new Color(
            AmbientColor.R * ambient + SunColor.R * sun,
            AmbientColor.G * ambient + SunColor.G * sun,
            AmbientColor.B * ambient + SunColor.B * sun);
    }
}
