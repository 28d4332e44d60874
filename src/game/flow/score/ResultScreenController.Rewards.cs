/*
 * Pays the gold and the overall score through UnpaidWinnings and animates them, along with the
 * stars. Animated steps and early exits share PayGold and PayOverallScore, whose flags let each
 * reward through once, whichever way comes first. The leaderboard step follows the gold and starts
 * the stars.
 */
namespace Brimlock.Game;

// What follows the total: gold, stars and the overall score.
public sealed partial class ResultScreenController
{
    private const float RewardCountSeconds = 1;
    private const float SecondsBetweenStars = 0.5f;

    /// <summary>
    /// Neither flag is cleared by ResetResultsScreen, so closing and reopening this same screen
    /// doesn't pay twice.
    /// </summary>
    private bool isGoldPaid;
    private bool isOverallScorePaid;

    public void StartGoldBonusPoints()
    {
        ResetAndHide(HighscoreAnim);
        GoldObject.SetActive(true);
        CallLater(StartLeaderboardAnimation, timeBetweenScores);
    }

    public void AddGoldCubes()
    {
        if (isGoldPaid) return;
        // Taken before paying, as the start of the count: a balance of 140 and 12 gold count from
        // 140 to 152.
        int balance = BlockCurrency.Balance;
        PayGold();
        UpdateScore(balance + UIPointSystem.gold, RewardCountSeconds, null, balance, Tally.Cubes);
        SetAnimated(totalCubesUI, true);
    }

    public void StartLeaderboardAnimation()
    {
        HighscoreAnim.GameObject.SetActive(false);
        resultScreenAnim.SetTrigger(ResultTriggers.Leaderboard);
        StarsAnimation();
    }

    public void StarsAnimation()
    {
        StartRoutine(CheckFinalScore(null));
        PaintStars(earned: UIPointSystem.dificulty + 1);
        StartRoutine(StarsAppearance(null));
    }

    public IEnumerator<Wait> CheckFinalScore(Action? onComplete)
    {
        // Show also sets scoreNum, so this ends on the next frame unless the score or the total
        // has changed by then.
        while (scoreNum != UIPointSystem.Total)
        {
            Show(Tally.Total, UIPointSystem.Total);
            yield return Wait.NextFrame;
        }
        onComplete?.Invoke();
    }

    public IEnumerator<Wait> StarsAppearance(Action? onComplete)
    {
        foreach (GameObject star in stars)
        {
            yield return Wait.Seconds(SecondsBetweenStars);
            star.SetActive(true);
        }
        onComplete?.Invoke();
    }

    public void SetOverAllScore()
    {
        if (isOverallScorePaid) return;
        // Paying raises overAllScore, so the old value has to be kept first for the count to start
        // from.
        int before = UIPointSystem.overAllScore;
        PayOverallScore();
        UpdateScore(UIPointSystem.overAllScore, RewardCountSeconds, null, before, Tally.Overall);
        SetAnimated(overAllScoreObj, true);
    }

    private void PayGold()
    {
        if (isGoldPaid) return;
        isGoldPaid = true;
        UnpaidWinnings.PayGold(UIPointSystem.gold);
    }

    private void PayOverallScore()
    {
        if (isOverallScorePaid) return;
        isOverallScorePaid = true;
        UIPointSystem.overAllScore += UIPointSystem.Total;
        // Without a score keeper only the displayed score grows, and nothing goes to the save.
        if (PSM != null) UnpaidWinnings.PayScore(UIPointSystem.overAllScore);
    }

    private void PaintStars(int earned)
    {
        // With earned at 2 and three stars, the first two get the earned sprite and the third the
        // grey one.
        for (int i = 0; i < stars.Length; i++) stars[i].Require<Image>().Sprite = starsSprites[i < earned ? 0 : 1];
    }
}
