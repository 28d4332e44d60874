/*
 * Starts the bridge for this game: InitSDK sends the start request, then hands over the app's ids
 * and logo size, and when the plugin reports a result, 801 or 802, InitSucced asks for the welcome
 * interstitial.
 */
namespace Brimlock.Game;

/// <summary>The bridge as this game uses it.</summary>
public sealed partial class MyOzrelCallSDK : OzrelCallSDK
{
    private const string AppId = "1000";
    private const string ChannelId = "1000";
    private const int LogoSize = 100;
    private const float WelcomeAdDelay = 1;

    /// <summary>The bridge, which is made on first use.</summary>
    public static new OzrelCallSDK Instance =>
        OzrelCallSDK.Instance ??= new GameObject(ObjectNames.PluginReceiver).AddComponent<MyOzrelCallSDK>();

    public override void InitSucced()
    {
        base.InitSucced();
        Log.Info("--------------------初始化成功");
        MyOzrelAdsManager.Instance.ShowInsertAd(MyAdID.InsertAd_120, WelcomeAdDelay);
    }

    public override void InitSDK()
    {
        base.InitSDK();
        MyOzrelAdsManager.Instance.InitAPPConfig(AppId, ChannelId, LogoSize, LogoSize);
    }

    public override void SDKCallOzrNew(string? message)
    {
        base.SDKCallOzrNew(message);
        Log.Error($"SDKCallOzrNew:{message}");
        // The base call follows only InsertAD_01. This one also stops and restores time for the
        // weapon interstitial, without restarting the timed interstitial's clock.
        FollowCover(message, ADsID.InsertAd_Weapon);
    }
}
