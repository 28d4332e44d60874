namespace Brimlock.Content;

/// <summary>One panel of the comic. Places in the village are measured from <see cref="Hamlet.Square"/>.</summary>
/// <param name="Area">Where it lies on its page, from the top left corner.</param>
/// <param name="Eye">Where the camera comes to rest.</param>
/// <param name="Stage">Puts the actors on the square.</param>
public sealed record Drawing(Rect Area, string Caption, Vector3 Eye, Vector3 LookAt, Action<GameObject> Stage)
{
    public float FieldOfView { get; init; } = 40;

    /// <summary>Tilts the horizon, in degrees.</summary>
    public float Roll { get; init; }

    public AudioClip? Sound { get; init; }

    /// <summary>Adds speech and noises.</summary>
    public Action<Widget>? Letter { get; init; }
}
