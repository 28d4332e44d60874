namespace Brimlock.Game;

/// <summary>The newer ammunition box, which can also be collected by a shot.</summary>
public sealed class AmmoPickupC17 : BaseAmmoPickup
{
    /// <summary>Seconds for which <see cref="fullText"/> shows.</summary>
    public int time;
    public GameObject? fullText;

    protected override Vector3 HeardAt => WithinEarshot;

    protected override void Refuse()
    {
        Play(fullSound, AtPlayer);
        ShowInWaveMode(fullText, time);
    }
}
