namespace Brimlock.Engine;

/// <summary>What the clip player and the state machine share: a clock, a pose and events.</summary>
public abstract class AnimatedComponent : Component
{
    /// <summary>Keeps playing while game time is stopped or slowed, as menus must.</summary>
    public bool UsesRealTime { get; set; }

    private protected PoseMixer Mixer => field ??= new PoseMixer(Transform);

    /// <summary>Events wait here until the clips have moved, because a handler may change what is playing.</summary>
    private protected List<string> PassedEvents { get; } = [];

    private static List<AnimatedComponent> Running => Runtime.Current.Service<AnimationSystem>().Running;

    private protected abstract IEnumerable<AnimationClip> Clips { get; }

    internal void Animate() => Advance(UsesRealTime ? Clock.RealFrameTime : Clock.FrameTime);

    protected override void OnEnable() => Running.Add(this);

    protected override void OnStart()
    {
        foreach (AnimationClip clip in Clips) clip.Prepare();
    }

    protected override void OnDisable() => Running.Remove(this);

    private protected abstract void Advance(float seconds);

    private protected void SendEvents()
    {
        foreach (string method in PassedEvents) GameObject.Send(method, requireReceiver: IsRunning);
        PassedEvents.Clear();
    }
}
