namespace Brimlock.Engine;

/// <summary>Blends weighted clips into one pose and writes it to the objects under a root.</summary>
internal sealed class PoseMixer(Transform root)
{
    private readonly List<Channel> channels = [];
    private readonly Dictionary<AnimationClip, Channel?[]> bindings = [];

    public static object? Locate(Transform root, AnimationTrack track)
    {
        Transform? transform = track.Path.Length == 0 ? root : root.FindChild(track.Path);
        return transform is null ? null : track.Property.Locate(transform);
    }

    /// <summary>Adds a clip to the current layer.</summary>
    public void Add(AnimationClip clip, float time, float weight)
    {
        if (weight <= 0) return;
        if (!bindings.TryGetValue(clip, out Channel?[]? bound)) bindings[clip] = bound = Bind(clip);
        for (int i = 0; i < bound.Length; i++)
        {
            if (bound[i] is not { } channel) continue;
            AnimationTrack track = clip.Tracks[i];
            Vector4 value = track.Evaluate(time, channel.Rest);
            channel.Add(value, weight * channel.Room);
        }
    }

    /// <summary>Closes a layer: later clips only get the weight that it left over, value by value.</summary>
    public void EndLayer()
    {
        foreach (Channel channel in channels) channel.Room = MathF.Max(0, 1 - channel.Weight);
    }

    /// <summary>Writes the pose. What no clip drives any more goes back to rest once and is then left alone.</summary>
    public void Apply()
    {
        // By index: showing a child runs its callbacks, which may play a clip that binds more channels.
        for (int i = 0; i < channels.Count; i++) channels[i].Write();
    }

    private Channel?[] Bind(AnimationClip clip)
    {
        var bound = new Channel?[clip.Tracks.Count];
        for (int i = 0; i < bound.Length; i++)
        {
            AnimationTrack track = clip.Tracks[i];
            if (Locate(root, track) is { } target) bound[i] = ChannelOf(target, track);
        }
        return bound;
    }

    private Channel ChannelOf(object target, AnimationTrack track)
    {
        foreach (Channel channel in channels)
        {
            if (channel.Drives(target, track.Property)) return channel;
        }
        channels.Add(new Channel(target, track.Property, track.IsRotation));
        return channels[^1];
    }

    /// <summary>One driven value of one object. Its rest is what it held before any clip touched it.</summary>
    private sealed class Channel(object target, AnimatedProperty property, bool isRotation)
    {
        private Vector4 sum;
        private bool wasDriven;

        public Vector4 Rest { get; } = property.Read(target);

        public float Weight { get; private set; }

        public float Room { get; set; } = 1;

        public bool Drives(object other, AnimatedProperty otherProperty) =>
            ReferenceEquals(target, other) && property.Identity.Equals(otherProperty.Identity);

        public void Add(Vector4 value, float weight)
        {
            // A rotation and its negative are the same turn: take the one that blends the short way.
            sum += value * (isRotation && Vector4.Dot(sum, value) < 0 ? -weight : weight);
            Weight += weight;
        }

        public void Write()
        {
            bool isDriven = Weight > 0;
            bool mustWrite = isDriven || wasDriven;
            if (mustWrite && Weight < 1) Add(Rest, 1 - Weight);
            Vector4 value = sum / Weight;
            (sum, Weight, Room, wasDriven) = (Vector4.Zero, 0, 1, isDriven);
            if (mustWrite) property.Write(target, value);
        }
    }
}
