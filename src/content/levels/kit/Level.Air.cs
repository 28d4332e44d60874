namespace Brimlock.Content;

// What drifts through the air.
public abstract partial class Level
{
    private static readonly ParticleEffect Steam = ParticleEffect.Smoke with
    {
        Rate = 3,
        Life = (3, 4.5f),
        Color = new Color(0.9f, 0.92f, 1, 0.7f),
        OtherColor = new Color(0.7f, 0.72f, 0.8f, 0.6f),
    };

    /// <summary>Snow all over the level.</summary>
    public void LetItSnow(float flakesPerSecond = 400) => Start.With(
        new Template("Snowfall", root => root.Add(new Snowfall(Grid) { FlakesPerSecond = flakesPerSecond })));

    /// <summary>Pale smoke that rises from a spot for good: a chimney, a vent.</summary>
    public static void Vapour(Spot spot, float size = 1) => Plume(spot, Steam.Scaled(size));
}
