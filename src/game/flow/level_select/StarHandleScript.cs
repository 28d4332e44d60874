namespace Brimlock.Game;

/// <summary>A star that is gold if the chosen difficulty earns it.</summary>
public sealed class StarHandleScript : Component
{
    public int m_StarIndex;
    public required Sprite m_GreyStar;
    public required Sprite m_GoldStar;

    private Image m_ThisStar => Require<Image>();

    protected override void OnEnable()
    {
        if (DynamicDifficultyManager.Instance is { } difficulty)
            m_ThisStar.Sprite = (int)difficulty.m_DifficultySetting < m_StarIndex ? m_GreyStar : m_GoldStar;
    }
}
