namespace Brimlock.Game;

/// <summary>Pays cubes once a day, more for each day in a row, over a cycle of seven days.</summary>
public sealed class DailyRewardManager : Component
{
    public const int CycleLength = 7;

    public int day1Reward;
    public int day2Reward;
    public int day3Reward;
    public int day4Reward;
    public int day5Reward;
    public int day6Reward;
    public int day7Reward;
    public GameObject? ui;
    public required GameObject dailyRewardPopUp;
    public required Text rewardText;
    public required Text earnedCubesText;
    public Image[] days = [];
    public Text[] dayText = [];
    public Text[] dayAmountText = [];
    public Sprite? dailyPrevious;
    public Sprite? dailyCurrent;
    public Sprite? dailyNext;
    public Sprite? dailyUpcoming;
    public int totalCubes;

    private static readonly string[] PaidDayKeys =
        [SavedKeys.RewardedDay, SavedKeys.RewardedDayNumber, SavedKeys.DayCounter];

    private static int LastPaidDay => Preferences.GetInt(SavedKeys.DayCounter);

    /// <summary>Whether the popup, as it shows now, pays a reward, or only shows one that was taken.</summary>
    public bool PaysThisShowing { get; private set; }

    public void ClosePopUp()
    {
        ui?.SetActive(true);
        dailyRewardPopUp.SetActive(false);
        earnedCubesText.Value = $"x {BlockCurrency.Balance}";
    }

    public void InitializeSavedKeys()
    {
        if (!Preferences.HasKey(SavedKeys.RewardedDay)) Preferences.SetString(SavedKeys.RewardedDay, "");
        if (!Preferences.HasKey(SavedKeys.RewardedDayNumber)) Preferences.SetInt(SavedKeys.RewardedDayNumber, 0);
        if (!Preferences.HasKey(SavedKeys.DayCounter)) Preferences.SetInt(SavedKeys.DayCounter, 0);
    }

    /// <summary>
    /// Decides from the days as the save holds them now, alone: another copy of the game on the same folder may have
    /// paid today since this one read them.
    /// </summary>
    public void CheckDay() => Preferences.Exclusively(PaidDayKeys, () =>
    {
        PaysThisShowing = false;
        if (WasPaidOn(Calendar.Now)) SameDay();
        else DifferentDay();
    });

    /// <summary>
    /// Pays nothing, but paints the tiles for a player who looks at them again; except on the day that ended a
    /// cycle, which starts the next one at once.
    /// </summary>
    public void SameDay()
    {
        if (LastPaidDay == CycleLength) RestartRewards();
        else ChangeDays(LastPaidDay);
    }

    public void DifferentDay()
    {
        if (WasPaidOn(Calendar.Now.AddDays(-1)) && LastPaidDay < CycleLength) PayToday(LastPaidDay + 1);
        else RestartRewards();
    }

    public void RestartRewards() => PayToday(1);

    public void ChangeDays(int rewardedDay)
    {
        for (int i = 0; i < days.Length; i++) days[i].Sprite = LookOf(i + 1, rewardedDay);
        for (int i = 0; i < dayText.Length; i++) dayText[i].Value = i + 1 == rewardedDay ? "今天" : $"第 {i + 1}天";
    }

    /// <summary>Unlike other earnings, this one may lift the balance over its cap.</summary>
    public void GiveReward(int rewardedDay)
    {
        totalCubes = BlockCurrency.Balance;
        if (rewardedDay is >= 1 and <= CycleLength)
        {
            rewardText.Value = $"+ {RewardOf(rewardedDay)} 方块";
            PaysThisShowing = true;
            totalCubes += RewardOf(rewardedDay);
        }
        ui?.SetActive(false);
        dailyRewardPopUp.SetActive(true);
        Analytics.Send($"Reward Day {rewardedDay}");
        BlockCurrency.Balance = totalCubes;
    }

    protected override void OnStart()
    {
        InitializeSavedKeys();
        for (int i = 0; i < Math.Min(CycleLength, dayAmountText.Length); i++)
        {
            dayAmountText[i].Value = $"{RewardOf(i + 1)}";
        }
        CheckDay();
    }

    /// <summary>The year isn't saved: the weekday tells the same day of the year in two years apart.</summary>
    private static bool WasPaidOn(DateTime date) =>
        Preferences.GetInt(SavedKeys.RewardedDayNumber) == date.DayOfYear
        && Preferences.GetString(SavedKeys.RewardedDay) == date.DayOfWeek.ToString();

    private void PayToday(int cycleDay)
    {
        DateTime today = Calendar.Now;
        Preferences.SetString(SavedKeys.RewardedDay, today.DayOfWeek.ToString());
        Preferences.SetInt(SavedKeys.RewardedDayNumber, today.DayOfYear);
        Preferences.SetInt(SavedKeys.DayCounter, cycleDay);
        ChangeDays(cycleDay);
        GiveReward(cycleDay);
    }

    private int RewardOf(int day)
    {
        ReadOnlySpan<int> rewards =
            [day1Reward, day2Reward, day3Reward, day4Reward, day5Reward, day6Reward, day7Reward];
        return rewards[day - 1];
    }

    private Sprite? LookOf(int day, int today) => (day - today) switch
    {
        < 0 => dailyPrevious,
        0 => dailyCurrent,
        1 => dailyNext,
        _ => dailyUpcoming,
    };
}
