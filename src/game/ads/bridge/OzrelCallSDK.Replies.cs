using System.Diagnostics.CodeAnalysis;

namespace Brimlock.Game;

// What comes in: each public method answers the plugin's message of the same name.
public partial class OzrelCallSDK
{
    /// <summary>The last state reply.</summary>
    public Data? dataMessage;

    public string companyName = "";

    /// <summary>An ad has ended or start-up has a result: a slot id or code, then fields after "|".</summary>
    public virtual void SDKCallOzr(string? message)
    {
        if (!Receive(message)) return;
        string id = message.Split('|')[0];
        CloseIfNamed(MyAdsManager.m_MyCurrentVideo, id, "--------激励视频道具下发");
        CloseIfNamed(MyAdsManager.m_MyCurrentInsert, id, "插屏广告关闭");

        if (id == PluginCodes.Ready) StartWithPlugin();
        else if (id == PluginCodes.NotReady) StartWithoutPlugin();
    }

    /// <summary>An ad covers or uncovers the game: its code, "203" and a digit, joined by "_".</summary>
    public virtual void SDKCallOzrNew(string? message)
    {
        if (!Receive(message)) return;
        Log.Info($"SDKCallOzr.strs[0]:{message.Split('_')[0]}");
        if (FollowCover(message, ADsID.InsertAD_01) != AdCover.Lifted) return;
        m_FiftyAd = false;
        fiftyTime = 0;
    }

    /// <summary>The answer to <see cref="SendQueryStateID"/>: a <see cref="Data"/> record as JSON.</summary>
    public void ThreadGetState(string? json)
    {
        dataMessage = PluginRecord.Read<Data>(json);
        if (dataMessage is { id: { } slot } reply && listEvent.Remove(slot, out GetStateFunc? callback))
            callback(reply);
        else Log.Error("异步查询状态 出错");
    }

    public void GetCompanyName(string? name) => companyName = name ?? "";

    /// <summary>Stops time while the message says that the ad of this code covers the game.</summary>
    protected static AdCover FollowCover(string? message, string code)
    {
        AdCover cover = message?.Split('_') switch
        {
            [var id, PluginCodes.CoverChanged, "1", ..] when id == code => AdCover.Covering,
            [var id, PluginCodes.CoverChanged, "2" or "3", ..] when id == code => AdCover.Lifted,
            _ => AdCover.Unchanged,
        };
        if (cover != AdCover.Unchanged) Clock.TimeScale = cover == AdCover.Covering ? 0 : 1;
        return cover;
    }

    private static bool Receive([NotNullWhen(true)] string? message)
    {
        Log.Info($"ABCDE  收到消息：{message}");
        return !string.IsNullOrEmpty(message);
    }

    private static void CloseIfNamed(MyADBase? request, string id, string logLine)
    {
        if (request is null || request.m_AdID != id) return;
        Log.Info(logLine);
        request.Close();
    }

    private void StartWithPlugin()
    {
        isInitSucced = true;
        KaiPing();
        InitAndroidAction?.Invoke();
        Log.Info("开屏801");
        MyAdsManager.GetAdState(PluginCodes.MoreGames);
    }

    private void StartWithoutPlugin()
    {
        isInitSucced = false;
        KaiPing();
        Log.Info("开屏802");
        InitAndroidAction?.Invoke();
    }

    protected enum AdCover
    {
        Unchanged,
        Covering,
        Lifted,
    }
}
