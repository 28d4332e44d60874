/*
 * Declares the scenery as templates, each made by a small factory for its behaviour: solid,
 * grazing, merely shown, afloat or turning. The factories take a delegate rather than a model, so
 * listing the fields here fetches no models; that waits until a template is built. Solid and
 * Grazing add a collider and the world layer, while the others add only a picture or a motion.
 */
namespace Brimlock.Content;

/// <summary>Things that only make a place look lived in. The solid ones are cover, and paths go round them.</summary>
public static class Decor
{
    public static readonly Template Cow = Grazing("Cow", () => FarmModels.Cow, seconds: 7);
    public static readonly Template Sheep = Grazing("Sheep", () => FarmModels.Sheep, seconds: 5);
    public static readonly Template Hen = Grazing("Hen", () => FarmModels.Hen, seconds: 1.6f);

    /// <summary>
    /// The sizes are width, height and length of the collision box, given by hand and not read from
    /// the model, so a reshaped model needs its size checked here.
    /// </summary>
    public static readonly Template Tractor = Solid("Tractor", () => FarmModels.Tractor, Tags.Metal, new(2, 2, 3.4f));
    public static readonly Template FruitCart = Solid("Cart", () => FarmModels.FruitCart, Tags.Wood, new(2, 1.5f, 2));
    public static readonly Template LogPile = Solid("Logs", () => FarmModels.LogPile, Tags.Wood, new(2.4f, 1.6f, 5));

    public static readonly Template Catapult =
        Solid("Catapult", () => FarmModels.Catapult, Tags.Wood, new(2.2f, 1.5f, 4.4f));

    public static readonly Template Locomotive =
        Solid("Locomotive", () => TownModels.Locomotive, Tags.Metal, new(3.6f, 4.7f, 12));

    /// <summary>
    /// These get no collider from Shown, so they don't block anyone.
    /// </summary>
    public static readonly Template Scarecrow = Shown("Scarecrow", () => FarmModels.Scarecrow);
    public static readonly Template Sunflowers = Shown("Sunflowers", () => FarmModels.Sunflowers);
    public static readonly Template MineWarning = Shown("Mine Warning", () => FarmModels.MineWarning);
    public static readonly Template Toadstools = Shown("Toadstools", () => FarmModels.Toadstools);
    public static readonly Template ClockFace = Shown("Clock Face", () => TownModels.ClockFace);

    public static readonly Template Buoy = Afloat("Buoy", () => TownModels.Buoy, roll: 7);
    public static readonly Template Dinghy = Afloat("Dinghy", () => TownModels.Dinghy, roll: 3);

    public static readonly Template MillSails = Turning("Mill Sails", () => FarmModels.MillSails, seconds: 24);
    public static readonly Template WaterWheel = Turning("Water Wheel", () => FarmModels.WaterWheel, seconds: 12);

    /// <summary>Three gulls that wheel around their spot.</summary>
    public static readonly Template Gulls = new("Gulls", root =>
    {
        for (int bird = 0; bird < 3; bird++)
        {
            // The circuit spins and carries its gull round. The three start at 0, 130 and 260
            // degrees with speeds -26, -31 and -36, so they never settle into a formation.
            GameObject circuit = root.Child("Circuit").Turned(0, 130 * bird).With(new Spin { speed = -26 - 5 * bird });
            // The gull sits off the circuit's centre, at 9, 7 and 5 out and 0, 1.5 and 3 up, and
            // leans by 15. The wings mirror each other, and their last key repeats the first, so
            // the loop has no jump.
            TownModels.Gull.Create(circuit.Transform).At(9 - 2 * bird, 1.5f * bird, 0).Turned(0, 0, 15)
                .Add(Motions.Looping(0.8f, clip => clip
                    .Turn(TownModels.LeftWing, (0, 0, 0, 25), (0.4f, 0, 0, -25), (0.8f, 0, 0, 25))
                    .Turn(TownModels.RightWing, (0, 0, 0, -25), (0.4f, 0, 0, 25), (0.8f, 0, 0, -25))));
        }
    });

    /// <summary>Pennants strung from their spot the way it looks.</summary>
    public static Template Bunting(int length) => Shown("Bunting", () => TownModels.Bunting(length));

    /// <summary>A pair of rails whose middle is on their spot.</summary>
    public static Template Rails(int length) =>
        new("Rails", root => TownModels.Rails.Create(root.Transform).Transform.LocalScale = new Vector3(1, 1, length));

    private static Template Shown(string name, Func<Model> model) => new(name, root => model().AddTo(root));

    /// <summary>
    /// The surface tag says what the thing is made of. The round shadow comes from the width alone:
    /// the locomotive's is 3.6 * 0.7 = 2.52, however long it is.
    /// </summary>
    private static Template Solid(string name, Func<Model> model, string surface, Vector3 size) => new(name, root =>
    {
        model().AddTo(root.OnLayer(Layers.WorldLayer).Tagged(surface)).WithShadow(size.X * 0.7f);
        root.Add(EnemyParts.Standing(size.X, size.Y, size.Z));
    });

    /// <summary>
    /// The box is a little lower and shorter than the model, at 85% of its height and 80% of its
    /// length. The head's keys are shares of the loop: a cow's 7 seconds put the head down at 1.4,
    /// still down at 3.5, up with a glance aside at 4.9 and level at 7. It ends as it began, so the
    /// loop is seamless.
    /// </summary>
    private static Template Grazing(string name, Func<Model> model, float seconds) => new(name, root =>
    {
        Model beast = model();
        Vector3 size = beast.Bounds.Size;
        beast.AddTo(root.OnLayer(Layers.WorldLayer).Tagged(Tags.Dirt)).WithShadow(size.Z / 2).With(
            EnemyParts.Standing(size.X, size.Y * 0.85f, size.Z * 0.8f),
            Motions.Looping(seconds, clip => clip.Turn(
                FarmModels.Head, (0, 0, 0, 0), (seconds * 0.2f, 50, 0, 0), (seconds * 0.5f, 42, 8, 0),
                (seconds * 0.7f, 0, -12, 0), (seconds, 0, 0, 0))));
    });

    /// <summary>
    /// The sway goes on the child that holds the model, so the root keeps the place and facing it
    /// was given. Pitch is a third of the roll: the dinghy rolls by 3 and pitches by 1.
    /// </summary>
    private static Template Afloat(string name, Func<Model> model, float roll) =>
        new(name, root => model().Create(root.Transform).Add(Motions.Sway(new Vector3(roll / 3, 0, roll), 4)));

    /// <summary>
    /// Turns the model about its own forward axis, so the hub has to be at the model's origin;
    /// otherwise the wheel would swing round in a circle.
    /// </summary>
    private static Template Turning(string name, Func<Model> model, float seconds) =>
        new(name, root => model().Create(root.Transform).Add(Motions.Turn(Vector3.Forward, seconds)));
}
