/*
 * Chooses the icon whenever the object is enabled, so a flag that changes while it shows has no
 * effect until the next time.
 */
namespace Brimlock.Game;

/// <summary>A power-up's icon: in colour while it is owned, else grey.</summary>
public sealed class PowerUpSwapScript : Component
{
    public PowerUp.Type m_Type;
    public Sprite? m_Colour;
    public Sprite? m_Grey;

    protected override void OnEnable()
    {
        int? flag = m_Type switch
        {
            PowerUp.Type.bullet => PowerUp.bullet,
            PowerUp.Type.bulletRIP => PowerUp.bulletRIP,
            PowerUp.Type.armor => PowerUp.armor,
            PowerUp.Type.speed => PowerUp.speed,
            _ => null,
        };
        // A type without a flag keeps its present sprite.
        if (flag != null) Require<Image>().Sprite = flag == 1 ? m_Colour : m_Grey;
    }
}
