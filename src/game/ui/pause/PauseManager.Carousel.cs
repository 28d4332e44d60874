/*
 * Shows the player's unlocked weapons three at a time and takes out the middle one. FillCarousel
 * rebuilds the list and centres it on the weapon in hand; the side buttons go through TurnTo,
 * which works out both neighbours from the new centre and redraws. The three indices point into
 * weapons, with -1 for an empty slot, so they hold only for the list they were worked out from.
 */
namespace Brimlock.Game;

public sealed partial class PauseManager
{
    private const int None = -1;

    public WeaponSelectionObj LeftWeapon = null!;
    public WeaponSelectionObj MidWeapon = null!;
    public WeaponSelectionObj RightWeapon = null!;

    private readonly List<Weapon> weapons = [];
    private PlayerWeapons? playerWeapons;
    private int indexLeft = None;
    private int indexRight = None;
    private int indexCenter = None;

    public void LeftWeaponButton() => TurnTo(indexLeft);

    public void RightWeaponButton() => TurnTo(indexRight);

    public void WeaponClean()
    {
        indexLeft = indexRight = indexCenter = None;
        SetAllWeapons();
    }

    /// <summary>Lists the weapons that the player can take out.</summary>
    public void FindWeapons()
    {
        weapons.Clear();
        if (playerWeapons is null) return;
        weapons.AddRange(playerWeapons.weapons.Where(static weapon =>
            weapon.IsPresent() && weapon.id != WeaponID.Unarmed && weapon.unlocked));
    }

    /// <summary>The place in the carousel of the weapon in hand, or -1.</summary>
    public int FindEquippedWeapon() => weapons.FindIndex(static weapon => weapon.GameObject.ActiveSelf);

    /// <summary>
    /// The fallback is reached when no listed weapon is active, as with bare hands, since
    /// FindWeapons leaves Unarmed out.
    /// </summary>
    public void FindMiddleWeapon() =>
        indexCenter = FindEquippedWeapon() is >= 0 and int equipped ? equipped : IndexUtility.Last(weapons);

    /// <summary>
    /// A single weapon has no neighbour, so both sides stay empty instead of repeating the middle.
    /// </summary>
    public void FindLeftWeapon() => indexLeft = weapons.Count > 1 ? IndexUtility.Remove(indexCenter, weapons) : None;

    public void FindRightWeapon() => indexRight = weapons.Count > 1 ? IndexUtility.Add(indexCenter, weapons) : None;

    public void SetAllWeapons()
    {
        Show(LeftWeapon, WeaponAt(indexLeft));
        Show(MidWeapon, WeaponAt(indexCenter));
        Show(RightWeapon, WeaponAt(indexRight));
        m_WeaponName.Value = WeaponAt(indexCenter) is { } chosen ? Locator.GetNameByWeaponID(chosen.id) : "";
    }

    private static void Show(WeaponSelectionObj slot, Weapon? weapon)
    {
        slot.WeaponImg.Sprite = weapon?.mySprite;
        slot.WeaponImg.Enabled = slot.WeaponImg.Sprite != null;
        slot.WeaponAmmo.Value = weapon is null ? "" : $"{weapon.bulletsLeft}/{weapon.ammo}";
    }

    private Weapon? WeaponAt(int index) => index == None ? null : weapons[index];

    private void FillCarousel()
    {
        if (playerWeapons.IsMissing()) playerWeapons = Find.OfType<PlayerWeapons>();
        // The slots are blanked first because TurnTo returns without drawing when given -1, which
        // would leave the previous weapons on show.
        WeaponClean();
        FindWeapons();
        FindMiddleWeapon();
        TurnTo(indexCenter);
    }

    private void TurnTo(int index)
    {
        // The button beside an empty slot passes -1 and ends here, with the centre unchanged.
        if (index == None) return;
        indexCenter = index;
        FindLeftWeapon();
        FindRightWeapon();
        SetAllWeapons();
    }

    private void TakeOutChosenWeapon()
    {
        if (playerWeapons.IsMissing() || WeaponAt(indexCenter) is not { } chosen) return;
        // The weapon in hand is looked up afresh, and choosing that same one selects nothing.
        if (indexCenter != FindEquippedWeapon()) playerWeapons.SelectWeapon(chosen.id);
    }
}
