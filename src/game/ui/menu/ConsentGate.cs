namespace Brimlock.Game;

/// <summary>A screen whose ways into the game stay shut until the player agrees to the privacy policy.</summary>
public abstract class ConsentGate : Component
{
    public required Toggle YSToggle;
    public required GameObject YinSiTip;

    /// <summary>Whether the player has agreed; if not, the tip that asks for it is shown.</summary>
    public bool CheckConsent()
    {
        if (!YSToggle.IsOn) YinSiTip.SetActive(true);
        return YSToggle.IsOn;
    }
}
