namespace Brimlock.Game;

/// <summary>A weapon lying in the level: the weapon itself, or a clip for a player who carries it already.</summary>
public abstract class BaseWeaponPickup : Pickup
{
    public WeaponID weaponID;

    /// <summary>How older level files name the weapon.</summary>
    public int weaponNumber;

    /// <summary>Takes the last weapon whose name is part of the object's.</summary>
    public void SetID()
    {
        foreach (WeaponID id in Enum.GetValues<WeaponID>())
        {
            if (Name.Contains(id.ToString(), StringComparison.OrdinalIgnoreCase)) weaponID = id;
        }
    }

    /// <summary>Returns the weapon, or null when the settings have no template for it.</summary>
    protected Weapon? GiveWeaponOrClip()
    {
        if (playerWeapons[weaponID] is { unlocked: true } carried)
        {
            bool takesClip = removeOnUse && !carried.IsMelee && carried.AddToReserve(carried.bulletsPerClip);
            if (!takesClip) Play(fullSound, Transform.Position);
            return carried;
        }
        if (playerWeapons.SpawnWeapon(weaponID) is not { } weapon) return null;
        weapon.unlocked = true;
        weapon.dropWillDupe = !removeOnUse;
        playerWeapons.UpdateTotalWeapons();
        return weapon;
    }
}
