/*
 * Gives each feature a method of its own: starting the bridge, asking for an interstitial, a video
 * or a native ad, and copying the channel's data into the screen's fields.
 */
namespace Brimlock.Game;

/// <summary>A sample that shows how a screen uses the bridge, the ads and the channel's record.</summary>
public sealed class Demo : Component
{
    public required Image logo;
    public required Image agePicture;
    public required Text ageNotice;
    public required Text rightsNotice;
    public required Text gameName;
    public required GameObject nativePlaceholder;

    public void StartBridge() => MyOzrelCallSDK.Instance.InitSDK();

    public void ShowInterstitial() => MyAdsManager.Instance.ShowInsertAd(MyAdID.InsertAd_160, 0);

    public void ShowVideo() => MyAdsManager.Instance.ShowAVideo(
        MyAdID.Video_60, () => DialogMgr._Instance.OrNull()?.ShowDialog("视频广告播放成功!奖励已下发"));

    /// <summary>
    /// This reads the base class's field, which is null until MyOzrelCallSDK.Instance has been used
    /// once, for example by StartBridge.
    /// </summary>
    public void ShowNative() => OzrelCallSDK.Instance.ShowNativeAd(
        (int)MyAdID.Native_200, nativePlaceholder, button: null, SceneManagement.Name,
        withButton: false, alpha: 1, buttonAlpha: 1, buttonScales: false);

    public void ShowChannel()
    {
        // Data that hasn't come yet is treated in two ways: a missing picture leaves the image as
        // it was, while a missing text empties its field.
        if (ChannelManager.GetGameLoGo() is { } studio) logo.Sprite = new Sprite(studio);
        if (ChannelManager.GetAgeTex() is { } age) agePicture.Sprite = new Sprite(age);
        ageNotice.Value = ChannelManager.GetAgeInfo();
        rightsNotice.Value = ChannelManager.GetCopyright(oneLine: false);
        gameName.Value = ChannelManager.GetGameName();
    }
}
