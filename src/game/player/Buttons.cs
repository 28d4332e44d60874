/*
 * Gathers the input button names in one place, so that callers share one spelling and a mistyped
 * member fails to compile. A name of several words has spaces in its string, so HolsterWeapon is
 * "Holster Weapon" and the member's own name would not match it. SelectWeapon is built at run time
 * and is indexed by the digit itself: entry 0 is "Select Weapon 0", entry 9 is "Select Weapon 9",
 * and 10 is out of range. Being a list, it cannot supply constant case labels as the others can.
 */
namespace Brimlock.Game;

/// <summary>The names of the input buttons.</summary>
public static class Buttons
{
    public const string Left = "Left";
    public const string Right = "Right";
    public const string Forward = "Forward";
    public const string Back = "Back";
    public const string Fire = "Fire";
    public const string Zoom = "Zoom";
    public const string Reload = "Reload";
    public const string FireMode = "Fire Mode";
    public const string Jump = "Jump";
    public const string Crouch = "Crouch";
    public const string Prone = "Prone";
    public const string Sprint = "Sprint";
    public const string LeanLeft = "Lean Left";
    public const string LeanRight = "Lean Right";
    public const string Use = "Use";
    public const string HolsterWeapon = "Holster Weapon";
    public const string DropWeapon = "Drop Weapon";
    public const string BulletTime = "Bullet Time";
    public const string MoveObject = "Move Object";
    public const string ThrowObject = "Throw Object";
    public const string Help = "Help";
    public const string Pause = "Pause";
    public const string Restart = "Restart";
    public const string SelectNextWeapon = "Select Next Weapon";
    public const string SelectPreviousWeapon = "Select Previous Weapon";
    public const string Grenade = "Grenade";
    public const string AmmoOffer = "Ammo Offer";

    /// <summary>Held to use the pointer on the HUD's buttons.</summary>
    public const string FreePointer = "Free Pointer";

    public const string SkipTutorial = "Skip Tutorial";

    /// <summary>The ten weapon buttons, by their digit.</summary>
    public static readonly IReadOnlyList<string> SelectWeapon =
        [.. Enumerable.Range(0, 10).Select(digit => $"Select Weapon {digit}")];
}
