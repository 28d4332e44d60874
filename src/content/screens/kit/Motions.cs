namespace Brimlock.Content;

/// <summary>The small movements that keep the menus alive. Each moves the object that it is put on.</summary>
public static class Motions
{
    private const string Rest = "Rest";
    private const float PopSeconds = 0.4f;

    public static AnimationPlayer Bob(float height, float seconds) =>
        Looping(seconds, clip => clip.Offset("", (0, 0, 0, 0), (seconds / 2, 0, height, 0), (seconds, 0, 0, 0)));

    public static AnimationPlayer Breathe(float scale, float seconds) =>
        Looping(seconds, clip => clip.Scale("", (0, 1f), (seconds / 2, scale), (seconds, 1f)));

    /// <summary>Turns to and fro by the given Euler angles.</summary>
    public static AnimationPlayer Sway(Vector3 angles, float seconds) =>
        Looping(seconds, clip => clip.Turn("", (0, -angles), (seconds / 2, angles), (seconds, -angles)));

    /// <summary>Makes a whole turn about an axis again and again.</summary>
    public static AnimationPlayer Turn(Vector3 axis, float seconds) =>
        Looping(seconds, clip => clip.Turn("", (0, Vector3.Zero), (seconds, axis * 360, Ease.Linear)));

    public static AnimationPlayer Looping(float seconds, Func<AnimationClip, AnimationClip> describe)
    {
        AnimationClip clip = describe(new AnimationClip("Motion", seconds, WrapMode.Loop));
        return new AnimationPlayer { AutoPlay = clip.Name }.Add(clip);
    }

    /// <summary>An animator that plays the clip, and the sound with it, each time the trigger is set.</summary>
    public static Animator OnTrigger(string trigger, AnimationClip clip, AudioClip? sound = null) => new()
    {
        Graph = new AnimatorGraph()
            .State(Rest)
            .State(clip, () => new Sounding(sound))
            .FromAny(clip.Name, When.Trigger(trigger))
            .Then(clip.Name, Rest),
    };

    /// <summary>Swells and springs back.</summary>
    public static AnimationClip Pop(float scale) =>
        new AnimationClip("Pop", PopSeconds).Scale("", (0, 1f), (PopSeconds / 3, scale), (PopSeconds, 1f, Ease.Back));

    private sealed class Sounding(AudioClip? sound) : StateBehaviour
    {
        public override void OnStateEnter(Animator animator) => Audio.Play(sound);
    }
}
