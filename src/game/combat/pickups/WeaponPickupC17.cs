namespace Brimlock.Game;

/// <summary>
/// The newer weapon pickup: no carry limit, and the weapon is taken out only by empty hands. One that comes with a box
/// of bullets for its weapon gives the weapon to a player without it, and the box to a player who has it.
/// </summary>
public sealed class WeaponPickupC17 : BaseWeaponPickup
{
    private const float InterstitialDelay = 1.5f;

    /// <summary>The box of bullets that comes with it: one on the same object, for the same weapon.</summary>
    internal AmmoPickupC17? Box => Get<AmmoPickupC17>() is { } box && box.weaponID == weaponID ? box : null;

    protected override void Collect()
    {
        // A weapon thrown away keeps its object, but only one still carried can take the box's bullets.
        if (Box is { } box && playerWeapons[weaponID] is { unlocked: true })
        {
            box.PayOnBehalfOfGun();
        }
        else
        {
            GiveWeaponOrClip();
            Consume(WithinEarshot);
        }
        if (playerWeapons.currentWeaponID == WeaponID.Unarmed) playerWeapons.SelectWeapon(weaponID);
    }

    protected override void OnContact(Contact contact)
    {
        MyAdsManager.Instance?.ShowInsertAd(MyAdID.InsertAd_160, InterstitialDelay);
        OnTriggerEnter(contact.Collider);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (IsPlayer(other)) PickUpItem();
    }
}
