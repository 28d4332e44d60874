/*
 * Builds the models of things to pick up from boxes, mostly at 0.03 metres a unit. The properties
 * pass their name, unit and shape to Made in the same class, which keeps the finished model under
 * the name. Heights are chosen around zero, because the class promises that a model is centred on
 * its origin.
 */
using static Brimlock.Content.Coats;

namespace Brimlock.Content;

// Pickups are larger than life, about half a metre, to be seen across a street.
public static partial class PropModels
{
    private const float PickupPixel = 0.03f;

    public static Model AmmunitionBox => Made(nameof(AmmunitionBox), PickupPixel, box =>
    {
        // The body starts at -6.5 and the handle ends at 5.2 + 2 = 7.2, which keeps the origin
        // near the middle. A change to one end should be balanced at the other.
        box.Box(0, -1.5f, 0, 17, 10, 9, Olive).Print(BoxSides.Front | BoxSides.Back, Marks.Bullets);
        box.Box(0, 4.2f, 0, 18, 2, 10, Olive.Darker);
        box.Box(8.9f, 2.4f, 0, 1, 4, 3, Steel).Mirror();
        box.Handle(5.2f, Steel);
    });

    public static Model HealthKit => Made(nameof(HealthKit), PickupPixel, kit =>
    {
        kit.Box(0, -1, 0, 16, 11, 7, Ivory).Print(BoxSides.Front | BoxSides.Back, Marks.Heart);
        kit.Box(0, -1, 0, 16.6f, 11.6f, 1.4f, Crimson);
        // The corners lie at 3.7 and -5.7, evenly about the body's middle at -1; if the body
        // moves, both numbers must follow.
        kit.Box(7.2f, 3.7f, 0, 2, 2, 7.6f, Crimson).Repeat(2, y: -9.4f).Mirror();
        kit.Handle(4.6f, Polymer);
    });

    public static Model Food => Made(nameof(Food), PickupPixel, burger =>
    {
        // Six rows of seven, parted by spaces; an s takes the coat Twine and a dot has none. The
        // rows must stay equally long to keep the grid.
        var seeds = new Stencil("s...s.. ..s...s ....... .s..s.. ......s ..s.s..", ('s', Twine));
        var bun = new Coat(0xE0A050);
        burger.Column(0, -5, -2.6f, 0, 13, bun);
        burger.Column(0, -2.6f, -0.6f, 0, 14, Leather.Mottled);
        // Turned by 45 degrees, the 11 wide slice reaches 7.8 from the middle at its corners, so
        // they stick out over the meat, which ends at 7.
        burger.Box(0, -0.4f, 0, 11, 0.5f, 11, Gold).Turn(0, 45);
        burger.Column(0, -0.2f, 0.6f, 0, 13, Crimson);
        burger.Column(0, 0.6f, 1.3f, 0, 15, Leaf);
        burger.Column(0, 1.3f, 3.8f, 0, 13, bun);
        burger.Box(0, 4.2f, 0, 8, 1.6f, 8, bun).Print(BoxSides.Top, seeds);
    });

    public static Model Drink => Made(nameof(Drink), PickupPixel, bottle =>
    {
        var drop = new Stencil(".b. bbb bbb .b.", ('b', Azure));
        bottle.Box(0, -2.5f, 0, 6, 11, 6, Azure.Lighter);
        // Stands 0.3 out from the bottle on each side, so the label's faces do not coincide with
        // the glass.
        bottle.Box(0, -2, 0, 6.6f, 6, 6.6f, Ivory).Print(BoxSides.Around, drop);
        bottle.Box(0, 4, 0, 4, 2, 4, Frost);
        bottle.Box(0, 5.6f, 0, 2.4f, 2, 2.4f, Frost);
        bottle.Box(0, 7.2f, 0, 3, 1.6f, 3, Crimson.Ribbed);
    });

    public static Model GoldBars => Made(nameof(GoldBars), PickupPixel, bars =>
    {
        // Bar returns its group so that the pair can be mirrored as one. The lower bars run from
        // 0.3 to 6.3 on either side and from -4 to 0 in height, and the third lies on them up to
        // 4.
        Bar(3.3f, -4).Mirror();
        Bar(0, 0);

        Boxes Bar(float x, float bottom) => bars.Group(() =>
        {
            bars.Box(x, bottom + 1, 0, 6, 2, 14, Gold.Shade(0.9f));
            bars.Box(x, bottom + 3, 0, 4.6f, 2, 12.4f, Gold);
        });
    });

    /// <summary>Its origin is where its lines meet.</summary>
    public static Model Parachute => Made(nameof(Parachute), 0.05f, parachute =>
    {
        Coat silk = 0xFFF6E4;
        parachute.Box(0, 26, 0, 10, 4, 10, Crimson);
        parachute.Box(0, 24, 9, 10, 4, 8, silk).Ring(4, Vector3.Up);
        parachute.Box(8.5f, 22.5f, 8.5f, 7, 4, 7, Crimson).Ring(4, Vector3.Up);
        parachute.Box(0, 20.5f, 14.5f, 10, 5, 3, Crimson).Ring(4, Vector3.Up);
        parachute.Beam(Vector3.Zero, new Vector3(10, 21, 10), 0.6f, 0.6f, silk).Ring(4, Vector3.Up);
    });

    private static void Handle(this BoxModel model, float bottom, Coat coat)
    {
        // The posts begin 0.2 below the given height, so they sink into the lid and show no seam.
        // The whole handle rises 2 units above it.
        model.Box(3, bottom + 0.5f, 0, 1, 1.4f, 1.4f, coat).Mirror();
        model.Box(0, bottom + 1.5f, 0, 7, 1, 1.6f, coat);
    }
}
