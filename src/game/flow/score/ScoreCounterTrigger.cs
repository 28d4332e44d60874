/*
 * Forwards five numbered calls without arguments to the result screen, in the order cube points,
 * finish, time, difficulty and total. The screen is looked up at start, and while there is none
 * each call does nothing.
 */
namespace Brimlock.Game;

/// <summary>Passes the counting animation's events on to the result screen.</summary>
public sealed class ScoreCounterTrigger : Component
{
    public ResultScreenController? resultScreen;

    public void triggerCounter0() => resultScreen?.StartCollectingEnemyBlocksAnimation();

    public void triggerCounter1() => resultScreen?.StartLevelFinishBonusAnimation();

    public void triggerCounter2() => resultScreen?.StartTimeCompletionBonusAnimation();

    public void triggerCounter3() => resultScreen?.StartDifficultyBonusAnimation();

    public void triggerCounter4() => resultScreen?.StartFinalScoreAnimation();

    protected override void OnStart() => resultScreen = Locator.Get<ResultScreenController>();
}
