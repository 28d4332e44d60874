namespace Brimlock.Game;

/// <summary>The kind of an attachment. The names are part of saved keys.</summary>
public enum WeaponAttachType
{
    None,
    Clip,
    Scope,
    Muzzle,
    Other,
}
