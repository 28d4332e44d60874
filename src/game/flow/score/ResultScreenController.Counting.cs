/*
 * Counts the shown score up from zero, one bonus at a time, and ends on the real total. Each Start
 * method for a bonus goes through CountBonus and UpdateScore to one routine, which writes the text
 * every frame. The count ends in HighScoreAnim, or in FinalPoints after a skip; both ways clear
 * doItOnce, so that later animation states can't start it again. scoreNum, targetScore and
 * updatingScore are shared by all these steps, and ResetResultsScreen clears the first and last of
 * them.
 */
namespace Brimlock.Game;

// The count from zero to the total, bonus by bonus.
public sealed partial class ResultScreenController
{
    public float timeBetweenScores = 2;
    public bool Highscore;

    /// <summary>Set until the total shows, by counting or by a skip.</summary>
    public bool doItOnce = true;

    /// <summary>The running total that shows.</summary>
    public int scoreNum;

    /// <summary>
    /// The running count reads this every frame, so a change takes effect in the middle of a count.
    /// </summary>
    public int targetScore;
    public bool updatingScore;

    /// <summary>How long one bonus takes to count.</summary>
    public float duration = 0.2f;

    public bool isGoldBonus = true;

    /// <summary>The texts that count.</summary>
    public enum Tally
    {
        Total,
        Cubes,
        Overall,
    }

    public void StartCounters()
    {
        if (doItOnce) anim.SetTrigger(ResultTriggers.StartCounting);
    }

    public void StartCollectingEnemyBlocksAnimation() => CountBonus(UIPointSystem.CubePoints);

    public void StartLevelFinishBonusAnimation() => CountBonus(UIPointSystem.FinishBonus);

    public void StartTimeCompletionBonusAnimation() => CountBonus(UIPointSystem.TimeBonus);

    public void StartDifficultyBonusAnimation() => CountBonus(UIPointSystem.DifficultyBonus);

    public void StartFinalScoreAnimation()
    {
        // Two states lead here, and so does the state that a skip leaves.
        if (!doItOnce) return;
        GlowAnim.SetTrigger(ResultTriggers.Glow);
        ShowTotal();
        HighScoreAnim();
    }

    public void HighScoreAnim()
    {
        doItOnce = false;
        if (Highscore) HighscoreAnim.GameObject.SetActive(true);
        // With gold, StartGoldBonusPoints waits once more before the leaderboard, so that comes
        // after 4 seconds instead of 2.
        if (isGoldBonus) CallLater(StartGoldBonusPoints, timeBetweenScores);
        else CallLater(StartLeaderboardAnimation, timeBetweenScores);
    }

    public void StartHighScoreAnimation() => anim.SetTrigger(ResultTriggers.HighScore);

    /// <summary>Skips the count.</summary>
    public void CancelAnimation()
    {
        if (!doItOnce) return;
        doItOnce = false;
        // A count left running would write over the total. Stopping it also keeps it from clearing
        // updatingScore, which is why the next line does so.
        StopAllRoutines();
        updatingScore = false;
        anim.SetTrigger(ResultTriggers.Cancel);
        FinalPoints();
    }

    public void FinalPoints()
    {
        ShowTotal();
        PayGold();
        // Read after PayGold, as this way shows the new balance at once instead of counting up to
        // it.
        Show(Tally.Cubes, BlockCurrency.Balance);
        resultScreenAnim.SetTrigger(ResultTriggers.Leaderboard);
        leaderboardAnim.SetTrigger(ResultTriggers.Open);
        HighscoreAnim.SetTrigger(ResultTriggers.Reset);
        goldAnim.SetTrigger(ResultTriggers.Reset);
        StarsAnimation();
    }

    /// <summary>Starts a count; while one runs, only moves its target.</summary>
    public void UpdateScore(int target, float seconds, Action? onComplete, int scoreNumber, Tally UItarget)
    {
        targetScore = target;
        if (!updatingScore) StartRoutine(IE_UpdateScore(seconds, onComplete, scoreNumber, UItarget));
    }

    /// <summary>
    /// Moves from the start value to targetScore in proportion to the time passed. From 200 to 300
    /// in 0.2 s, a frame of 0.05 s shows about 225, the next about 250. Once progress reaches 1 it
    /// takes the target itself, so rounding can't keep the loop alive. If both values are equal at
    /// the start, nothing is written.
    /// </summary>
    public IEnumerator<Wait> IE_UpdateScore(float seconds, Action? onComplete, int from, Tally UItarget)
    {
        updatingScore = true;
        float progress = 0;
        for (int shown = from; shown != targetScore;)
        {
            progress += Clock.FrameTime / seconds;
            shown = progress >= 1 ? targetScore : (int)Maths.Lerp(from, targetScore, progress);
            Show(UItarget, shown);
            yield return Wait.NextFrame;
        }

        onComplete?.Invoke();
        updatingScore = false;
    }

    private void CountBonus(int bonus)
    {
        if (!doItOnce) return;
        GlowAnim.SetTrigger(ResultTriggers.Glow);
        // Starts where the last bonus ended, since showing the total also stores it in scoreNum:
        // cubes worth 120 count from 0 to 120, then a finish bonus of 700 from 120 to 820.
        UpdateScore(scoreNum + bonus, duration, null, scoreNum, Tally.Total);
    }

    private void ShowTotal()
    {
        Show(Tally.Total, UIPointSystem.Total);
        finalScoreFly.Value = finalScore.Value;
    }

    private void Show(Tally tally, int value)
    {
        switch (tally)
        {
            case Tally.Total:
                // Only the total touches scoreNum; counting cubes or the overall score must leave
                // it alone.
                scoreNum = value;
                finalScore.Write($"{value}");
                break;
            case Tally.Cubes:
                CubesScore.Write($"x {value}");
                break;
            case Tally.Overall:
                OverAllScore.Write($"{value}");
                break;
        }
    }
}
