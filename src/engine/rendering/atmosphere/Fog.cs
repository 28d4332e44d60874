namespace Brimlock.Engine;

/// <summary>Fades things into a colour by their distance from the eye. The default is no fog.</summary>
public readonly record struct Fog(Color Color, float Start, float End)
{
    public float PerMetre => End > Start ? 1 / (End - Start) : 0;
}
