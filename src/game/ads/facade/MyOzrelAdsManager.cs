namespace Brimlock.Game;

/// <summary>The ad facade as this game uses it: a banner shows at once rather than at its first refresh.</summary>
public sealed class MyOzrelAdsManager : MyAdsManager
{
    /// <summary>The facade, which is made on first use.</summary>
    public static new MyAdsManager Instance =>
        MyAdsManager.Instance ??= new GameObject(ObjectNames.AdsManager).AddComponent<MyOzrelAdsManager>();

    public override void ShowBanner(BannerType side)
    {
        if (StartBannerRefresh(side)) OzrelCallSDK.OzrCallSDK(ADsID.OpenBannerBottom);
    }
}
