namespace Brimlock.Engine;

/// <summary>One unbroken camera move of a clip. Places are relative to the player's object.</summary>
public sealed record VideoShot(float Seconds, Vector3 From, Vector3 LookAt)
{
    /// <summary>Where the camera ends; it stays put when not set.</summary>
    public Vector3? To { get; init; }

    /// <summary>What the camera ends up looking at; the same point when not set.</summary>
    public Vector3? LookTo { get; init; }

    public float FieldOfView { get; init; } = 45;

    /// <summary>Seconds from black at its start.</summary>
    public float FadeIn { get; init; }

    /// <summary>Seconds to black at its end.</summary>
    public float FadeOut { get; init; }

    public string Caption { get; init; } = "";

    /// <summary>Given the set, once, as the shot begins: starts an animation, sets off an explosion.</summary>
    public Action<GameObject>? Cue { get; init; }

    /// <summary>Given the set and how far the shot has got, from 0 to 1, every frame: moves the actors.</summary>
    public Action<GameObject, float>? Direct { get; init; }

    /// <summary>How much of the picture is hidden by its fades, this many seconds in.</summary>
    internal float DarknessAt(float time) => MathF.Max(
        FadeIn > 0 ? Maths.Clamp01(1 - time / FadeIn) : 0,
        FadeOut > 0 ? Maths.Clamp01(1 - (Seconds - time) / FadeOut) : 0);
}
