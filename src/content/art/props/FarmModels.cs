/*
 * Models farm beasts, vehicles and scenery from coloured boxes. Each model is a name and a recipe
 * handed to Made, with positions measured from the model's origin even inside a piece that has its
 * own pivot. The origin is on the ground, except for the mill sails and the water wheel, where it
 * is the hub. Where boxes overlap, small differences in size decide which colour lies outermost.
 * The tractor, the cart and the catapult share Wheels.
 */
using static Brimlock.Content.Coats;
using static Brimlock.Content.LevelModels;

namespace Brimlock.Content;

/// <summary>The beasts and gear of the countryside, sixteen units to a block. Each faces +Z.</summary>
public static class FarmModels
{
    /// <summary>
    /// One name for the head of the cow, the sheep and the hen, so code that moves a head need not
    /// know the beast.
    /// </summary>
    public const string Head = "Head";

    private static readonly Coat Muzzle = 0xF0A8A0;

    public static Model Cow => Made(nameof(Cow), cow =>
    {
        cow.Box(0, 15, 0, 12, 11, 21, Ivory);
        cow.Box(0, 17.7f, -4, 12.4f, 6, 7, Polymer);
        // Set off centre, this patch breaks through the right flank alone, at 6.2 against the
        // body's 6.
        cow.Box(2.2f, 14, 5.5f, 8, 6, 5, Polymer);
        cow.Box(3.8f, 5, -8, 3.5f, 10, 3.5f, Ivory.Darker).Repeat(2, z: 16).Mirror();
        cow.Piece(Head, new Vector3(0, 17, 10), () =>
        {
            cow.Box(0, 19, 13.5f, 8, 8, 7, Polymer).Print(BoxSides.Front, Eyes);
            cow.Box(0, 16.4f, 17.5f, 6, 3.4f, 2, Muzzle);
            cow.Box(4.5f, 23, 13, 1.2f, 3, 1.2f, Twine).Mirror();
        });
    });

    public static Model Sheep => Made(nameof(Sheep), sheep =>
    {
        sheep.Box(0, 11, 0, 12, 10, 16, Ivory.Mottled);
        sheep.Box(3.3f, 3, -5, 2.5f, 6, 2.5f, Polymer).Repeat(2, z: 10).Mirror();
        sheep.Piece(Head, new Vector3(0, 13, 7), () =>
        {
            sheep.Box(0, 14, 10.5f, 6, 6, 6, Polymer).Print(BoxSides.Front, Eyes);
            sheep.Box(0, 17, 9.5f, 8, 2, 5, Ivory.Mottled);
        });
    });

    public static Model Hen => Made(nameof(Hen), hen =>
    {
        hen.Box(0, 5.5f, 0, 5, 5, 7, Ivory);
        hen.Box(0, 8, -4, 3, 4, 2, Ivory.Darker);
        hen.Box(1.2f, 1.5f, 0, 0.8f, 3, 0.8f, Gold).Mirror();
        hen.Piece(Head, new Vector3(0, 7, 2.5f), () =>
        {
            hen.Box(0, 9.5f, 3.5f, 3, 5, 3, Ivory);
            hen.Box(0, 10, 5.7f, 1.6f, 1.2f, 1.6f, Gold);
            hen.Box(0, 12.6f, 3.6f, 1, 1.6f, 2.6f, Crimson);
        });
    });

    public static Model Scarecrow => Made(nameof(Scarecrow), scarecrow =>
    {
        scarecrow.Box(0, 14, 0, 2, 28, 2, Walnut);
        scarecrow.Box(0, 25, 0, 9, 13, 5, Azure.Mottled);
        scarecrow.Box(0, 29, 0, 26, 4, 4, Azure.Darker);
        scarecrow.Box(0, 29, 0, 32, 2.5f, 2.5f, Gold);
        scarecrow.Box(0, 36, 0, 9, 8, 8, Orange.Ribbed)
            .Print(BoxSides.Front, new Stencil("kk.kk ..... k...k .kkk.", ('k', Soot)));
        scarecrow.Box(0, 40.5f, 0, 15, 1, 15, Tan);
        scarecrow.Box(0, 42.5f, 0, 7, 3, 7, Tan.Darker);
    });

    public static Model Tractor => Made(nameof(Tractor), tractor =>
    {
        tractor.Slab(-22, 28, 9, 15, 14, Polymer);
        tractor.Slab(0, 29, 15, 28, 15, Crimson);
        tractor.Slab(29, 30, 16, 26, 11, Silver.Vented);
        tractor.Slab(-20, -8, 15, 24, 16, Crimson.Darker);
        tractor.Slab(-20, -17, 24, 33, 12, Leather);
        tractor.Beam(new(0, 26, 0), new(0, 33, -5), 7, 1.5f, Soot);
        tractor.Box(4, 35, 20, 2.5f, 14, 2.5f, Gunmetal);
        tractor.Box(10, 38, -21, 1.5f, 22, 1.5f, Polymer).Repeat(2, z: 20).Mirror();
        tractor.Slab(-24, 3, 49, 51, 25, Ivory);
        // The mudguard's underside is at 27.5, half a unit above the rear wheel, so a larger wheel
        // would cut into it.
        tractor.Box(13, 28.5f, -12, 10, 2, 22, Crimson).Mirror();
        tractor.Box(8.5f, 25, 27, 2, 3, 3, YellowGlow).Mirror();
        tractor.Wheels(x: 13, z: -12, diameter: 27, width: 8, Soot, Gold);
        tractor.Wheels(x: 11, z: 21, diameter: 15, width: 5, Soot, Gold);
    });

    public static Model FruitCart => Made(nameof(FruitCart), cart =>
    {
        cart.Slab(-17, 17, 11, 21, 22, Pine);
        cart.Slab(-15, 15, 21, 23, 19, Crimson.Mottled);
        // The steps in x and z together lay the fruit on a diagonal: (-5, -10), (0, -1) and (5,
        // 8).
        cart.Box(-5, 24, -10, 4, 4, 4, Crimson.Lighter).Repeat(3, x: 5, z: 9);
        cart.Box(5, 24, -9, 4, 4, 4, Leaf).Repeat(2, x: -10, z: 16);
        cart.Beam(new(8, 12, 17), new(8, 1, 36), 2, 2, Walnut).Mirror();
        cart.Wheels(x: 12.5f, z: -3, diameter: 20, width: 2.5f, Walnut, Tan);
    });

    /// <summary>Its origin is the hub.</summary>
    public static Model MillSails => Made(nameof(MillSails), sails =>
    {
        sails.Box(0, 0, -4, 14, 14, 22, Walnut);
        // One sail, drawn pointing up and copied at quarter turns. Its cloth lies to one side of
        // the arm, from x 3 to 33, and five battens cross it at heights from 33 to 125.
        sails.Group(() =>
        {
            sails.Box(0, 66, 0, 6, 124, 6, Walnut);
            sails.Box(18, 79, -1, 30, 92, 1, Ivory);
            sails.Box(18, 33, 0, 32, 2, 3, Cherry).Repeat(5, y: 23);
        }).Ring(4, Vector3.Forward);
    });

    /// <summary>Its origin is the hub, and its axle lies along z.</summary>
    public static Model WaterWheel => Made(nameof(WaterWheel), wheel =>
    {
        wheel.Box(0, 0, -6, 9, 9, 38, Gunmetal);
        wheel.Box(0, 22, 0, 4, 38, 18, Walnut).Ring(6, Vector3.Forward);
        // The two rims are made first and then go round together. A side of a twelve-sided ring at
        // radius 40 is 2 * 40 * tan 15° = 21.4 long, so boxes 22 wide close it.
        wheel.Box(0, 40, 9, 22, 6, 2, Walnut).Repeat(2, z: -18).Ring(12, Vector3.Forward);
        wheel.Box(0, 44, 0, 2, 16, 17, Pine).Ring(12, Vector3.Forward);
    });

    /// <summary>Five trunks, five blocks long.</summary>
    public static Model LogPile => Made(nameof(LogPile), pile =>
    {
        pile.Group(() => Trunk(y: 7, length: 80)).Shift(-14).Repeat(3, x: 14, z: 2);
        // The upper trunks lie at x -7 and 7, over the gaps between the lower three at -14, 0 and
        // 14.
        pile.Group(() => Trunk(y: 19.5f, length: 70)).Shift(-7).Repeat(2, x: 14, z: -5);

        void Trunk(float y, float length)
        {
            pile.Rod(-length / 2, length / 2, y, 14, Walnut);
            // The pale core is 0.6 longer than the bark, so it shows 0.3 at each end as sawn wood.
            pile.Box(0, y, 0, 8.5f, 8.5f, length + 0.6f, Tan.Lighter);
        }
    });

    public static Model Catapult => Made(nameof(Catapult), catapult =>
    {
        catapult.Box(14, 11, 0, 6, 6, 72, Walnut).Mirror();
        catapult.Slab(-32, -26, 8.5f, 13.5f, 28, Pine).Repeat(3, z: 29);
        catapult.Box(14, 30, 10, 5, 34, 5, Walnut).Mirror();
        catapult.Beam(new(14, 12, 33), new(14, 42, 11), 4, 4, Pine).Mirror();
        catapult.Box(0, 45, 10, 38, 6, 6, Crimson);
        catapult.Beam(new(0, 12, 8), new(0, 48, -40), 5, 5, Pine);
        catapult.Ball(0, 54, -39, 15, Steel.Mottled);
        catapult.Wheels(x: 19, z: -24, diameter: 20, width: 4, Leather, Gunmetal).Repeat(2, z: 48);
    });

    public static Model Sunflowers => Made(nameof(Sunflowers), row =>
    {
        for (int plant = -2; plant <= 2; plant++)
        {
            // The middle plant is 27 high and the others 32, since 1 % 3 and 4 % 3 are both 1. The
            // & gives 1 for -1 as well, where % 2 would give -1, so the row zigzags between z 0
            // and 4.
            float x = 13 * plant, height = 27 + 5 * (plant * plant % 3), z = 4 * (plant & 1);
            row.Box(x, height / 2, z, 1.4f, height, 1.4f, Leaf);
            row.Box(x, height / 2, z, 9, 1, 3, Leaf.Lighter).Turn(0, 0, 20 * plant + 10);
            row.Box(x, height, z + 1, 10, 10, 1, Gold);
            row.Box(x, height, z + 1.8f, 5, 5, 1, Leather);
        }
    });

    public static Model MineWarning => Made(nameof(MineWarning), sign =>
    {
        sign.Box(0, 11, -1, 2, 22, 2, Walnut);
        sign.Box(0, 22, 0.5f, 15, 13, 1, Crimson).Print(BoxSides.Front, new Stencil(
            "..wwwww.. .wwwwwww. .w..w..w. .wwwwwww. ..ww.ww.. ..w.w.w.. ww.....ww ..wwwww.. ww.....ww",
            ('w', Ivory)));
    });

    public static Model Toadstools => Made(nameof(Toadstools), clump =>
    {
        var spots = new Stencil("w....w ...w.. .w...w", ('w', Ivory));
        foreach ((float x, float z, float size) in new[] { (0f, 0f, 12f), (10, 6, 7), (-6, 10, 5) })
        {
            clump.Box(x, size / 2, z, size / 3, size, size / 3, Twine);
            // The cap spans 0.9 to 1.3 of the size, so it takes in the top of the stem: a size of
            // 12 has a stem 12 high and a cap from 10.8 to 15.6.
            clump.Box(x, size * 1.1f, z, size, size / 2.5f, size, Crimson).Print(BoxSides.All, spots);
        }
    });

    /// <summary>
    /// The pupils are on the inner side, and the blank second row keeps the lower half of the face
    /// plain.
    /// </summary>
    private static Stencil Eyes => new("wk..kw ......", ('w', Ivory), ('k', Soot));

    /// <summary>A pair of eight-sided wheels that stand on the ground, left and right.</summary>
    internal static Boxes Wheels(
        this BoxModel model, float x, float z, float diameter, float width, Coat tyre, Coat hub) => model.Group(() =>
    {
        // Three boxes approximate an octagon: for a diameter of 20 they are 20 by 12, 12 by 20 and
        // 16.8 square, the last filling the corners between the others. Each is 0.3 narrower than
        // the one before, so their sides do not share a plane, while the hub stands out 0.4 at
        // each side.
        float y = diameter / 2, flat = diameter * 0.6f;
        model.Box(x, y, z, width, diameter, flat, tyre);
        model.Box(x, y, z, width - 0.3f, flat, diameter, tyre);
        model.Box(x, y, z, width - 0.6f, diameter * 0.84f, diameter * 0.84f, tyre);
        model.Box(x, y, z, width + 0.8f, diameter * 0.45f, diameter * 0.45f, hub);
    }).Mirror();
}
