namespace Brimlock.Engine;

/// <summary>Plays named clips on its object, with cross-fades and layers. When none plays, the pose stays.</summary>
public sealed class AnimationPlayer : AnimatedComponent
{
    public const float DefaultFade = 0.3f;

    private readonly List<ClipState> states = [];

    /// <summary>The wrap mode of clips that have none of their own.</summary>
    public WrapMode WrapMode { get; set; }

    /// <summary>The clip that plays by itself whenever the player is enabled.</summary>
    public string? AutoPlay { get; set; }

    public IReadOnlyList<ClipState> States => states;

    /// <summary>The first clip that is playing, in the order they were added.</summary>
    public ClipState? FirstPlaying => states.Find(static state => state.IsPlaying);

    public bool IsPlayingAny => FirstPlaying is not null;

    private protected override IEnumerable<AnimationClip> Clips => states.Select(static state => state.Clip);

    public ClipState this[string name] =>
        Find(name) ?? throw new KeyNotFoundException($"{GameObject.Name} has no clip \"{name}\".");

    /// <summary>Adds clips under their names, replacing any of the same name.</summary>
    public AnimationPlayer Add(params IEnumerable<AnimationClip> clips)
    {
        foreach (AnimationClip clip in clips)
        {
            if (Find(clip.Name) is { } replaced) states.Remove(replaced);
            states.Add(new ClipState(clip));
        }
        return this;
    }

    public ClipState? Find(string name)
    {
        foreach (ClipState state in states)
        {
            if (state.Name == name) return state;
        }
        return null;
    }

    public bool Has(string name) => Find(name) is not null;

    public bool IsPlaying(string name) => Find(name) is { IsPlaying: true };

    /// <summary>Switches to a clip at once. One that is already playing goes on; false if there is none.</summary>
    public bool Play(string name, bool stopAll = false) => CrossFade(name, 0, stopAll);

    /// <summary>Fades a clip in from its current time and the others of its layer, or of all layers, out.</summary>
    public bool CrossFade(string name, float seconds = DefaultFade, bool stopAll = false)
    {
        if (Find(name) is not { } chosen) return false;
        // With nothing to fade from, a fade would only swallow the start of short clips such as a recoil.
        chosen.FadeIn(IsAnotherPlaying(chosen) ? seconds : 0);
        foreach (ClipState state in states)
        {
            if (state != chosen && (stopAll || state.Layer == chosen.Layer)) state.FadeOut(seconds);
        }
        return true;
    }

    /// <summary>Cross-fades to a clip from its start, even if it is playing.</summary>
    public bool Replay(string name, float seconds = 0, bool stopAll = false)
    {
        Rewind(name);
        return CrossFade(name, seconds, stopAll);
    }

    /// <summary>Stops and rewinds every clip.</summary>
    public void Stop()
    {
        foreach (ClipState state in states) state.Stop();
    }

    public void Rewind(string name) => Find(name)?.Time = 0;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (AutoPlay is not null) Play(AutoPlay);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop();
    }

    private protected override void Advance(float seconds)
    {
        foreach (ClipState state in states) state.Advance(seconds, WrapMode, PassedEvents);
        if (IsPlayingAny) Pose();
        SendEvents();
    }

    private void Pose()
    {
        for (int? layer = LayerBelow(int.MaxValue); layer is { } current;)
        {
            layer = LayerBelow(current);
            MixLayer(current, isLowest: layer is null);
        }
        foreach (ClipState state in states)
        {
            if (!state.HasEnded) continue;
            if (LayerBelow(state.Layer) is null) state.Stop();
            else state.Linger();
        }
        Mixer.Apply();
    }

    private bool IsAnotherPlaying(ClipState chosen)
    {
        foreach (ClipState state in states)
        {
            if (state != chosen && state.IsPlaying) return true;
        }
        return false;
    }

    private int? LayerBelow(int limit)
    {
        int? highest = null;
        foreach (ClipState state in states)
        {
            if (state.IsShown && state.Layer < limit && !(state.Layer <= highest)) highest = state.Layer;
        }
        return highest;
    }

    private void MixLayer(int layer, bool isLowest)
    {
        float total = 0;
        foreach (ClipState state in states)
        {
            if (state.IsShown && state.Layer == layer) total += state.Weight;
        }
        // The lowest layer has nothing under it to show through, so its clips always share the full weight.
        float scale = total > 1 || (isLowest && total > 0) ? 1 / total : 1;
        foreach (ClipState state in states)
        {
            if (state.IsShown && state.Layer == layer) Mixer.Add(state.Clip, state.ShownTime, state.Weight * scale);
        }
        Mixer.EndLayer();
    }
}
