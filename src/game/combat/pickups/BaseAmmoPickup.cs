/*
 * Touching the box leads through PickUpItem to Collect, which tops up the weapon's reserve or,
 * when there is no weapon object, adds to a count in the preferences. Subclasses choose where the
 * sound is heard and how a full reserve is refused.
 */
namespace Brimlock.Game;

/// <summary>Bullets for one weapon; they are banked while the player has no such weapon.</summary>
public abstract class BaseAmmoPickup : Pickup
{
    public WeaponID weaponID = WeaponID.Unarmed;
    public int ammoToAdd = 1;

    /// <summary>How older level files name the weapon.</summary>
    public int weaponNumber;

    protected abstract Vector3 HeardAt { get; }

    protected abstract void Refuse();

    protected override void Collect()
    {
        // A weapon object is enough here, whether or not it is unlocked.
        if (playerWeapons[weaponID] is not { } weapon)
        {
            Bank();
        }
        else if (!weapon.AddToReserve(ammoToAdd))
        {
            Refuse();
            // Leaving before Consume keeps the refused box in the level.
            return;
        }
        Consume(HeardAt);
    }

    protected override void OnContact(Contact contact) => OnTriggerEnter(contact.Collider);

    protected override void OnTriggerEnter(Collider other)
    {
        if (IsPlayer(other)) PickUpItem();
    }

    private void Bank()
    {
        string key = SavedKeys.BankedAmmunition(weaponID);
        int banked = Preferences.GetCount(key) + ammoToAdd;
        Preferences.SetCount(key, banked);
        Log.Info($"{key} {banked}");
    }
}
