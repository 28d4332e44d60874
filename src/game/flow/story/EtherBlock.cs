/*
 * Floats from the start while a timer runs; a tap or the timer, whichever comes first, calls
 * ShowEtherParticles. That swaps the block for its particles, and after BurstSeconds
 * ShowRewardPanel hands over to the transition manager and switches this object off.
 */
namespace Brimlock.Game;

/// <summary>The floating gift block, which bursts when tapped or after a while.</summary>
public sealed class EtherBlock : Component
{
    private const float BurstSeconds = 1.5f;

    public Animator? animator;
    public required TransitionAnimationsManager2 transitionAnimations;
    public required GameObject etherParent;
    public required GameObject etherParticles;
    public bool runFloat;
    /// <summary>
    /// Replaces the block's height outright, so minY and maxY are positions and not offsets from
    /// where it fell.
    /// </summary>
    public float yValue;
    public bool goUp = true;
    public float maxY = 1;
    public float minY = -1;
    public float Yspeed = 1;
    public float timeToWaitForRewards;
    public bool rewardsShown;

    public void AfterFalling()
    {
        Log.Info("after falling");
        runFloat = true;
        StartRoutine(BurstUntapped(), nameof(BurstUntapped));
    }

    /// <summary>Ends the fall's animation, which would otherwise hold the block in place.</summary>
    public void AfterFalling2() => animator?.Enabled = false;

    public void ShowEtherParticles()
    {
        // Both the tap and the timer lead here, and further taps may follow; only the first call
        // may schedule the reward panel.
        if (rewardsShown) return;
        rewardsShown = true;
        // Cancels the timer after a tap. When the timer itself made the call, its routine has
        // nothing left to do.
        StopRoutines(nameof(BurstUntapped));
        etherParticles.SetActive(true);
        etherParent.SetActive(false);
        CallLater(ShowRewardPanel, BurstSeconds);
    }

    public void ShowRewardPanel()
    {
        transitionAnimations.ShowRewards();
        Analytics.Send("Transition_FirstPopUp_Closed");
        GameObject.SetActive(false);
    }

    protected override void OnStart() => AfterFalling();

    protected override void OnTap() => ShowEtherParticles();

    protected override void OnPhysicsStep()
    {
        if (!runFloat) return;
        float target = goUp ? maxY : minY;
        yValue = Maths.MoveTowards(yValue, target, Yspeed * Clock.FrameTime);
        // MoveTowards stops on the target and never passes it, so exact equality works here even
        // for floats.
        if (yValue == target) goUp = !goUp;
        Transform.Position = Transform.Position with { Y = yValue };
    }

    private IEnumerator<Wait> BurstUntapped()
    {
        yield return Wait.Seconds(timeToWaitForRewards);
        ShowEtherParticles();
    }
}
