namespace Brimlock.Game;

/// <summary>Keeps the bottom banner open for as long as its object shows.</summary>
public sealed class BannerCtrl : Component
{
    protected override void OnEnable() => MyAdsManager.Instance.ShowBanner(BannerType.Bottom);

    protected override void OnDisable() => MyAdsManager.Instance.CloseBanner();
}
