namespace Brimlock.Game;

/// <summary>One request for an ad, from the asking to the plugin's reply.</summary>
public class MyADBase(string slot, Action? closeAction, float delay, MyADType type)
{
    private const uint MillisecondsPerSecond = 1000;

    public string m_AdID = slot;
    public MyADType m_AdType = type;

    /// <summary>Runs once, when the ad closes; for a video it is the reward.</summary>
    public Action? m_CloseAction = closeAction;

    /// <summary>Real seconds before the plugin is asked. Only the whole ones count.</summary>
    public float m_AdDelayTime = delay;

    public uint m_AdTimer;

    public static MyADBase CreatAnAd(string slot, float delay, Action? closeAction, MyADType type) =>
        new(slot, closeAction, delay, type);

    public virtual void Show()
    {
        string state = MyAdsManager.GetAdState(m_AdID)[0];
        Log.Error($"--------------{state}");
        if (!SlotState.MeansOn(state))
        {
            if (m_AdType == MyADType.Video) DialogMgr._Instance.OrNull()?.ShowDialog("暂无广告！");
        }
        else if (m_AdDelayTime > 0)
        {
            m_AdTimer = TimerScheduler.AddTimer((uint)m_AdDelayTime * MillisecondsPerSecond, 0, DelayShowAd);
        }
        else
        {
            OzrelCallSDK.OzrCallSDK(m_AdID);
        }
    }

    public virtual void Close()
    {
        // The plugin may repeat its reply, which must not pay a reward again.
        Action? action = m_CloseAction;
        m_CloseAction = null;
        action?.Invoke();
        if (m_AdType == MyADType.NativeAd) OzrelCallSDK.OzrCallSDK(PluginCodes.CloseNativeAd);
    }

    public virtual void Click()
    {
    }

    public virtual void Skip()
    {
    }

    public void DelayShowAd()
    {
        TimerScheduler.RemoveTimer(m_AdTimer);
        OzrelCallSDK.OzrCallSDK(m_AdID);
    }
}
