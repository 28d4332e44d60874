namespace Brimlock.Game;

public sealed partial class AIPlayer
{
    private const int GoodClip = 10;

    /// <summary>With an empty weapon, the next one is tried on one frame in this many.</summary>
    public int rechargeWeapon = 2;

    /// <summary>No usable gun has been found yet.</summary>
    public bool isFirstTimeWeapon = true;

    private bool isMelee;
    private bool currentWeaponNoEmpty;

    public static bool IsMeleeWeapon(Weapon weapon) => weapon.id
        is WeaponID.Unarmed or WeaponID.Machete or WeaponID.Sword or WeaponID.Saber or WeaponID.RedSword
        or WeaponID.BlueSword or WeaponID.GreenSaber or WeaponID.DualBlade or WeaponID.Katana;

    public bool checkAmmo() => HasAmmunition(playerWeapon.activeWeapon);

    public void CicleWeapons()
    {
        // Asking again would start the switch over, every frame.
        if (playerWeapon.activeWeapon.ammo == 0 && !playerWeapon.switching)
        {
            playerWeapon.SwitchToNext();
            Log.Info(messageLog);
        }
        InitParameters();
    }

    /// <summary>Swaps a blade or an empty gun for the best weapon carried.</summary>
    public void WeaponsStatus()
    {
        if ((currentWeaponNoEmpty && !isMelee) || playerWeapon.switching) return;
        if (BestWeapon() is not { } wanted || wanted == playerWeapon.activeWeapon) return;

        // A switch takes frames, so stepping through the list could not arrive within this one.
        playerWeapon.SelectWeapon(wanted.id);
        Log.Info(messageLog);
    }

    private static bool HasAmmunition(Weapon weapon) => weapon.ammo > 0 || weapon.bulletsLeft > 0;

    /// <summary>The last gun with a good clip; failing that any loaded gun, and for empty hands a blade.</summary>
    private Weapon? BestWeapon()
    {
        List<Weapon> carried = playerWeapon.weapons.FindAll(weapon => weapon.unlocked && !weapon.unarmed);
        Weapon? gun = carried.FindLast(weapon => !IsMeleeWeapon(weapon) && weapon.bulletsLeft > GoodClip)
            ?? carried.FindLast(weapon => !IsMeleeWeapon(weapon) && HasAmmunition(weapon));
        if (gun != null) isFirstTimeWeapon = false;
        return gun ?? (playerWeapon.activeWeapon.unarmed ? carried.FindLast(IsMeleeWeapon) : null);
    }
}
