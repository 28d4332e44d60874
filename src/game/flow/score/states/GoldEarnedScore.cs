namespace Brimlock.Game;

/// <summary>Pays the gold when its panel has come in.</summary>
public sealed class GoldEarnedScore : ScoreState
{
    public override void OnStateEnter(Animator animator)
    {
        base.OnStateEnter(animator);
        resultScreen?.AddGoldCubes();
        Log.Info("Starting add Gold Cubes");
    }
}
