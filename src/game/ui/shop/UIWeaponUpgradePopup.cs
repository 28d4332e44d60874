/*
 * Ties its two buttons to closing and to a video for as long as it is enabled. ShowAd hands Reward
 * to the ads manager as a callback; Reward adds the screen's cubes, updates the balance text,
 * closes the popup and then triggers the currency animation. Close also refreshes the screen, so
 * that its slots are judged by the new balance.
 */
namespace Brimlock.Game;

/// <summary>Opens when the balance is short, and offers cubes for a video.</summary>
public sealed class UIWeaponUpgradePopup : Component, AdStatusCallback
{
    public required UIButton closeButton;
    public required UIButton wacthVideosButton;
    public required Animator currencyAnimator;
    public StandbyAdManager? adManager;

    public void Close()
    {
        GameObject.SetActive(false);
        Finder.Get<UIWeaponUpgradeScreen>()?.Refresh();
    }

    public void ShowAd() => MyAdsManager.Instance?.ShowAVideo(MyAdID.Video_62, Reward);

    public void onVideoAdWatched(VideoResult result) { }

    public void onVideoFailed() { }

    protected override void OnEnable()
    {
        closeButton.up += Close;
        wacthVideosButton.up += ShowAd;
    }

    protected override void OnStart() => adManager = Find.OfType<StandbyAdManager>();

    protected override void OnDisable()
    {
        closeButton.up -= Close;
        wacthVideosButton.up -= ShowAd;
    }

    private void Reward()
    {
        // The screen supplies the amount, so without one nothing is added and the popup stays
        // open.
        if (Finder.Get<UIWeaponUpgradeScreen>() is not { } screen) return;
        Analytics.Send("WeaponUpgradesFreeCubesPopUp");
        adManager?.ShowRewardedAd(this);
        BlockCurrency.Add(screen.RewardedCubes);
        screen.UpdateBlockCurrencyText();
        Close();
        currencyAnimator.SetTrigger(UIWeaponUpgradeScreen.PlayTrigger);
    }
}
