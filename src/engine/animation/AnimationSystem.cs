namespace Brimlock.Engine;

/// <summary>Advances every animation between the frame's game code and its placement work.</summary>
internal sealed class AnimationSystem : IRuntimeSystem
{
    private readonly List<AnimatedComponent> due = [];

    public List<AnimatedComponent> Running { get; } = [];

    public void Animate()
    {
        // Events and shown children enable and disable other animations while the list is walked.
        due.AddRange(Running);
        foreach (AnimatedComponent animated in due)
        {
            if (animated.IsRunning) animated.Guard(static self => ((AnimatedComponent)self).Animate());
        }
        due.Clear();
    }
}
