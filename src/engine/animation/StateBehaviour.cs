namespace Brimlock.Engine;

/// <summary>Code that runs when an <see cref="Animator"/> enters or leaves a state.</summary>
public abstract class StateBehaviour
{
    public virtual void OnStateEnter(Animator animator)
    {
    }

    public virtual void OnStateExit(Animator animator)
    {
    }
}
