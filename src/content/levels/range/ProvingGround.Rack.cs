/*
 * Builds a wall sized to the weapon table and hangs one usable pickup on it for each weapon but
 * Unarmed. A new row in the table widens the wall by itself, so the space east of it must stay
 * free.
 */
namespace Brimlock.Content;

public sealed partial class ProvingGround
{
    private const int RackRows = 3;
    private static readonly Vector2 RackSlot = new(1.3f, 0.72f);

    /// <summary>A wall along the south side of the weapon range, from which the use button takes any weapon.</summary>
    private void WeaponRack()
    {
        WeaponID[] weapons = [.. WeaponTable.Rows.Select(row => row.Id).Where(id => id != WeaponID.Unarmed)];
        // Ten weapons need 4 columns of 1.3, or 5.2, rounded up to 6 and 1 added: 7. Without the
        // float cast, a part-filled column would be dropped.
        int length = Maths.CeilToInt(Maths.CeilToInt(weapons.Length / (float)RackRows) * RackSlot.X) + 1;
        (int west, int south) = (WeaponRange.X + 3, WeaponRange.Z);
        Fill((west, south, length, 1), 0, 3, Blocks.Plaster);
        Fill((west - 1, south, 1, 1), 0, 3, Blocks.OakLog);
        Fill((west + length, south, 1, 1), 0, 3, Blocks.OakLog);
        Fill((west - 1, south, length + 2, 1), 3, 4, Blocks.Planks.Slab);

        // Fills each column downwards before starting the next one westwards: index 4 moves -2.0
        // along the wall and hangs at 1.63.
        for (int index = 0; index < weapons.Length; index++)
        {
            // Read like a page by someone who faces the wall.
            At(west + length - 1, south + 1)
                .Moved(-0.7f - index / RackRows * RackSlot.X, -0.25f)
                .Raised(2.35f - index % RackRows * RackSlot.Y)
                .With(RackedWeapon(weapons[index]));
        }
    }

    private static Template RackedWeapon(WeaponID id) => new($"Racked {id}", root =>
    {
        Model model = WeaponModels.Of(id);
        bool isBow = WeaponModels.HoldOf(id) == WeaponHold.Bow;
        bool isCrossbow = WeaponModels.HoldOf(id) == WeaponHold.Crossbow;
        // Fits the longer of the model's length and height into 1.17, nine tenths of a slot. A
        // size of 0.5 would give 2.34, so the cap holds it at 1.6.
        GameObject mount = root.Child("Mount").Turned(isBow ? -90 : 0, -90, isCrossbow ? 60 : 0)
            .Scaled(MathF.Min(1.6f, 0.9f * RackSlot.X / MathF.Max(model.Bounds.Size.Z, model.Bounds.Size.Y)));
        // Puts the model's middle on the mount, so that it turns and scales about its centre.
        model.Create(mount.Transform).At(-model.Bounds.Center);
        root.Tagged(Tags.Usable).With(
            new BoxCollider { Size = new Vector3(RackSlot, 0.4f), IsTrigger = true },
            new WeaponPickup { weaponID = id, removeOnUse = false, pickupSound = Sounds.PickupWeapon });
    });
}
