/*
 * Chooses a figure's colours, face, weapon, arm pose and gear. Of maps a kind to a method that
 * returns a Costume whose Headgear and BodyGear are callbacks: nothing is modelled until
 * FigureBody runs them inside the head and torso pieces. Gear therefore moves with the head or the
 * torso, never with a limb. A box is given by its centre and then its size, with the front at
 * positive Z, and must reach past the body (the torso ends at Z -3 and 3, the head at -5 and 5) to
 * be seen.
 */
using static Brimlock.Content.Coats;

namespace Brimlock.Content;

/// <summary>What each kind of figure wears and carries.</summary>
internal static class Costumes
{
    private static readonly Stencil Chevron = new("y..y .yy.", ('y', Gold));

    private static readonly Stencil Target = new(
        "..rrrr.. .rwwwwr. rwwrrwwr rwrrrrwr rwrrrrwr rwwrrwwr .rwwwwr. ..rrrr..", ('r', Crimson), ('w', Ivory));

    /// <summary>
    /// The last four figures look the same in every outfit. Kinds without an arm of their own
    /// become the hero instead of failing.
    /// </summary>
    public static Costume Of(FigureKind kind, Outfit outfit) => kind switch
    {
        FigureKind.Rifleman => Rifleman(outfit),
        FigureKind.Shotgunner => Shotgunner(outfit),
        FigureKind.Heavy => Heavy(outfit),
        FigureKind.Sniper => Sniper(outfit),
        FigureKind.Archer => Archer(outfit),
        FigureKind.GoalRunner => GoalRunner(outfit),
        FigureKind.OlderSoldier => OlderSoldier(outfit),
        FigureKind.Dummy => Dummy(),
        FigureKind.Miller => Miller(),
        FigureKind.Villager => Villager(),
        _ => Hero(),
    };

    private static Costume Rifleman(Outfit outfit) => new(outfit.Jacket.Mottled, outfit.Trousers, Faces.Stern)
    {
        Weapon = WeaponID.AK47,
        Headgear = head =>
        {
            // The helmet is stacked from boxes: this one spans heights 30.5 to 33.5, and the next
            // begins at 33.3, so no gap shows between them.
            head.Box(0, 32, 0, 12, 3, 12, outfit.Armour).Print(BoxSides.Front, Chevron);
            head.Box(0, 34, 0, 9, 1.4f, 9, outfit.Armour);
            head.Box(0, 29, -2.4f, 11.6f, 3, 7, outfit.Armour);
            head.Box(0, 30.5f, 6, 11, 0.8f, 2, outfit.Armour.Darker);
        },
        BodyGear = body =>
        {
            // At 7.4 deep, the vest stands 0.7 in front of the torso and behind it. Surfaces at
            // equal depth would flicker.
            body.Box(0, 18.5f, 0, 8, 7, 7.4f, outfit.Armour);
            // Starting at -2.6 with a step of 2.6 centres the three pouches on the chest.
            body.Box(-2.6f, 15.4f, 4, 2, 3, 1.4f, Tan).Repeat(3, x: 2.6f);
            // The pack reaches from Z -6.5 to -3.5, slightly into the vest's back at -3.7, so it
            // does not float.
            body.Box(0, 18, -5, 7, 7, 3, Olive);
            body.Box(0, 22.6f, -5.4f, 10, 2.4f, 2.4f, Tan.Ribbed);
        },
    };

    /// <summary>
    /// With bare arms the forearms take the skin colour, while the upper arms keep the jacket's.
    /// </summary>
    private static Costume Shotgunner(Outfit outfit) => new(outfit.Jacket, outfit.Trousers.Mottled, Faces.Bearded)
    {
        Weapon = WeaponID.Shotgun,
        Skin = 0xD99A6C,
        BareArms = true,
        Boots = Leather,
        Gloves = Leather,
        Headgear = head =>
        {
            head.Box(0, 31.4f, 0, 15, 1, 17, Leather);
            // The upturned side of the brim is written once, for the right, and mirrored.
            head.Box(8.6f, 32.2f, 0, 3.4f, 1, 14, Leather).Turn(0, roll: 28).Mirror();
            head.Box(0, 34, 0, 10.4f, 5, 10.4f, Leather);
            head.Box(0, 32.6f, 0, 10.8f, 1.4f, 10.8f, outfit.Trim);
        },
        BodyGear = body => body.Group(() =>
        {
            body.Box(0, 17.6f, 0, 12.4f, 2.4f, 6.8f, Leather.Darker);
            // Belt and shells are laid out level, where the numbers are simple, and the group is
            // then turned by 45 degrees about the belt's centre. The shells are 7.8 deep against
            // 6.8, so they show on both sides.
            body.Box(-4, 17.6f, 0, 1, 3, 7.8f, Brass).Repeat(5, x: 2);
        }).TurnAbout(new Vector3(0, 17.6f, 0), 0, roll: 45),
    };

    /// <summary>
    /// Skin takes the armour's colour, so the bare head itself serves as a closed helmet. The build
    /// scales the whole figure, gear included.
    /// </summary>
    private static Costume Heavy(Outfit outfit) => new(outfit.Jacket.Darker, outfit.Armour, Faces.Stern)
    {
        Weapon = WeaponID.TommyGun,
        Build = 1.12f,
        Skin = outfit.Armour,
        Hair = outfit.Armour.Darker,
        Boots = Steel,
        Headgear = head =>
        {
            head.Box(0, 31.4f, 0, 11, 4, 11, outfit.Armour);
            // The face is still printed on the head at Z 5; this dark visor, reaching 5.3, hides
            // its middle, and the glowing slit reaches 5.6 to stay in front of the visor.
            head.Box(0, 28, 4.8f, 9, 3, 1, Soot);
            head.Box(0, 28.2f, 5.1f, 7, 1.2f, 1, FireGlow);
            head.Box(0, 25, 5, 6, 3.6f, 2.4f, Steel.Ribbed);
            head.Box(0, 33.6f, 0, 2, 1.6f, 12, outfit.Trim);
        },
        BodyGear = body =>
        {
            body.Box(0, 18.4f, 0, 12, 8, 9, outfit.Armour).Print(BoxSides.Front, Chevron);
            body.Box(9, 23, 0, 7, 4, 8, outfit.Jacket).Turn(0, roll: -16).Mirror();
            // Has the same roll as the shoulder plate, so that the spike stands square on it.
            body.Box(10, 26, 0, 1.6f, 3, 1.6f, Silver).Turn(0, roll: -16).Mirror();
            body.Box(0, 11.6f, 3.4f, 5, 5, 1, outfit.Armour);
            // A tank spans X 0.5 to 5.5, so the mirrored pair leaves a gap of 1 in the middle.
            body.Box(3, 20, -6.6f, 5, 12, 4, outfit.Trim.Ribbed).Mirror();
        },
    };

    private static Costume Sniper(Outfit outfit)
    {
        // One coat for hood and cape, shared by both callbacks so that they match. The field
        // outfit gets dark olive in place of its jacket colour.
        Coat cloak = (outfit == Outfit.Field ? Olive.Darker : outfit.Jacket).Mottled;
        return new Costume(outfit.Armour, outfit.Trousers, Faces.Stern)
        {
            Weapon = WeaponID.Sniper,
            Headgear = head =>
            {
                head.Box(0, 32.4f, 0.4f, 12, 3, 12, cloak);
                // The hood spans Z -6 to 4 and the head reaches 5, so the face stays uncovered.
                head.Box(0, 27, -1, 12, 8, 10, cloak);
                head.Box(0, 33, -6, 6, 4, 6, cloak).Turn(35);
                head.Box(0, 24.6f, 4.8f, 10.4f, 3.4f, 1, outfit.Trim);
                head.Box(2.4f, 27.8f, 5.4f, 4, 3, 2, Polymer).Mirror();
                // Reaches 0.3 further forward than the lens housing, or the glow would be buried
                // in it.
                head.Box(2.4f, 27.8f, 6.2f, 2.4f, 1.6f, 1, RedGlow).Mirror();
            },
            BodyGear = body =>
            {
                body.Box(0, 22, 0, 17, 3, 8, cloak);
                body.Box(0, 13, -5.4f, 15, 18, 1, cloak).Turn(11);
                body.Box(-6.6f, 31, -5, 0.7f, 20, 0.7f, Polymer);
                // The mast is 20 tall about height 31, so it ends at 41, where this light sits.
                body.Box(-6.6f, 41, -5, 1.4f, 1.4f, 1.4f, RedGlow);
            },
        };
    }

    /// <summary>
    /// The bow pose and the bow belong together: ArmPose puts the weapon in the left hand for that
    /// pose alone.
    /// </summary>
    private static Costume Archer(Outfit outfit) => new(outfit.Jacket, Leather, Faces.Squinting)
    {
        Weapon = WeaponID.Bow,
        Arms = ArmPose.Bow,
        Gloves = Leather,
        Boots = Leather.Darker,
        Headgear = head =>
        {
            for (int tier = 0; tier < 5; tier++)
            {
                // Widths run 13, 10.3, 7.6, 4.9 and 2.2. Tiers are 2 tall and 2 apart, so they
                // stack without gaps, and each sits 0.6 further back, which bends the hat's point
                // backwards.
                float width = 13 - tier * 2.7f;
                head.Box(0, 31.6f + tier * 2, -tier * 0.6f, width, 2, width, tier == 1 ? outfit.Trim : outfit.Armour);
            }

            head.Beam(new(5.6f, 32, 1), new(9, 39, -4), 0.6f, 2.4f, Ivory);
        },
        BodyGear = body =>
        {
            body.Box(0, 11.4f, 0, 11, 3, 7, outfit.Jacket.Darker);
            body.Box(0, 18, 0, 12, 1.6f, 6.6f, Leather).Turn(0, roll: -45);
            body.Group(() =>
            {
                // The quiver is built upright and tilted as a group, which keeps the arrows in
                // line with it. They start at height 24.5, half a pixel inside its top at 25.
                body.Box(0, 19, -5, 4, 12, 4, Leather.Wood);
                body.Box(-1.2f, 27, -5.8f, 0.6f, 5, 0.6f, Pine).Repeat(3, x: 1.2f);
                body.Box(0, 30, -5.8f, 4, 3, 1.4f, outfit.Trim.Ribbed);
            }).TurnAbout(new Vector3(0, 19, 0), 0, roll: 42);
        },
    };

    private static Costume GoalRunner(Outfit outfit) => new(outfit.Trim, outfit.Trousers, Faces.Wild)
    {
        Arms = ArmPose.Hanging,
        Build = 0.94f,
        BareArms = true,
        Hair = Orange,
        Boots = Ivory,
        Headgear = head =>
        {
            head.Box(0, 31, 0, 10.6f, 1.8f, 10.6f, Crimson);
            // Four tufts run from Z -3.6 to 4.2 along the middle of the head.
            head.Box(0, 34.6f, -3.6f, 2, 5, 2, Orange).Turn(-14).Repeat(4, z: 2.6f);
        },
        BodyGear = body =>
        {
            body.Box(2.8f, 18, 0, 1.6f, 10.4f, 6.6f, Leather).Mirror();
            // The bomb is 17 across, so at Z -11.6 its front ends at -3.1, just behind the back. A
            // larger ball must move back as well. The skull is left off the side facing the
            // wearer.
            body.Ball(0, 23, -11.6f, 17, Polymer).Print(BoxSides.Back | BoxSides.Flanks, Marks.Skull);
            body.Box(0, 32.4f, -11.6f, 4, 2, 4, Brass);
            // The points are depth and height: the fuse leaves the brass cap at height 33 and ends
            // beside the spark.
            body.Strut(1, 1, Twine, (-11.6f, 33), (-12, 37), (-14, 39));
            body.Box(0, 39.6f, -14.6f, 2.4f, 2.4f, 2.4f, FireGlow).Turn(45, 45);
        },
    };

    private static Costume OlderSoldier(Outfit outfit) => new(outfit.Armour, outfit.Trousers, Faces.Moustached)
    {
        Weapon = WeaponID.M15,
        Hair = Silver,
        Gloves = Ivory,
        Headgear = head =>
        {
            head.Box(0, 32, 0, 10.8f, 2.4f, 10.8f, Crimson);
            head.Box(0, 34.4f, 0.4f, 14, 2.4f, 14, outfit.Armour).Turn(-9);
            head.Box(0, 30.8f, 6.4f, 10, 0.8f, 4, Soot).Turn(12);
            head.Box(0, 35, 7.6f, 2.4f, 2.4f, 0.6f, Gold).Turn(0, roll: 45);
        },
        BodyGear = body =>
        {
            // The coat's skirts belong to the torso, so the legs swing beneath them.
            body.Box(5.6f, 8.6f, -0.4f, 1, 8, 7, outfit.Armour).Turn(0, roll: 12).Mirror();
            body.Box(0, 8.6f, -4, 11, 8, 1, outfit.Armour).Turn(16);
            body.Box(7, 23.2f, 0, 5, 1, 5, Gold.Ribbed).Mirror();
            // Three buttons going up and their mirror images make two columns.
            body.Box(1.6f, 15.4f, 3, 1, 1, 0.8f, Gold).Repeat(3, y: 2.4f).Mirror();
        },
    };

    private static Costume Dummy() => new(Tan.Mottled, Pine, Faces.Stitched)
    {
        Arms = ArmPose.Spread,
        Skin = Twine,
        Hair = Twine.Darker,
        Gloves = Gold.Wood,
        Boots = Walnut,
        Headgear = head => head.Box(0, 34, 1.6f, 1.6f, 4, 1.6f, Gold.Wood).Turn(24).Ring(5, Vector3.Up),
        BodyGear = body =>
        {
            body.Box(0, 18, 0, 10, 10, 7.4f, Ivory).Print(BoxSides.Front | BoxSides.Back, Target);
            body.Box(0, 23, 0, 10.6f, 1, 10.6f, Leather.Ribbed);
        },
    };

    /// <summary>
    /// Hands are drawn in the glove colour, so skin-coloured gloves mean bare hands.
    /// </summary>
    private static Costume Miller() => new(Leaf.Darker, Leather, Faces.Cheerful)
    {
        Arms = ArmPose.Hanging,
        Gloves = Coats.Skin,
        Boots = Leather.Darker,
        Hair = Silver,
        Headgear = head =>
        {
            head.Box(0, 32, 0, 17, 1, 17, Twine.Ribbed);
            head.Box(0, 34, 0, 10.4f, 3.4f, 10.4f, Twine.Ribbed);
            head.Box(0, 33, 0, 10.8f, 1.2f, 10.8f, Leaf);
            // The beard hangs below the neck but counts as headgear, so that it turns with the
            // face.
            head.Box(0, 22.6f, 5, 8, 4, 2, Ivory.Mottled);
            head.Box(0, 20, 5, 4, 2, 2, Ivory.Mottled);
        },
        BodyGear = body => body.Box(0, 15, 3.2f, 7, 11, 0.8f, Ivory),
    };

    private static Costume Villager() => new(0xF08CB4, Ivory, Faces.Cheerful)
    {
        Arms = ArmPose.Hanging,
        Build = 0.86f,
        Gloves = Coats.Skin,
        Boots = Leather,
        Hair = Orange,
        Headgear = head =>
        {
            head.Box(0, 32.6f, 0, 11, 2.4f, 11, Orange.Wood);
            // The plaits begin at X 5.1, just clear of the head's side at 5; the ribbons are wider
            // so that they wrap around them.
            head.Box(6.4f, 27, -1.5f, 2.6f, 9, 2.6f, Orange.Wood).Mirror();
            head.Box(6.4f, 30.4f, -1.5f, 3.2f, 1.4f, 3.2f, Azure).Mirror();
        },
        BodyGear = body => body.Box(0, 11.4f, 0, 11.6f, 4, 8, 0xF08CB4),
    };

    private static Costume Hero() => new(HeroJacket, Tan.Darker, Faces.Cheerful)
    {
        Weapon = WeaponID.M4,
        Gloves = Leather,
        Boots = Leather,
        Hair = Leather,
        Headgear = head =>
        {
            head.Box(0, 33, 0, 11, 2.4f, 11, Leather.Wood);
            head.Box(-3, 34.2f, 4, 3, 3, 4, Leather).Turn(-25, 0, -12).Repeat(3, x: 3);
            head.Box(0, 31, 0, 10.6f, 1.6f, 10.6f, Crimson);
            // The ends of the headband's knot start at the back of the head and fall away behind
            // it.
            head.Beam(new(0.6f, 31, -5), new(3, 27.6f, -10), 0.6f, 1.6f, Crimson).Mirror();
        },
        BodyGear = body =>
        {
            body.Box(0, 18, 2.8f, 3, 8, 1, Ivory);
            body.Box(0, 22.6f, 0.4f, 10.6f, 2, 8, Gold);
            // Worn on the back, so the chevron goes on the side facing away from the body.
            body.Box(0, 18, -4.6f, 7, 8, 3, Leather).Print(BoxSides.Back, Chevron);
        },
    };
}
