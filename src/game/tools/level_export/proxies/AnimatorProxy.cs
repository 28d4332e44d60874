namespace Brimlock.Game;

/// <summary>Where an animated body has its centre.</summary>
public sealed class AnimatorProxy : ComponentProxy<Animator>
{
    public Vector3 bodyPosition;
}
