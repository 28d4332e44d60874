/*
 * Collect gives the weapon or clip, makes room if that went past the carry limit, then consumes
 * the pickup and selects the weapon. A touch collects only for a player whose weapon count is
 * zero; otherwise PickUpItem has to be called directly.
 */
namespace Brimlock.Game;

/// <summary>The older weapon pickup: it respects the carry limit and puts the weapon in the player's hands.</summary>
public sealed class WeaponPickup : BaseWeaponPickup
{
    protected override void Collect()
    {
        Weapon inHand = playerWeapons.activeWeapon;
        Weapon? weapon = GiveWeaponOrClip();
        // The new weapon is already counted: with a limit of 2, a total of 3 calls for room.
        bool isOverLimit = playerWeapons.totalWeapons == playerWeapons.maxWeapons + 1;
        if (isOverLimit && weapon is { addsToTotalWeaps: true }) MakeRoomFor(weapon, inHand);
        Consume(Transform.Position);
        playerWeapons.SelectWeapon(weaponID);
    }

    protected override void OnContact(Contact contact) => OnTriggerEnter(contact.Collider);

    protected override void OnTriggerEnter(Collider other)
    {
        if (IsPlayer(other) && playerWeapons.totalWeapons == 0) PickUpItem();
    }

    private void MakeRoomFor(Weapon weapon, Weapon? inHand)
    {
        if (inHand is { droppable: true } && inHand != weapon)
        {
            playerWeapons.DropWeapon(inHand.id);
            return;
        }
        // The weapon in hand cannot go, so the first other droppable one does.
        Weapon? spare = playerWeapons.Weapons.FirstOrDefault(
            other => other is { droppable: true, unlocked: true } && other != weapon);
        if (spare == null) return;

        if (removeOnUse && !weapon.dropWillDupe)
        {
            playerWeapons.DropWeapon(spare.id);
        }
        else
        {
            // The spare is locked in place here, not thrown down.
            spare.unlocked = spare.dropWillDupe = false;
            weapon.dropWillDupe = true;
        }
    }
}
