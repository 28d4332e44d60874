namespace Brimlock.Game;

/// <summary>After the cube points comes the finish bonus.</summary>
public sealed class CollectedEnemyCubesScore : ScoreState
{
    public override void OnStateExit(Animator animator) => resultScreen?.StartLevelFinishBonusAnimation();
}
