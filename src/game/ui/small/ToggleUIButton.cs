namespace Brimlock.Game;

/// <summary>Lists a set of buttons. It has no behaviour.</summary>
public sealed class ToggleUIButton : Component
{
    public GameObject[] m_Buttons = [];
}
