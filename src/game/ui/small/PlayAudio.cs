namespace Brimlock.Game;

/// <summary>Plays its object's sound each time the object is shown.</summary>
public sealed class PlayAudio : Component
{
    protected override void OnEnable() => Require<AudioSource>().Play();
}
