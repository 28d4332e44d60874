/*
 * Enabling clears any native ad, then waits out the delay before showing one ad or starting a
 * routine that shows it repeatedly. Disabling cancels both the pending timer and the routine
 * before closing the ad, so neither can reopen it. The static IsFresh pauses repeats in all
 * instances.
 */
namespace Brimlock.Game;

/// <summary>Has the plugin draw a native ad over a placeholder for as long as it is enabled.</summary>
public sealed class NativeAdCtl : Component
{
    private const float MillisecondsPerSecond = 1000;

    /// <summary>Native ads repeat only while this is set; popups clear it while they show.</summary>
    public static bool IsFresh = true;

    public MyAdID m_AdID = MyAdID.Native_200;
    public required GameObject m_AdImage;
    public GameObject? m_AdButton;
    public bool bRepeatShow = true;
    public string m_SceneName = "";
    public float m_AdAlpha = 1;
    public float m_ButtonAlpha = 1;
    public bool m_bScaleAdButton;
    public float m_RepeatInterval = 15;
    public float mDelayShow = 0.3f;
    public uint indexDelayShow;

    protected override void OnEnable()
    {
        MyAdsManager.Instance.CloseNativeAd();
        // Without a readable interval a repeating ad isn't shown even once; a single ad skips this
        // check.
        if (bRepeatShow && !ReadRepeatInterval()) return;
        // A delay of 0.3 becomes 300 ms, and interval 0 makes the timer fire once.
        if (mDelayShow == 0) Begin();
        else indexDelayShow = TimerScheduler.AddTimer((uint)(mDelayShow * MillisecondsPerSecond), 0, Begin);
    }

    protected override void OnDisable()
    {
        TimerScheduler.RemoveTimer(indexDelayShow);
        StopRoutines(nameof(RepeatShow));
        MyAdsManager.Instance.CloseNativeAd();
    }

    private bool ReadRepeatInterval()
    {
        if (SlotState.Seconds(SlotState.Interval(m_AdID.SlotId())) is not { } interval) return false;
        // Zero or less keeps the field's own interval.
        if (interval > 0) m_RepeatInterval = interval;
        return true;
    }

    private void Begin()
    {
        if (bRepeatShow) StartRoutine(RepeatShow(), nameof(RepeatShow));
        else Show();
    }

    private IEnumerator<Wait> RepeatShow()
    {
        while (true)
        {
            // A skipped turn still waits the full interval before IsFresh is read again.
            if (IsFresh) Show();
            yield return Wait.RealSeconds(m_RepeatInterval);
        }
    }

    private void Show() => OzrelCallSDK.Instance.ShowNativeAd(
        (int)m_AdID, m_AdImage, m_AdButton, m_SceneName,
        withButton: m_AdButton.IsPresent(), m_AdAlpha, m_ButtonAlpha, m_bScaleAdButton);
}
