namespace Brimlock.Game;

/// <summary>Names the older menu's trailer text. It has no behaviour.</summary>
public sealed class TextScalingMenuScript : Component
{
    public Text? m_VideoGameTrailerText;
}
