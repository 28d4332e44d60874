namespace Brimlock.Game;

/// <summary>Opens and shuts the gift of the daily reward, whose popup closes soon after the box has opened.</summary>
public sealed class PlayAnimation : Component
{
    public const string GiftOpen = "GiftOpen";
    public const string BoxOpen = "Open";

    public float timeToClose;
    public DailyRewardManager? dailyRewardManager;

    public void EnableAnimation(Animator animator) => Set(animator, GiftOpen, true, nameof(EnableAnimation));

    public void DisableAnimation(Animator animator) => Set(animator, GiftOpen, false, nameof(DisableAnimation));

    public void EnableBox(Animator animator)
    {
        Set(animator, BoxOpen, true, nameof(EnableBox));
        StartRoutine(ClosePanel(), nameof(ClosePanel));
    }

    /// <summary>Forgets the close that an opened box asked for, as when the popup has closed before it.</summary>
    public void CancelClose() => StopRoutines(nameof(ClosePanel));

    public void DisableBox(Animator animator) => Set(animator, BoxOpen, false, nameof(DisableBox));

    protected override void OnCreate() => dailyRewardManager ??= Get<DailyRewardManager>();

    private static void Set(Animator animator, string parameter, bool value, string operation)
    {
        animator.SetBool(parameter, value);
        Log.Info($"{nameof(PlayAnimation)}.{operation}");
    }

    private IEnumerator<Wait> ClosePanel()
    {
        yield return Wait.Seconds(timeToClose);
        dailyRewardManager?.ClosePopUp();
    }
}
