namespace Brimlock.Game;

/// <summary>Makes sure that the total shows when the count ends.</summary>
public sealed class FinalBonusScore : ScoreState
{
    public override void OnStateExit(Animator animator) => resultScreen?.StartFinalScoreAnimation();
}
