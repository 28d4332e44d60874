namespace Brimlock.Game;

/// <summary>The newer weapon pickup: no carry limit, and the weapon is taken out only by empty hands.</summary>
public sealed class WeaponPickupC17 : BaseWeaponPickup
{
    private const float InterstitialDelay = 1.5f;

    protected override void Collect()
    {
        GiveWeaponOrClip();
        Consume(WithinEarshot);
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
