namespace Brimlock.Game;

/// <summary>Every weapon that the inventory can spawn, and the one that each level awards.</summary>
public sealed class PlayerWeaponSettings(WeaponID[] unlockables, WeaponTemplate?[] weapons)
{
    /// <summary>Element k is the award of level k + 1.</summary>
    public WeaponID[] Unlockables => unlockables;

    public WeaponTemplate?[] Weapons => weapons;

    public WeaponTemplate? this[int index] => weapons[index];

    public WeaponTemplate? this[WeaponID id] => Array.Find(weapons, template => template?.id == id);

    /// <summary>Puts each template at the position of its id; those whose id lies past the end are dropped.</summary>
    public void Sort() => weapons = [.. Enumerable.Range(0, weapons.Length).Select(id => this[(WeaponID)id])];
}
