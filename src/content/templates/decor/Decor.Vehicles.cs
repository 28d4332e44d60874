/*
 * Builds parked, floating and rail vehicles as templates. Those made by Solid get one box of a
 * size given by hand, while the rocket and the car pass their own corners to AddSolids. Floating
 * ones get a sway and no collider.
 */
namespace Brimlock.Content;

// Vehicles that stay where they are put.
public static partial class Decor
{
    public static readonly Template Tractor = Solid("Tractor", () => FarmModels.Tractor, Tags.Metal, new(2, 2, 3.4f));
    public static readonly Template FruitCart = Solid("Cart", () => FarmModels.FruitCart, Tags.Wood, new(2, 1.5f, 2));
    public static readonly Template Buoy = Afloat("Buoy", () => TownModels.Buoy, roll: 7);
    public static readonly Template Dinghy = Afloat("Dinghy", () => TownModels.Dinghy, roll: 3);

    public static readonly Template Catapult =
        Solid("Catapult", () => FarmModels.Catapult, Tags.Wood, new(2.2f, 1.5f, 4.4f));

    public static readonly Template Locomotive =
        Solid("Locomotive", () => TownModels.Locomotive, Tags.Metal, new(3.6f, 4.7f, 12));

    /// <summary>Stands over the middle of two blocks in a row, which it hides.</summary>
    public static readonly Template MineCart = Hiding(() => MineModels.MineCart);

    public static readonly Template MoonRocket = new("Moon Rocket", root =>
    {
        Giant(root, MachineModels.MoonRocket);
        // Three boxes follow the outline: a hull 6 wide and 38 high, crossed by two slabs 11 long
        // and 14 high. They are root units, already at the giant's size.
        AddSolids(root, new(new(-3, 0, -3), new(3, 38, 3)), new(new(-5.5f, 0, -1.3f), new(5.5f, 14, 1.3f)),
            new(new(-1.3f, 0, -5.5f), new(1.3f, 14, 5.5f)));
    });

    public static Template Car(Coat paint) => new("Car", root =>
    {
        MachineModels.Car(paint).AddTo(root);
        AddSolids(root, new Bounds(new(-0.9f, 0, -2), new(0.9f, 1.6f, 2)));
    });

    /// <summary>A pair of rails whose middle is on their spot.</summary>
    public static Template Rails(int length) =>
        new("Rails", root => TownModels.Rails.Create(root.Transform).Transform.LocalScale = new Vector3(1, 1, length));

    /// <summary>
    /// Pitch is a third of the roll, so a buoy that rolls by 7 pitches by about 2.3. The sway is on
    /// the model, not the root.
    /// </summary>
    private static Template Afloat(string name, Func<Model> model, float roll) =>
        new(name, root => model().Create(root.Transform).Add(Motions.Sway(new Vector3(roll / 3, 0, roll), 4)));
}
