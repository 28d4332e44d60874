namespace Brimlock.Game;

/// <summary>After the difficulty bonus comes the total.</summary>
public sealed class DifficultyBonusScore : ScoreState
{
    public override void OnStateExit(Animator animator) => resultScreen?.StartFinalScoreAnimation();
}
