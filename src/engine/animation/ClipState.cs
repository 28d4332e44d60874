namespace Brimlock.Engine;

/// <summary>How one <see cref="AnimationPlayer"/> plays one of its clips.</summary>
public sealed class ClipState
{
    private const float LingerSeconds = 0.2f;

    private float? lingeringAt;
    private float targetWeight;
    private float fadeRate;

    internal ClipState(AnimationClip clip)
    {
        Clip = clip;
        WrapMode = clip.WrapMode;
    }

    public AnimationClip Clip { get; }

    public string Name => Clip.Name;

    public float Length => Clip.Length;

    /// <summary>A negative speed plays backwards from the current time.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Seconds into the clip; play keeps it between 0 and the length.</summary>
    public float Time { get; set; }

    public float NormalizedTime
    {
        get => Time / Length;
        set => Time = value * Length;
    }

    /// <summary>Clips replace those of their own layer, and cover lower layers on the tracks that they have.</summary>
    public int Layer { get; set; }

    public WrapMode WrapMode { get; set; }

    public float Weight { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Ran out this frame: it lends its last pose and then stops.</summary>
    internal bool HasEnded { get; private set; }

    internal bool IsShown => IsPlaying || lingeringAt is not null;

    internal float ShownTime => lingeringAt ?? Time;

    /// <summary>Stops, but fades its last pose out instead of snapping to the layer below.</summary>
    internal void Linger()
    {
        (lingeringAt, IsPlaying, HasEnded, Time) = (Time, false, false, 0);
        FadeTo(0, LingerSeconds);
    }

    internal void FadeIn(float seconds)
    {
        (IsPlaying, HasEnded, lingeringAt) = (true, false, null);
        FadeTo(1, seconds);
    }

    internal void FadeOut(float seconds)
    {
        if (!IsShown) return;
        FadeTo(0, seconds);
        if (Weight <= 0) Stop();
    }

    internal void Stop()
    {
        (IsPlaying, HasEnded, lingeringAt) = (false, false, null);
        Time = Weight = fadeRate = 0;
    }

    internal void Advance(float seconds, WrapMode fallback, List<string> events)
    {
        if (IsPlaying) AdvanceTime(seconds, fallback, events);
        if (fadeRate != 0) AdvanceFade(seconds);
    }

    private void AdvanceTime(float seconds, WrapMode fallback, List<string> events)
    {
        WrapMode mode = WrapMode == WrapMode.Default ? fallback : WrapMode;
        Time = Clip.Advance(Time, seconds * Speed, mode == WrapMode.Loop, events);
        bool isAtEnd = Speed > 0 ? Time >= Length : Speed < 0 && Time <= 0;
        HasEnded = isAtEnd && mode is (WrapMode.Once or WrapMode.Default);
    }

    private void AdvanceFade(float seconds)
    {
        Weight = Maths.MoveTowards(Weight, targetWeight, fadeRate * seconds);
        if (Weight != targetWeight) return;
        fadeRate = 0;
        if (targetWeight == 0) Stop();
    }

    private void FadeTo(float weight, float seconds)
    {
        // A fixed rate, so that asking for the same fade every frame does not draw it out.
        targetWeight = weight;
        fadeRate = seconds > 0 ? 1 / seconds : 0;
        if (seconds <= 0) Weight = weight;
    }
}
