namespace Brimlock.Content;

/// <summary>Rings when its star is shown, if that is an earned one.</summary>
public sealed class StarChime(AudioClip chime) : Component
{
    protected override void OnEnable() => Audio.Play(Require<Image>().Sprite == Icons.Star ? chime : Sounds.CountTick);
}
