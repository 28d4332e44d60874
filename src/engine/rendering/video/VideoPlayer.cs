namespace Brimlock.Engine;

/// <summary>Plays a clip over the whole screen between black bars, on game time so that its actors keep step.</summary>
public sealed class VideoPlayer : Component
{
    /// <summary>The share of the screen's height that each bar takes.</summary>
    public const float BarHeight = 0.11f;

    private const float CameraDepth = 1000;

    private Showing? showing;
    private int shotIndex;
    private float shotTime;

    /// <summary>Raised when the clip has run out, but not when it is stopped.</summary>
    public event Action<VideoPlayer>? Ended;

    /// <summary>Raised with each shot's caption as it begins, and with an empty one when playing ends.</summary>
    public event Action<string>? CaptionChanged;

    public VideoClip? Clip { get; set; }

    /// <summary>Where the clip's sound is played; it is silent without one.</summary>
    public AudioSource? AudioOutput { get; set; }

    public bool IsPlaying => showing is not null;

    /// <summary>Starts the clip from its beginning.</summary>
    public void Play()
    {
        Stop();
        VideoClip clip = Clip ?? throw new InvalidOperationException("The video player has no clip.");
        showing = Open(clip);
        (shotIndex, shotTime) = (-1, 0);
        if (clip.Sound is not null && AudioOutput.IsPresent())
        {
            AudioOutput.Clip = clip.Sound;
            AudioOutput.Play();
        }
        Advance(showing);
    }

    public void Stop()
    {
        if (showing is null) return;

        showing.Root.Destroy();
        showing = null;
        AudioOutput.OrNull()?.Stop();
        CaptionChanged?.Invoke("");
    }

    /// <summary>Ends the clip now, as if it had run out.</summary>
    public void Finish()
    {
        if (showing is null) return;
        Stop();
        Ended?.Invoke(this);
    }

    protected override void OnFrame()
    {
        if (showing is null) return;
        shotTime += Clock.FrameTime;
        Advance(showing);
    }

    protected override void OnDisable() => Stop();

    private Showing Open(VideoClip clip)
    {
        GameObject root = GameObject.Child(clip.Name);
        root.Child("Bars").Add(new Camera
        {
            Depth = CameraDepth,
            Clear = CameraClear.Color,
            CullingMask = LayerMask.None,
        });
        Camera camera = root.Child("Film Camera").Add(new Camera
        {
            Depth = CameraDepth + 1,
            CullingMask = clip.Layers,
            Viewport = new Rect(0, BarHeight, 1, 1 - 2 * BarHeight),
        });
        return new Showing(clip, root, clip.Set?.Create(root.Transform) ?? root, camera);
    }

    /// <summary>Goes through every shot that is due, so that a long frame skips no cue.</summary>
    private void Advance(Showing current)
    {
        IReadOnlyList<VideoShot> shots = current.Clip.Shots;
        while (shotIndex < 0 || shotTime >= shots[shotIndex].Seconds)
        {
            if (shotIndex >= 0)
            {
                shotTime -= shots[shotIndex].Seconds;
                Film(current, shots[shotIndex], shots[shotIndex].Seconds);
            }
            if (++shotIndex == shots.Count)
            {
                Finish();
                return;
            }
            CaptionChanged?.Invoke(shots[shotIndex].Caption);
            shots[shotIndex].Cue?.Invoke(current.Set);
        }
        Film(current, shots[shotIndex], shotTime);
    }

    private void Film(Showing current, VideoShot shot, float time)
    {
        float progress = shot.Seconds > 0 ? time / shot.Seconds : 1, eased = Maths.SmoothStep(0, 1, progress);
        shot.Direct?.Invoke(current.Set, progress);

        Camera camera = current.Camera;
        camera.Transform.LocalPosition = Vector3.Lerp(shot.From, shot.To ?? shot.From, eased);
        camera.Transform.LookAt(Transform.TransformPoint(Vector3.Lerp(shot.LookAt, shot.LookTo ?? shot.LookAt, eased)));
        camera.FieldOfView = shot.FieldOfView;
        camera.Overlay = Color.Black with { A = shot.DarknessAt(time) };
    }

    private sealed record Showing(VideoClip Clip, GameObject Root, GameObject Set, Camera Camera);
}
