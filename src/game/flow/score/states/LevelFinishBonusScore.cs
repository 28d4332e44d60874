namespace Brimlock.Game;

/// <summary>After the finish bonus comes the time bonus.</summary>
public sealed class LevelFinishBonusScore : ScoreState
{
    public override void OnStateExit(Animator animator) => resultScreen?.StartTimeCompletionBonusAnimation();
}
