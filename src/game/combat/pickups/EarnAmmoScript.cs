namespace Brimlock.Game;

/// <summary>The HUD's offer of ammunition for an empty weapon.</summary>
public sealed class EarnAmmoScript : Component, AdStatusCallback
{
    private const int SingleShotReward = 4;

    // Looked up each time, since the HUD outlives the level.
    private static GameObject? m_WeaponList =>
        (Locator.Get<PlayerWeapons>() ?? Find.OfType<PlayerWeapons>())?.GameObject;

    private static Weapon? m_WeaponToReward => m_WeaponList?.GetAllInChildren<Weapon>().LastOrDefault();

    /// <summary>Pays at once, without waiting for the video.</summary>
    public void RewardAmmo()
    {
        AnalyticsManager.Instance.IncrementAmmoWatches();
        AnalyticsManager.Instance.SendOffAmmoVideos();
        Find.OfType<StandbyAdManager>()?.ShowRewardedAd(this);
        Find.OfType<LevelAnalytics>()?.CountAmmoVideo();
        Locator.Get<UIManager>()?.adsCount += 1;
        if (m_WeaponToReward is { } weapon) weapon.ammo = RewardFor(weapon);
    }

    public void onVideoAdWatched(VideoResult result) { }

    public void onVideoFailed() { }

    private static int RewardFor(Weapon weapon)
    {
        int clip = weapon.bulletsPerClip;
        float bonusPercent = BalanceCentral.instance.OrNull()?.GetNumberOfClips() ?? 0;
        return clip == 1 ? SingleShotReward : clip + (int)(bonusPercent * clip / 100);
    }
}
