namespace Brimlock.Game;

public sealed partial class Weapon
{
    /// <summary>The reserve.</summary>
    public int ammo = 150;

    /// <summary>The bullets in the clip.</summary>
    public int bulletsLeft;

    public int bulletsPerClip = 30;

    /// <summary>Loaded by one reload step: fewer than a clip for a weapon that is loaded bullet by bullet.</summary>
    public int bulletsToReload = 50;

    public int maxAmmo = 999;

    private int bulletsNeeded => bulletsPerClip - bulletsLeft;

    private bool IsOutOfAmmunition => bulletsLeft <= 0 && ammo <= 0;

    /// <summary>What was picked up for this weapon before it was first taken out.</summary>
    private void TakeBankedAmmunition()
    {
        string key = SavedKeys.BankedAmmunition(id);
        ammo += Preferences.GetCount(key);
        Preferences.SetCount(key, 0);
    }

    private void OfferAmmunitionWhenOut()
    {
        if (m_AmmoButton.IsMissing()) return;
        bool isOffered = IsOutOfAmmunition && InternetPing.Instance is { m_InternetAvailable: true };
        if (isOffered && !m_AmmoButton.GameObject.ActiveSelf) Log.Info("Rewarded Ammo via Button");
        m_AmmoButton.GameObject.SetActive(isOffered);
    }

    private void ShowAmmunition()
    {
        UIInformationManager.Instance.OrNull()?.m_AmmoText?.Write($"弹药: {bulletsLeft}/{ammo}");
        managerUI.OrNull()?.SetAmmo(bulletsLeft, bulletsPerClip);
    }

    /// <summary>Moves bullets from the reserve to the clip, as far as there are any and there is room.</summary>
    private void LoadBullets(int most)
    {
        int loaded = Math.Min(Math.Min(most, bulletsNeeded), ammo);
        bulletsLeft += loaded;
        ammo -= loaded;
        heldProjectileMesh?.SetActive(bulletsLeft > 0);
    }
}
