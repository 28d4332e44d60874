namespace Brimlock.Game;

/// <summary>After the time bonus comes the difficulty bonus.</summary>
public sealed class TimeCompletionBonusScore : ScoreState
{
    public override void OnStateExit(Animator animator) => resultScreen?.StartDifficultyBonusAnimation();
}
