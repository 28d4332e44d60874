namespace Brimlock.Game;

/// <summary>Where every screen asks for its ads.</summary>
public class MyAdsManager : Component
{
    /// <summary>A banner that refreshes this seldom is also asked for at once, the first time.</summary>
    private const int LongBannerInterval = 60;

    /// <summary>Exists from the bridge's start-up on.</summary>
    public static MyAdsManager Instance = null!;

    /// <summary>The last video asked for, which the plugin's reply closes.</summary>
    public static MyADBase? m_MyCurrentVideo;

    /// <summary>The last interstitial asked for.</summary>
    public static MyADBase? m_MyCurrentInsert;

    public static readonly Dictionary<string, string[]> m_AdState = [];

    public string m_AppID = "";
    public string m_CPID = "";
    public string m_OAID = "";
    public bool bFirstOpen;

    /// <summary>The slot's state and interval. The plugin's first answer holds for the whole run.</summary>
    public static string[] GetAdState(string slot)
    {
        if (m_AdState.TryGetValue(slot, out string[]? known)) return known;
        return m_AdState[slot] = OzrelCallSDK.OzrCallSDKReturnString(slot);
    }

    public virtual void ShowInsertAd(MyAdID slot, float delay, Action? closeAction = null)
    {
        m_MyCurrentInsert = MyADBase.CreatAnAd(slot.SlotId(), delay, closeAction, MyADType.InsertAd);
        m_MyCurrentInsert.Show();
    }

    /// <summary>Without an ad for the slot a toast says so, and the reward never runs.</summary>
    public virtual void ShowAVideo(MyAdID slot, Action? reward)
    {
        m_MyCurrentVideo = MyADBase.CreatAnAd(slot.SlotId(), 0, reward, MyADType.Video);
        m_MyCurrentVideo.Show();
    }

    public virtual void ShowInsertVd(MyAdID slot, float delay) =>
        MyADBase.CreatAnAd(slot.SlotId(), delay, null, MyADType.InsertVd).Show();

    public virtual void ShowBanner(BannerType side) => StartBannerRefresh(side);

    public virtual void ChangeBannerState()
    {
        OzrelCallSDK.OzrCallSDK(ADsID.CloseBanner);
        OzrelCallSDK.m_BannerState = OzrelCallSDK.m_BannerState switch
        {
            BannerType.Top => BannerType.Bottom,
            BannerType.Bottom => BannerType.Top,
            var both => both,
        };
    }

    public virtual void CloseBanner()
    {
        OzrelCallSDK.m_BannerOpened = true;
        OzrelCallSDK.OzrCallSDK(ADsID.CloseBanner);
    }

    public virtual void StartFiftyAdShow() => OzrelCallSDK.Instance.m_FiftyAd = false;

    public virtual void OpenPrivacy() => OzrelCallSDK.OzrCallSDK(PluginCodes.OpenPrivacy);

    public virtual void CloseNativeAd() => OzrelCallSDK.OzrCallSDK(PluginCodes.CloseNativeAd);

    /// <summary>Takes the channel's record from the plugin, whose ids hold over the two given here.</summary>
    public virtual void InitAPPConfig(
        string appId, string channelId, int logoHeight, int logoWidth,
        Action<Texture>? onLogo = null, Action<Texture?>? onAgePicture = null)
    {
        string json = OzrelCallSDK.OzrCallIOSBackAppIdCpId();
        if (json != "" && PluginRecord.Read<AppConfig>(json) is { } record)
        {
            (m_AppID, m_CPID, m_OAID) = (record.APPID ?? "", record.CPID ?? "", record.OAID ?? "");
            ChannelManager.Init(record, logoHeight, logoWidth, onLogo, onAgePicture);
        }

        Log.Info($"my专属测试log------AppID--{m_AppID}----CPID--{m_CPID}----OAID--{m_OAID}");
    }

    public virtual void ReportData(string key, string? a, string? b, string? c, string? d) =>
        OzrelCallSDK.OzrCallSDKGameProgress(key, a, b, c, d);

    protected override void OnCreate() => GameObject.MakePersistent();

    /// <summary>False, with the refresh left as it was, when the slot's state has no usable interval.</summary>
    protected bool StartBannerRefresh(BannerType side)
    {
        OzrelCallSDK.m_BannerState = side;
        string slot = side == BannerType.Top ? ADsID.OpenBannerTop : ADsID.OpenBannerBottom;
        if (!int.TryParse(SlotState.Interval(slot), out int interval)) return false;

        OzrelCallSDK.updateInterval = interval;
        Log.Info($"my专属测试log-----------安卓端获取的刷新时间是-----------{interval}");
        OzrelCallSDK.m_BannerOpened = false;
        Log.Error("打开banner");
        if (interval >= LongBannerInterval && !bFirstOpen) OpenFirstBanner();
        return true;
    }

    private void OpenFirstBanner()
    {
        Log.Info("my专属测试log-----------刷新间隔大于1分钟先展示一次");
        bFirstOpen = true;
        OzrelCallSDK.Instance.OpenBanner();
    }
}
