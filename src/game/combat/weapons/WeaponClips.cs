namespace Brimlock.Game;

/// <summary>The names of the clips that a weapon plays.</summary>
public static class WeaponClips
{
    // On the weapon's model.
    public const string Fire = "Fire";
    public const string Reload = "Reload";
    public const string Ready = "Ready";
    public const string Neutral = "Neutral";
    public const string SwingLeft = "MeleeSwingLeft";
    public const string SwingRight = "MeleeSwingRight";

    // On the weapon's own object.
    public const string RifleSprinting = "RifleSprinting";
    public const string PistolSprinting = "PistolSprinting";
}
