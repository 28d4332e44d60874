namespace Brimlock.Game;

/// <summary>A health pack. It stays while the player is at full health.</summary>
public sealed class HealthPickup : Pickup
{
    public float healthToAdd = 25;

    /// <summary>Seconds for which <see cref="fullText"/> shows.</summary>
    public int time;
    public GameObject? fullText;

    protected override void Collect()
    {
        if (player.hitPoints < player.maximumHitPoints)
        {
            player.HealPlayer(healthToAdd);
            Consume(WithinEarshot);
            return;
        }
        Play(fullSound, AtPlayer);
        ShowInWaveMode(fullText, time);
    }

    protected override void OnContact(Contact contact)
    {
        if (contact.GameObject.Tag == Tags.Player) PickUpItem();
    }
}
