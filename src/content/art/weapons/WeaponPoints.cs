namespace Brimlock.Content;

/// <summary>The names of the anchors and moving pieces of weapon models. Only the muzzle is on every weapon.</summary>
public static class WeaponPoints
{
    /// <summary>Where shots leave; the tip of a blade.</summary>
    public const string Muzzle = "Muzzle";

    public const string EjectionPort = "EjectionPort";

    /// <summary>The rear sight. The line of aim runs from here along +Z.</summary>
    public const string Sight = "Sight";

    public const string SupportHand = "SupportHand";

    /// <summary>The piece that a reload takes out.</summary>
    public const string Magazine = "Magazine";

    /// <summary>The slide, bolt or pump: a piece that travels back along z.</summary>
    public const string Slide = "Slide";

    /// <summary>The arrow or bolt that lies ready.</summary>
    public const string HeldArrow = "HeldArrow";

    /// <summary>A bow's drawn cord. Its origin lies between its ends, so flattening it along z lets it go.</summary>
    public const string Cord = "Cord";

    /// <summary>All of a telescope but its eyepiece. Hide it while aiming, or the player looks down a pipe.</summary>
    public const string ScopeTube = "ScopeTube";

    public const string ClipMount = "ClipMount";
    public const string ScopeMount = "ScopeMount";
    public const string MuzzleMount = "MuzzleMount";
    public const string OtherMount = "OtherMount";
}
