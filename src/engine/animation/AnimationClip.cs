using System.Linq.Expressions;

namespace Brimlock.Engine;

/// <summary>
/// Keyed tracks and events, built by chaining and shared by any number of players. A path names a child of the
/// playing object ("Body/Head"), the empty path the object itself. Times are seconds.
/// </summary>
public sealed class AnimationClip(string name, float length, WrapMode wrapMode = WrapMode.Default)
{
    private readonly List<(float Time, string Method)> events = [];

    public string Name { get; } = name;

    public float Length { get; } = length > 0 ? length : throw new ArgumentOutOfRangeException(nameof(length));

    public WrapMode WrapMode { get; } = wrapMode;

    internal List<AnimationTrack> Tracks { get; } = [];

    /// <summary>Sets the local position.</summary>
    public AnimationClip Position(string path, params AnimationKey[] keys) =>
        Track(path, AnimatedProperty.Position, keys);

    /// <summary>Moves the object from where it rests.</summary>
    public AnimationClip Offset(string path, params AnimationKey[] keys) =>
        Track(path, AnimatedProperty.Position, keys, relative: true);

    /// <summary>Sets the local rotation, as Euler angles in degrees.</summary>
    public AnimationClip Rotation(string path, params AnimationKey[] keys) =>
        Track(path, AnimatedProperty.Rotation, keys);

    /// <summary>Turns the object from how it rests, by Euler angles in degrees.</summary>
    public AnimationClip Turn(string path, params AnimationKey[] keys) =>
        Track(path, AnimatedProperty.Rotation, keys, relative: true);

    public AnimationClip Scale(string path, params AnimationKey[] keys) => Track(path, AnimatedProperty.Scale, keys);

    /// <summary>Shows and hides a child: <c>(0, false), (0.5f, true)</c>.</summary>
    public AnimationClip Active(string path, params AnimationKey[] keys) => Track(path, AnimatedProperty.Active, keys);

    /// <summary>Drives a number of a component: <c>Float&lt;Light&gt;("Lamp", lamp => lamp.Range, ...)</c>.</summary>
    public AnimationClip Float<T>(string path, Expression<Func<T, float>> member, params AnimationKey[] keys)
        where T : Component =>
        Track(path, AnimatedProperty.Member(member, number => new Vector4(number), packed => packed.X), keys);

    /// <summary>Sends a message to the playing object's components whenever play passes the time.</summary>
    public AnimationClip Event(float time, string method)
    {
        events.Insert(events.FindLastIndex(other => other.Time <= time) + 1, (Math.Clamp(time, 0, Length), method));
        return this;
    }

    /// <summary>The paths of tracks that find nothing to drive under the root; playing skips those tracks.</summary>
    public IEnumerable<string> MissingPaths(Transform root) =>
        Tracks.Where(track => PoseMixer.Locate(root, track) is null).Select(track => track.Path).Distinct();

    /// <summary>Does the work that the first play would otherwise do in the middle of a frame.</summary>
    internal void Prepare()
    {
        foreach (AnimationTrack track in Tracks) track.Property.Prepare();
    }

    /// <summary>Poses an object as at the given time, without a player: for pictures and statues.</summary>
    public void Sample(Transform root, float time)
    {
        var mixer = new PoseMixer(root);
        mixer.Add(this, time, 1);
        mixer.Apply();
    }

    /// <summary>The time after a step, with the events passed on the way added to a list.</summary>
    internal float Advance(float time, float step, bool loops, List<string> passed)
    {
        float end = time + step;
        if (!loops)
        {
            end = Math.Clamp(end, 0, Length);
            CollectEvents(time, end, passed);
            return end;
        }

        float wrapped = Maths.Repeat(end, Length);
        if (end >= 0 && end < Length)
        {
            CollectEvents(time, end, passed);
        }
        else
        {
            CollectEvents(time, step > 0 ? Length : 0, passed);
            CollectEvents(step > 0 ? 0 : Length, wrapped, passed);
        }
        return wrapped;
    }

    private void CollectEvents(float from, float to, List<string> passed)
    {
        if (from == to) return;
        bool forward = to > from;
        for (int i = 0; i < events.Count; i++)
        {
            (float time, string method) = events[forward ? i : events.Count - 1 - i];
            // An event counts on arrival; one on the very end that play sets out from is never arrived at.
            bool isPassed = forward ? (time > from || from == 0) && time <= to
                : (time < from || from == Length) && time >= to;
            if (isPassed) passed.Add(method);
        }
    }

    private AnimationClip Track(string path, AnimatedProperty property, AnimationKey[] keys, bool relative = false)
    {
        Tracks.Add(new AnimationTrack(path, property, new KeyCurve(keys, WrapMode == WrapMode.Loop), relative));
        return this;
    }
}
