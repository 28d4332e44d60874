namespace Brimlock.Game;

/// <summary>Ties a blip of the radar to its target.</summary>
public sealed class NavBlipReference : Component
{
    /// <summary>Stays on the rim while the target is out of range.</summary>
    public bool m_EdgeMode;

    public Transform? m_NavBlipReference;
}
