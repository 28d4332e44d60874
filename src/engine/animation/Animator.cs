namespace Brimlock.Engine;

/// <summary>Plays the clips of an <see cref="AnimatorGraph"/>. Disabling resets it but keeps the pose.</summary>
public sealed class Animator : AnimatedComponent
{
    private readonly Dictionary<string, int> parameters = [];
    private StateBehaviour?[] behaviours = [];
    private AnimatorGraph.Node? current;
    private AnimatorGraph.Node? fading;
    private float time;
    private float fadingTime;
    private float blendLength;
    private float secondsInState;

    public AnimatorGraph? Graph
    {
        get;
        set
        {
            field = value;
            behaviours = value is null ? [] : [.. value.States.Select(state => state.MakeBehaviour())];
            current = fading = null;
        }
    }

    public float Speed { get; set; } = 1;

    /// <summary>The body's centre in its own space. Level files carry it; clips don't depend on it.</summary>
    public Vector3 BodyPosition { get; set; }

    /// <summary>The name of the state being played or blended into.</summary>
    public string CurrentState => (current ?? FirstState)?.Name ?? "";

    /// <summary>Time in the current state, in lengths of its clip; it keeps counting past 1.</summary>
    public float NormalizedTime => current is null ? 0 : secondsInState / current.Clip.Length;

    private AnimatorGraph.Node? FirstState => Graph is { States: [var first, ..] } ? first : null;

    private protected override IEnumerable<AnimationClip> Clips => Graph?.Clips ?? [];

    public bool IsInState(string name) => CurrentState == name;

    /// <summary>Sets a trigger until a transition uses it. A hidden object ignores it: it would fire stale.</summary>
    public void SetTrigger(string name) => SetBool(name, GameObject.ActiveInHierarchy);

    public void ResetTrigger(string name) => SetBool(name, false);

    public void SetBool(string name, bool value) => SetInteger(name, value ? 1 : 0);

    public bool GetBool(string name) => GetInteger(name) != 0;

    public void SetInteger(string name, int value) => parameters[name] = value;

    public int GetInteger(string name) => parameters.TryGetValue(name, out int value) ? value : 0;

    protected override void OnDisable()
    {
        base.OnDisable();
        current = fading = null;
        parameters.Clear();
    }

    private protected override void Advance(float seconds)
    {
        if (current is null && FirstState is { } first) Enter(first, 0);
        if (current is not { } state) return;

        float step = seconds * Speed;
        secondsInState += step;
        time = AdvanceClip(state.Clip, time, step);
        if (fading is not null) AdvanceFade(fading, step);
        // Events come first, so that one on a clip's last frame is heard before its state is left.
        SendEvents();
        if (current is not null && FindOpenLink(current) is { } link) Follow(link);
        if (current is not null) Pose(current);
    }

    private float AdvanceClip(AnimationClip clip, float from, float step) =>
        clip.Advance(from, step, clip.WrapMode == WrapMode.Loop, PassedEvents);

    private void AdvanceFade(AnimatorGraph.Node left, float step)
    {
        // A state that has been left still lends its pose, but raises no more events.
        int eventCount = PassedEvents.Count;
        fadingTime = AdvanceClip(left.Clip, fadingTime, step);
        PassedEvents.RemoveRange(eventCount, PassedEvents.Count - eventCount);
        if (secondsInState >= blendLength) fading = null;
    }

    private AnimatorGraph.Link? FindOpenLink(AnimatorGraph.Node state)
    {
        foreach (AnimatorGraph.Link link in Graph!.AnyStateLinks)
        {
            if (IsOpen(link) && (link.To != state || link.Condition is { IsTrigger: true })) return link;
        }
        foreach (AnimatorGraph.Link link in state.Links)
        {
            if (IsOpen(link)) return link;
        }
        return null;
    }

    private bool IsOpen(AnimatorGraph.Link link) =>
        NormalizedTime >= link.ExitTime && (link.Condition is not { } when || GetInteger(when.Parameter) == when.Value);

    private void Follow(AnimatorGraph.Link link)
    {
        if (link.Condition is { IsTrigger: true } trigger) ResetTrigger(trigger.Parameter);
        Enter(link.To, link.Blend);
    }

    private void Enter(AnimatorGraph.Node state, float blend)
    {
        AnimatorGraph.Node? left = current;
        (fading, fadingTime, blendLength) = (blend > 0 ? left : null, time, blend);
        (current, time, secondsInState) = (state, 0, 0);
        if (left is not null) behaviours[left.Index]?.OnStateExit(this);
        if (current == state) behaviours[state.Index]?.OnStateEnter(this);
    }

    private void Pose(AnimatorGraph.Node state)
    {
        float weight = fading is null ? 1 : Maths.SmoothStep(0, 1, secondsInState / blendLength);
        Mixer.Add(state.Clip, time, weight);
        if (fading is not null) Mixer.Add(fading.Clip, fadingTime, 1 - weight);
        Mixer.Apply();
    }
}
