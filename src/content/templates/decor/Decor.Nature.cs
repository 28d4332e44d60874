/*
 * Builds animals and plants as templates. The beasts stand on the world layer with a box collider
 * and a looping head clip, while the gulls, sunflowers and toadstools get no collider here. Clips
 * start and end in the same pose, which lets them repeat without a jerk.
 */
namespace Brimlock.Content;

// Beasts, and what grows.
public static partial class Decor
{
    public static readonly Template Cow = Grazing("Cow", () => FarmModels.Cow, seconds: 7);
    public static readonly Template Sheep = Grazing("Sheep", () => FarmModels.Sheep, seconds: 5);
    public static readonly Template Hen = Grazing("Hen", () => FarmModels.Hen, seconds: 1.6f);
    public static readonly Template Sunflowers = Shown("Sunflowers", () => FarmModels.Sunflowers);
    public static readonly Template Toadstools = Shown("Toadstools", () => FarmModels.Toadstools);

    /// <summary>Three gulls that wheel around their spot.</summary>
    public static readonly Template Gulls = new("Gulls", root =>
    {
        for (int bird = 0; bird < 3; bird++)
        {
            // An empty pivot spins and carries its gull round at a distance. Bird 0 flies at
            // radius 9 and height 0 with speed -26, bird 2 at radius 5 and height 3 with speed
            // -36, so they drift apart instead of circling in step.
            GameObject circuit = root.Child("Circuit").Turned(0, 130 * bird).With(new Spin { speed = -26 - 5 * bird });
            TownModels.Gull.Create(circuit.Transform).At(9 - 2 * bird, 1.5f * bird, 0).Turned(0, 0, 15)
                .Add(Motions.Looping(0.8f, clip => clip
                    .Turn(TownModels.LeftWing, (0, 0, 0, 25), (0.4f, 0, 0, -25), (0.8f, 0, 0, 25))
                    .Turn(TownModels.RightWing, (0, 0, 0, -25), (0.4f, 0, 0, 25), (0.8f, 0, 0, -25))));
        }
    });

    public static readonly Template Camel = new("Camel", root =>
    {
        // The neck is level again at 6 seconds, so the loop must not be drawn shorter than that; a
        // longer one only varies the pace between camels.
        DesertModels.Camel.AddTo(root.OnLayer(Layers.WorldLayer).Tagged(Tags.Dirt)).With(
            new BoxCollider { Center = Vector3.Up * 1.2f, Size = new Vector3(0.9f, 2.4f, 1.8f) },
            Motions.Looping(Dice.Range(6f, 9f), clip =>
                clip.Turn(DesertModels.Neck, (0, 0, 0, 0), (2, 6, 20, 0), (4, 30, -12, 0), (6, 0, 0, 0))));
        root.WithShadow(1.1f);
    });

    /// <summary>Stands on a block, which it hides at any scale from 1.</summary>
    public static Template Crystals(bool isViolet, float scale = 1) =>
        Hiding(() => MineModels.Crystals(isViolet), scale).Variant("Crystals", root =>
            AddSolids(root, new Bounds(new Vector3(-0.5f, 0, -0.5f) * scale, new Vector3(0.5f, 2, 0.5f) * scale)));

    /// <summary>
    /// Collider and shadow follow the model's own bounds, so a resized beast needs no new numbers
    /// here. The keys are fractions of the loop: a cow with 7 seconds has its head down at 1.4 and
    /// up again at 4.9.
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
}
