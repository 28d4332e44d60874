namespace Brimlock.Engine;

/// <summary>A film that is acted out live: a set, and the shots that are taken of it one after another.</summary>
public sealed class VideoClip(string name, params VideoShot[] shots)
{
    public string Name => name;

    public IReadOnlyList<VideoShot> Shots => shots;

    /// <summary>In seconds.</summary>
    public float Length { get; } = shots.Sum(shot => shot.Seconds);

    /// <summary>Scenery and actors, which exist while the clip plays. The scene around them is filmed too.</summary>
    public Template? Set { get; init; }

    public AudioClip? Sound { get; init; }

    /// <summary>The layers that are filmed.</summary>
    public LayerMask Layers { get; init; } = LayerMask.All;
}
