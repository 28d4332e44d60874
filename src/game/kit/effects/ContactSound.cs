namespace Brimlock.Game;

/// <summary>Sounds when its body strikes something hard enough.</summary>
public sealed class ContactSound : Component
{
    private const float LeastSpeed = 1.5f;

    public required AudioClip sound;

    protected override void OnContact(Contact contact)
    {
        if (contact.RelativeVelocity.Length() > LeastSpeed) Audio.PlayAt(sound, Transform.Position);
    }
}
