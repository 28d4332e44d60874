namespace Brimlock.Game;

/// <summary>Shows a banner when enemies fall in quick succession.</summary>
public sealed class @killstreak : Component
{
    private const int FirstBannerKills = 2;

    /// <summary>One for each count of kills from two on; the last serves all higher counts.</summary>
    public static readonly IReadOnlyList<string> Banners =
        ["双杀！", "三杀！", "四杀！", "杀戮机器！", "大屠杀", "战神!", "超神！"];

    public int killTimer = 5;
    public int countdown;
    public int enemiesKilled;

    private readonly bool[] shown = new bool[Banners.Count];
    private FPSPlayer? player;
    private GameObject? killStreakText;

    protected override void OnStart()
    {
        player = Locator.Get<FPSPlayer>();
        killStreakText = Locator.Get<UIManager>()?.killStreakText;
        countdown = killTimer;
    }

    protected override void OnFrame()
    {
        if (IsCallPending(nameof(StreakTimer)))
        {
            if (player is { hitPoints: < 0 }) ResetStreak();
        }
        // One blast can take the count past 1 within a frame, and that streak must start too.
        else if (enemiesKilled >= 1)
        {
            CallRepeatedly(StreakTimer, countdown, countdown);
        }
    }

    private void StreakTimer()
    {
        if (countdown > 0 && enemiesKilled >= FirstBannerKills)
        {
            ShowBanner(Math.Min(enemiesKilled - FirstBannerKills, Banners.Count - 1));
        }
        if (--countdown > 0) return;
        CancelCalls(nameof(StreakTimer));
        ResetStreak();
    }

    private void ShowBanner(int index)
    {
        if (shown[index]) return;
        shown[index] = true;
        if (killStreakText.IsMissing()) return;

        // Switching it off first starts its animation over.
        if (index > 0 && Enabled) killStreakText.SetActive(false);
        killStreakText.SetActive(true);
        killStreakText.GetInChildren<Text>()?.Value = Banners[index];
    }

    private void ResetStreak()
    {
        Array.Clear(shown);
        countdown = killTimer;
        enemiesKilled = 0;
    }
}
