namespace Brimlock.Game;

/// <summary>The offer of one weapon of the strip: a video unlocks it for good and puts it in hand.</summary>
public sealed class GunPnCtrl : Singleton<GunPnCtrl>, IPopup
{
    /// <summary>The weapon on offer.</summary>
    public static WeaponID weaponID;

    public GameObject GunPn = null!;

    /// <summary>The game's on-screen buttons.</summary>
    public CanvasGroup GameBtnCG = null!;

    /// <summary>Looked up each time: the panel outlives every level's player.</summary>
    private static PlayerWeapons? playerWeapons => Locator.Get<PlayerWeapons>();

    public void VideoClaim() => MyAdsManager.Instance.ShowAVideo(MyAdID.Video_60, Reward);

    public void Close()
    {
        Clock.TimeScale = 1;
        GunPn.SetActive(false);
    }

    public void RemovePopup() => Close();

    /// <summary>Hands the offered weapon over, or a clip for it if the player has it already.</summary>
    public void PickUpItem()
    {
        if (playerWeapons is not { } inventory) return;
        Weapon? weapon = inventory[weaponID];
        if (weapon is { unlocked: true }) GiveClip(weapon);
        else if (!TryAdd(inventory, weapon)) return;
        inventory.SelectWeapon(weaponID);
    }

    protected override void OnEnable()
    {
        NativeAdCtl.IsFresh = false;
        BackButton.AddPopup(this);
    }

    protected override void OnDisable()
    {
        GameBtnCG.Interactable = true;
        NativeAdCtl.IsFresh = true;
        BackButton.RemovePopup(this);
    }

    private static void GiveClip(Weapon weapon)
    {
        if (weapon.ammo < weapon.maxAmmo && weapon.meleeSwingDelay == 0)
            weapon.ammo = Math.Min(weapon.ammo + weapon.bulletsPerClip, weapon.maxAmmo);
    }

    /// <summary>Spawns the weapon, or takes it back if it was carried and dropped.</summary>
    private static bool TryAdd(PlayerWeapons inventory, Weapon? dropped)
    {
        if ((dropped ?? inventory.MySpawnWeapon(weaponID)) is not { } weapon) return false;
        weapon.unlocked = true;
        weapon.dropWillDupe = true;
        inventory.UpdateTotalWeapons();
        return true;
    }

    private void Reward()
    {
        Close();
        GameData.Data.WeaponUnlocked(weaponID, true);
        GunMoveCtrl.Instance?.FreashGun();
        PickUpItem();
    }
}
