namespace Brimlock.Engine;

/// <summary>Gives its scene a climate for as long as it is enabled.</summary>
public sealed class Atmosphere : Component
{
    public Climate Climate { get; set; } = Climate.Day;

    protected override void OnEnable() => Stage.Current.Atmospheres.Add(this);

    protected override void OnDisable() => Stage.Current.Atmospheres.Remove(this);
}
