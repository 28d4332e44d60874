namespace Brimlock.Game;

/// <summary>The newer ammunition box, which can also be collected by a shot.</summary>
public sealed class AmmoPickupC17 : BaseAmmoPickup
{
    /// <summary>Seconds for which <see cref="fullText"/> shows.</summary>
    public int time;
    public GameObject? fullText;

    protected override Vector3 HeardAt => WithinEarshot;

    /// <summary>
    /// The gun pickup that this box comes with, if any. That one answers every touch, use and shot, and pays out of
    /// the box for a gun that the player has already, so that the two are never both paid.
    /// </summary>
    private WeaponPickupC17? Gun => Get<WeaponPickupC17>() is { } gun && gun.Box == this ? gun : null;

    /// <summary>Pays the bullets as a box on its own would, or refuses them when the reserve is full.</summary>
    internal void PayOnBehalfOfGun()
    {
        if (FindPlayer()) base.Collect();
    }

    protected override void Collect()
    {
        if (Gun == null) base.Collect();
    }

    protected override void Refuse()
    {
        Play(fullSound, AtPlayer);
        ShowInWaveMode(fullText, time);
    }
}
