namespace Brimlock.Game;

/// <summary>Scales a radar's range with the width of the screen.</summary>
public sealed class RadarScalingScript : Component
{
    public required NewRadarScript m_RadarDistance;

    public void InitaliseRadarScale() => m_RadarDistance.Distance = PhoneScale.Apply(m_RadarDistance.Distance);

    protected override void OnStart() => InitaliseRadarScale();
}
