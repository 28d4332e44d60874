namespace Brimlock.Game;

/// <summary>A state of the result screen's animations that starts the next step of the count.</summary>
public abstract class ScoreState : StateBehaviour
{
    protected ResultScreenController? resultScreen;

    public override void OnStateEnter(Animator animator) => resultScreen ??= Find.OfType<ResultScreenController>();
}
