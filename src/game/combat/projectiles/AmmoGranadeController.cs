namespace Brimlock.Game;

/// <summary>A box of hand grenades.</summary>
public sealed class AmmoGranadeController : Component
{
    public int granades = 3;
    public bool isActive = true;

    protected override void OnContact(Contact contact)
    {
        if (!isActive || contact.GameObject.Tag != Tags.Player) return;
        isActive = false;
        BlockyGranadeLauncher.instance.OrNull()?.AddGranades(granades);

        // It stays only for its sound, so it is neither seen nor stumbled over meanwhile.
        GameObject.ShowModel(false);
        contact.OwnCollider.Enabled = false;
        AudioSource? audioSource = Get<AudioSource>();
        audioSource?.Play();
        GameObject.Destroy(audioSource?.Clip?.Length ?? 0);
    }
}
