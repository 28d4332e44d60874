namespace Brimlock.Game;

/// <summary>The rewarded path that has no ad network behind it: every video counts as watched at once.</summary>
public class StandbyAdManager : Component
{
    /// <summary>The newest one.</summary>
    public static StandbyAdManager instance = null!;

    public perPlatformAppKey appKey = new();
    public bool testing;
    public bool isInitialized;
    public bool isBannerReady;
    public bool isBannerNeededAsSoonAsItIsReady;
    public bool autoReloadBannerAfterDismissed = true;
    public bool isShowingFakeBanner;
    public bool interstitialVideoAvaliable;
    public AdStatusCallback? objectToCallback;
    public Action? OnRewardedNeeded;

    public static StandbyAdManager Instance => instance;

    public virtual bool isVideoReady() => true;

    public virtual void ShowRewardedAd(AdStatusCallback callback)
    {
        objectToCallback = callback;
        callback.onVideoAdWatched(VideoResult.RewardPlayer);
    }

    /// <summary>Shows nothing: interstitials come from <see cref="MyAdsManager"/>.</summary>
    public void ShowInterstitial()
    {
    }

    public void DisplayBanner() => isShowingFakeBanner = true;

    public void HideBanner() => isShowingFakeBanner = false;

    public bool IsBannerReady() => isBannerReady;

    public void InitializeForCurrentPlatform() => isInitialized = true;

    /// <summary>The length of the screen's diagonal.</summary>
    public float GetDeviceInches() => Screen.Size.Length() / Screen.Dpi;

    // The events that an ad network would raise.

    public void OnRewarded()
    {
        objectToCallback?.onVideoAdWatched(VideoResult.RewardPlayer);
        OnRewardedNeeded?.Invoke();
    }

    public void OnVideoCancelled() => objectToCallback?.onVideoFailed();

    public void OnBannerLoaded()
    {
        Log.Info("Banner Loaded");
        isBannerReady = true;
        isBannerNeededAsSoonAsItIsReady = false;
    }

    public void OnBannerScreenDismissed() =>
        Log.Info($"Banner AdScreenDismissed. AutoReloadNewBanner: {autoReloadBannerAfterDismissed}");

    protected override void OnCreate()
    {
        instance = this;
        GameObject.MakePersistent();
    }

    protected override void OnStart() => InitializeForCurrentPlatform();
}
