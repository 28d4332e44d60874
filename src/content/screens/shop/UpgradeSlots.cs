/*
 * Builds the three upgrade slots and returns them in the order of their upgrades. Each is a hollow
 * with a button of the same size on top, and the UIUpgradeSlot on that button is given the labels,
 * frame, icons and animations it works with. Texts start empty and icons hidden, so a slot shows
 * its details only once that component fills them in.
 */
namespace Brimlock.Content;

/// <summary>The shop's three upgrade slots.</summary>
internal static class UpgradeSlots
{
    private const string Play = UIWeaponUpgradeScreen.PlayTrigger;

    /// <summary>
    /// Drawn once and shared by the slots. Keep its rows equally long, now 14 characters each.
    /// </summary>
    private static readonly Sprite MuzzleIcon = IconArt.Draw("""
        .........y..y.
        ..........yy..
        ...ossso.yll.y
        ddsoskso.lwlly
        ddsossso.yll.y
        ...odddo..yy..
        .........y..y.
        """);

    public static UIUpgradeSlot[] Build(Widget row)
    {
        WeaponUpgrade.ID[] upgrades = [WeaponUpgrade.ID.Upgrade1, WeaponUpgrade.ID.Upgrade2, WeaponUpgrade.ID.Upgrade3];
        UIUpgradeSlot[] slots = [.. upgrades.Select(upgrade => AddSlot(row, upgrade))];
        // Follows the adding of the slots, which it spaces out: 3 × 153 + 2 × 12 = 483, just
        // inside the 486 that the shop gives the row.
        row.Row(gap: 12);
        return slots;
    }

    private static UIUpgradeSlot AddSlot(Widget row, WeaponUpgrade.ID upgrade)
    {
        // The hollow stays when a weapon has fewer upgrades and the slot is hidden.
        Image hollow = row.Well($"{upgrade} Place", 153, 180);
        // Covered by the button while the slot is shown, as both are centred in the hollow.
        hollow.Picture("None", Icons.Close, 32).Colored(Palette.Slate);
        Button button = hollow.BlankButton($"{upgrade}", Palette.Blue).Size(153, 180);
        Widget face = button.Face();
        Image frame = face.Skin("Frame", null).Size(129, 66).At(0, 14);
        // The four kinds of icon lie on one spot in this group, all hidden at first. The group has
        // its own animator, so the icons pop more strongly than the button around them; only the
        // button's animator carries the sound, which keeps it from doubling.
        Widget icons = frame.Group("Icons");
        return button.GameObject.Add(new UIUpgradeSlot
        {
            _type = upgrade,
            button = button,
            titleLabel = face.Label("Title", "", 24).Size(135, 32).At(Anchor.Top, 0, -7).OneLine(),
            infoLabel = face.Label("Info", "", Ui.SmallText, Palette.Cream).Size(135, 28).At(0, -35).OneLine(),
            cubeIcon = face.Picture("Cube", Icons.Cube, 32).At(-30, -65),
            costLabel = face.Label("Cost", "", 24, Palette.Gold).Size(66, 32).At(20, -65).OneLine(),
            image = frame,
            spriteOn = Skins.Well(Palette.Green),
            spriteOff = Skins.Well(Palette.Navy),
            icon =
            [
                new(WeaponAttachType.Clip, AddIcon(icons, Icons.Ammo)),
                new(WeaponAttachType.Scope, AddIcon(icons, Icons.Zoom)),
                new(WeaponAttachType.Muzzle, AddIcon(icons, MuzzleIcon)),
                new(WeaponAttachType.Other, AddIcon(icons, Icons.Star), title: "配件"),
            ],
            fx = new(
                icons.GameObject.Add(Motions.OnTrigger(Play, Motions.Pop(1.3f))),
                button.GameObject.Add(Motions.OnTrigger(Play, Motions.Pop(1.15f), Sounds.Buy))),
        });
    }

    private static GameObject AddIcon(Widget parent, Sprite icon) => parent.Picture("Kind", icon).Hidden().GameObject;
}
