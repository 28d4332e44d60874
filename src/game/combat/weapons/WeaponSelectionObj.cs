namespace Brimlock.Game;

/// <summary>A weapon's picture and its ammunition text on the pause screen.</summary>
public sealed record WeaponSelectionObj(Image WeaponImg, Text WeaponAmmo);
