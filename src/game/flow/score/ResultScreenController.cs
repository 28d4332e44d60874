/*
 * Presents the finished level's scores and makes sure that they are paid. PointSystemManager calls
 * Open once its bonuses are fixed; that shows the canvas, fetches the scores and, a moment later,
 * fills the texts and reports to the leaderboard. The counting machine then drives the bonus, gold
 * and star steps. Disabling the object pays whatever those steps haven't paid and puts the screen
 * back to its starting state, so every way off the screen that deactivates it settles the rewards.
 */
namespace Brimlock.Game;

/// <summary>The end-of-level screen: counts the score up, pays for it, shows the stars and leads on.</summary>
public sealed partial class ResultScreenController : Component, IPopup
{
    private const float FillDelay = 0.1f;
    private const float InterstitialDelay = 1.5f;

    /// <summary>
    /// Where ResetResultsScreen puts the label back, as a local position.
    /// </summary>
    private static readonly Vector3 FinalScoreLabelRest = new(0, 14.47499f, 0);

    public required UIPoitSystemController UIPointSystem;
    public GameObject? parentCanvas;
    public LeaderboardManager? leaderboard;

    public required Text level;
    public required Text pointsCollected;
    public required Text FinishedLevelLabel;
    public required Text dificultyScore;
    public required Text timeBonusScore;
    public required Text levelBonusScore;
    public required Text cubesCollected;
    public required Text goldText;
    public required Text finalScore;
    public required Text finalScoreFly;
    public required Text OverAllScore;
    public required Text CubesScore;

    public required Animator resultScreenAnim;

    /// <summary>The counting machine, whose states chain the bonuses.</summary>
    public required Animator anim;

    public required Animator leaderboardAnim;
    public required Animator HighscoreAnim;
    public required Animator GlowAnim;
    public required Animator goldAnim;

    public required GameObject GoldObject;
    public required GameObject finalScoreUI;
    public required Transform bonusesUI;
    public required Transform finalScoreLabelUI;
    public required GameObject[] stars;
    public required GameObject overAllScoreObj;
    public required GameObject totalCubesUI;

    /// <summary>The earned star, then the grey one.</summary>
    public required Sprite[] starsSprites;

    /// <summary>
    /// OnStart looks for it on this same object if none has been assigned. It may stay null, which
    /// PayOverallScore and RemovePopup allow for.
    /// </summary>
    public PointSystemManager? PSM;

    /// <summary>
    /// Does nothing without a canvas: no scores are fetched, and none are reported.
    /// </summary>
    public void Open()
    {
        if (parentCanvas is null) return;
        parentCanvas.SetActive(true);
        SetUIScores();
        leaderboard?.LogIn();
    }

    public void SetUIScores()
    {
        // The scores must be fetched before SetScores runs, since it writes the texts from what
        // UIPointSystem holds by then.
        UIPointSystem.GetScores();
        CallLater(SetScores, FillDelay);
    }

    public void SetScores()
    {
        pointsCollected.Write($"{UIPointSystem.CubePoints}");
        levelBonusScore.Write($"{UIPointSystem.FinishBonus}");
        timeBonusScore.Write($"{UIPointSystem.TimeBonus}");
        dificultyScore.Write($"{UIPointSystem.DifficultyBonus}");
        cubesCollected.Write($"{UIPointSystem.cubesCollected}");
        goldText.Write($"{UIPointSystem.gold}");
        level.Write($"关卡 {UIPointSystem.level} 已清除!");
        FinishedLevelLabel.Write($"完成关卡 {UIPointSystem.level}");
        // Shows the running total, which is 0 after a reset, and not the final one, as the count
        // still has to climb to it.
        Show(Tally.Total, scoreNum);
        Show(Tally.Overall, UIPointSystem.overAllScore);
        Show(Tally.Cubes, BlockCurrency.Balance);
        // HighScoreAnim reads this at the end of the count to decide whether the high score panel
        // shows.
        Highscore = UIPointSystem.highscoreFlag;
        UpdateLeaderboard();
    }

    public void UpdateLeaderboard()
    {
        // Without a leaderboard this returns before Reported, so UnpaidWinnings isn't told that
        // the score went out.
        if (leaderboard is null) return;
        if (Leaderboards.HasBoard(UIPointSystem.level))
            leaderboard.leaderboardID = Leaderboards.BoardId(UIPointSystem.level);
        leaderboard.LogIn();
        leaderboard.AddScore(UIPointSystem.Total, leaderboard.leaderboardID);
        UnpaidWinnings.Reported();
    }

    public void SetLeaderboardValues() => leaderboard?.ClearLeaderboard();

    /// <summary>For an animation to say that it has ended; nothing waits for that.</summary>
    public void ItsDone()
    {
    }

    public void CloseResultsScreen()
    {
        // Deactivating the object runs OnDisable, which pays and resets, so callers needn't do
        // either.
        GameObject.SetActive(false);
        parentCanvas?.SetActive(false);
    }

    /// <summary>
    /// Undoes what the count and the rewards changed, so that the next opening starts from zero. It
    /// leaves the two payment flags and the fetched scores as they are.
    /// </summary>
    public void ResetResultsScreen()
    {
        scoreNum = 0;
        doItOnce = true;
        updatingScore = false;
        // Either call may still be pending when the screen is left early, and would then set off
        // the gold or the stars on a screen already reset.
        CancelCalls(nameof(StartGoldBonusPoints));
        CancelCalls(nameof(StartLeaderboardAnimation));

        resultScreenAnim.SetTrigger(ResultTriggers.Reset);
        anim.SetTrigger(ResultTriggers.Reset);
        ResetAndHide(leaderboardAnim);
        ResetAndHide(HighscoreAnim);
        ResetAndHide(goldAnim);
        GoldObject.SetActive(false);
        finalScoreUI.SetActive(false);
        SetAnimated(overAllScoreObj, false);
        SetAnimated(totalCubesUI, false);
        bonusesUI.LocalPosition = Vector3.Zero;
        finalScoreLabelUI.LocalPosition = FinalScoreLabelRest;
        // With earned equal to the number of stars, each one gets the earned sprite;
        // StarsAnimation paints them again by difficulty.
        PaintStars(earned: stars.Length);
    }

    public IEnumerator<Wait> ShowInsertAd()
    {
        yield return Wait.Seconds(InterstitialDelay);
        MyAdsManager.Instance.ShowInsertAd(MyAdID.InsertAd_162, InterstitialDelay);
    }

    protected override void OnCreate() => Locator.Add(this);

    /// <summary>
    /// Each opening takes the banner away and registers with the back button; OnDisable undoes the
    /// registration and sets IsFresh again.
    /// </summary>
    protected override void OnEnable()
    {
        MyAdsManager.Instance.CloseBanner();
        NativeAdCtl.IsFresh = false;
        BackButton.AddPopup(this);
        StartRoutine(ShowInsertAd());
    }

    protected override void OnStart()
    {
        // A registered controller takes the place of the assigned one, which is kept if the
        // locator has none.
        UIPointSystem = Locator.Get<UIPoitSystemController>() ?? UIPointSystem;
        PSM ??= Get<PointSystemManager>();
    }

    protected override void OnDisable()
    {
        NativeAdCtl.IsFresh = true;
        BackButton.RemovePopup(this);

        // However early the screen is left, the player has earned these.
        PayGold();
        // Both payments do nothing if the animated steps have already made them, so a screen
        // watched to its end isn't paid again here.
        PayOverallScore();
        ResetResultsScreen();
    }

    private static void ResetAndHide(Animator panel)
    {
        panel.SetTrigger(ResultTriggers.Reset);
        panel.GameObject.SetActive(false);
    }

    /// <summary>
    /// An object without an Animator is passed over.
    /// </summary>
    private static void SetAnimated(GameObject item, bool isAnimated) => item.Get<Animator>()?.Enabled = isAnimated;
}
