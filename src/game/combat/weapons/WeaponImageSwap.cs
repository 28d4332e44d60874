namespace Brimlock.Game;

/// <summary>Shows a weapon's picture: in colour once it is won, else in grey.</summary>
public sealed class WeaponImageSwap : Component
{
    public int m_Index;
    public bool m_WeaponUnlocked;
    public IReadOnlyList<Sprite> m_Grey = [];
    public IReadOnlyList<Sprite> m_Colour = [];

    public void SetWeapon() => Require<Image>().Sprite = (m_WeaponUnlocked ? m_Colour : m_Grey)[m_Index];
}
