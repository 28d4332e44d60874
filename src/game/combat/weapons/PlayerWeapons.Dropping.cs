/*
 * Takes a weapon from the player and throws its pickup into the world. DropActiveWeapon checks
 * whether the weapon in hand may go, DropWeapon marks it as no longer carried and throws it, and
 * then a replacement is chosen. The Weapon stays in the list with unlocked false, so the positions
 * of the others do not shift.
 */
namespace Brimlock.Game;

public sealed partial class PlayerWeapons
{
    private const float ThrowReach = 0.25f;
    private const float ThrowSpin = 7;

    /// <summary>
    /// Alive, an inputY of 1 gives 8, 0 gives 4 and -1 gives 2; dead, 1 gives 4 and the rest give
    /// 2.
    /// </summary>
    private float ThrowStrength => (IsDead, FPSWalkerComponent.inputY) switch
    {
        (true, > 0) => 4,
        (true, _) => 2,
        (false, > 0) => 8,
        (false, < 0) => 2,
        _ => 4,
    };

    /// <summary>Throws a weapon away. While others remain, choosing the next is left to the caller.</summary>
    public void DropWeapon(WeaponID id)
    {
        if (this[id] is not { } weapon) return;
        weapon.unlocked = false;
        aSources[1].Stop();
        // Has to follow the change of unlocked, which the count reads; the test for the last
        // weapon below relies on the new total.
        UpdateTotalWeapons();
        if (weapon.weaponDropObj is not null) Throw(weapon.weaponDropObj);

        if (IsDead) SelectWeapon(0);
        else if (totalWeapons == 0 && currentWeaponID != WeaponID.Unarmed && id != backupWeaponID) FallBack();
    }

    private void DropActiveWeapon()
    {
        if (currentWeaponID == WeaponID.Unarmed || FPSWalkerComponent.sprintActive) return;
        if (!activeWeapon.droppable || activeWeapon.dropWillDupe) return;
        DropWeapon(currentWeaponID);
        // Or what now lies on the ground would stay in the hand as well.
        if (!switching) SwitchToPrevious();
    }

    private void FallBack()
    {
        bool hasBackup = this[backupWeaponID] is { unlocked: true };
        if (hasBackup && FPSPlayerComponent.hitPoints > 1) SelectWeapon(backupWeaponID);
        else SelectWeapon(0);
    }

    private void Throw(Template pickup)
    {
        Vector3 forward = playerObj.Transform.Forward;
        // That is 0.25 along the player's forward direction and 0.25 below the camera.
        Vector3 place = mainCamTransform.Position + (forward - Vector3.Up) * ThrowReach;
        if (pickup.Create(place, mainCamTransform.Rotation).Get<Rigidbody>() is not { } body) return;
        body.AddForce(forward * ThrowStrength, ForceMode.Impulse);
        body.AddRelativeTorque(Vector3.Up * EitherWay(ThrowSpin), ForceMode.Impulse);
        body.AddRelativeTorque(Vector3.Right * EitherWay(ThrowSpin), ForceMode.Impulse);
    }

    private static float EitherWay(float amount) => Dice.Chance(0.5f) ? amount : -amount;
}
