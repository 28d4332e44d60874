namespace Brimlock.Game;

// The banner refresh and the timed interstitial. Both run on real time, through pauses.
public partial class OzrelCallSDK
{
    private const float IntervalWhileBannerIsOff = 30;
    private const float UsualInterstitialPeriod = 50;

    /// <summary>Seconds between banner refreshes.</summary>
    public static float updateInterval;

    public static BannerType m_BannerState;

    /// <summary>Despite its name, true while the banner refresh is blocked.</summary>
    public static bool m_BannerOpened = true;

    public float bannerTimer;

    /// <summary>Seconds between timed interstitials.</summary>
    public float waiteTime = UsualInterstitialPeriod;

    public float fiftyTime;

    /// <summary>True while the timed interstitial is off.</summary>
    public bool m_FiftyAd = true;

    /// <summary>Restarts the banner clock and, unless blocked, asks whether to show the banner again.</summary>
    public void OpenBanner()
    {
        bannerTimer = 0;
        if (m_BannerOpened) return;
        if (m_BannerState != BannerType.Top) SendQueryStateID(ADsID.OpenBannerBottom, BannerBottom);
        if (m_BannerState != BannerType.Bottom) SendQueryStateID(ADsID.OpenBannerTop, BannerTop);
    }

    public void BannerTop(Data reply) => RefreshBanner(ADsID.OpenBannerTop, reply);

    public void BannerBottom(Data reply) => RefreshBanner(ADsID.OpenBannerBottom, reply);

    /// <summary>One frame of the timed interstitial's clock.</summary>
    public void StartFifty()
    {
        fiftyTime += Clock.RealFrameTime;
        if (fiftyTime < waiteTime) return;
        SendQueryStateID(ADsID.InsertAD_01, Fifty);
        fiftyTime = 0;
        Log.Info("50s显示一次广告");
    }

    public void Fifty(Data reply)
    {
        Log.Info($"50秒状态{reply.state}");
        if (!SlotState.MeansOn(reply.state)) return;
        Log.Info("请求掉用50s插屏");
        if (SlotState.Seconds(reply.timeInterval) is not { } period) return;
        waiteTime = period > 0 ? period : UsualInterstitialPeriod;
        OzrCallSDK(ADsID.InsertAD_01);
    }

    private static void RefreshBanner(string code, Data reply)
    {
        if (SlotState.MeansOn(reply.state))
        {
            OzrCallSDK(code);
            if (SlotState.Seconds(reply.timeInterval) is not { } interval) return;
            updateInterval = interval;
            Log.Error($"My专属测试log---------收到后台配置时间为--{updateInterval}");
        }
        else
        {
            updateInterval = IntervalWhileBannerIsOff;
        }

        Log.Error($"My专属测试log---------当前banner刷新时间为--{updateInterval}");
    }

    private void RunBannerClock()
    {
        bannerTimer += Clock.RealFrameTime;
        if (bannerTimer >= updateInterval) OpenBanner();
    }
}
