/*
 * Builds the scenery as templates, whose builders put a model under the copy's root. Three private
 * helpers share the work: Hiding sinks a model over the block beneath it, Giant enlarges one by
 * the common scale, and Solid gives the root box colliders. Motion goes on the model, so the
 * colliders beside it stay still. Pieces with a choice of paint, colour or scale come from
 * methods, which return a new template at every call.
 */
using static Brimlock.Content.MachineModels;

namespace Brimlock.Content;

/// <summary>
/// The scenery of the last chapter. Enemies' paths take no account of it, so what stands in a fight stands on blocks.
/// </summary>
public static class WinterScenery
{
    /// <summary>Stands on a block, which it hides.</summary>
    public static readonly Template Snowman = Hiding(() => WinterModels.Snowman);

    /// <summary>Stands over the middle of two blocks in a row, which it hides.</summary>
    public static readonly Template MineCart = Hiding(() => WinterModels.MineCart);

    public static readonly Template Clock = new("Clock", root =>
        WinterModels.ClockDial.Create(root.Transform).Scaled(2.6f));

    public static readonly Template DrillBit = new("Drill Bit", root =>
        WinterModels.DrillBit.Create(root.Transform).Add(Motions.Turn(Vector3.Forward, 3)));

    public static readonly Template WindingWheel = new("Winding Wheel", root =>
        WinterModels.WindingWheel.Create(root.Transform).Add(Motions.Turn(Vector3.Forward, 10)));

    public static readonly Template FerrisWheel = new("Ferris Wheel", root =>
    {
        const float Round = 60;
        Giant(root, MachineModels.FerrisWheel).Add(Motions.Looping(Round, clip =>
        {
            // The gondolas turn back as far as the wheel turns, so they hang upright: 15 s into
            // the round the wheel is at 90 degrees and a gondola at -90, which makes 0. Linear
            // easing keeps the pace even where the loop joins.
            clip.Turn(Wheel, (0, 0, 0, 0), (Round, 0, 0, 360, Ease.Linear));
            for (int car = 0; car < Gondolas; car++)
                clip.Turn($"{Wheel}/{Gondola}{car}", (0, 0, 0, 0), (Round, 0, 0, -360, Ease.Linear));
            return clip;
        }));
    });

    public static readonly Template Welder = new("Welder", root =>
    {
        // The swing ends at 3 s in the pose it began in. The loop lasts 3 to 4.5 s, so it never
        // cuts the swing short, and welders fall out of step.
        MachineModels.Welder.AddTo(root).Add(Motions.Looping(Dice.Range(3f, 4.5f), clip =>
            clip.Turn(Arm, (0, -8, -28, 0), (0.8f, 8, 0, 0), (1.8f, -8, 28, 0), (3, -8, -28, 0))));
        root.Transform.FindDescendant(Arm)!.GameObject.Child("Sparks").At(0, 0.75f, 2.4f)
            .Add(new ParticleSystem { Effect = ParticleEffect.Sparks with { Count = 0, Rate = 20 }, Upright = true });
    });

    public static readonly Template SpiderShell = new("Spider Shell", root =>
        SpiderBots.ModelOf(SpiderKind.Mine).Create(root.Transform));

    public static readonly Template Colossus = new("Colossus", root =>
    {
        Giant(root, MachineModels.Colossus).Add(Motions.Looping(12, clip => clip
            .Turn(Head, (0, 8, -25, 0), (6, 8, 25, 0), (12, 8, -25, 0))
            .Turn(Arm, (0, 10, 0, 0), (6, -20, 0, 0), (12, 10, 0, 0))));
        // Two legs 10 high with a gap of 4 between them, and a trunk from 10 to 21. These are the
        // root's units: GiantScale does not multiply them.
        Solid(root, new(new(-5.5f, 0, -2), new(-2, 10, 2)), new(new(2, 0, -2), new(5.5f, 10, 2)),
            new(new(-5.5f, 10, -3), new(5.5f, 21, 3)));
    });

    public static readonly Template MoonRocket = new("Moon Rocket", root =>
    {
        Giant(root, MachineModels.MoonRocket);
        Solid(root, new(new(-3, 0, -3), new(3, 38, 3)), new(new(-5.5f, 0, -1.3f), new(5.5f, 14, 1.3f)),
            new(new(-1.3f, 0, -5.5f), new(1.3f, 14, 5.5f)));
    });

    public static readonly Template Core = new("Core", root =>
        Giant(root, MachineModels.Core).Add(Motions.Turn(Vector3.Up, 8)));

    /// <summary>Stands on a block, which it hides at any scale from 1.</summary>
    public static Template Crystals(bool isViolet, float scale = 1) =>
        Hiding(() => WinterModels.Crystals(isViolet), scale).Variant("Crystals", root =>
            Solid(root, new Bounds(new Vector3(-0.5f, 0, -0.5f) * scale, new Vector3(0.5f, 2, 0.5f) * scale)));

    public static Template Car(int paint) => new("Car", root =>
    {
        MachineModels.Car(paint).AddTo(root);
        Solid(root, new Bounds(new(-0.9f, 0, -2), new(0.9f, 1.6f, 2)));
    });

    /// <summary>
    /// Takes a function so that the model is fetched when a copy is built, not when the static
    /// fields are set. The drop of 1 stays the same at any scale. It adds no collider, as the block
    /// does the stopping.
    /// </summary>
    private static Template Hiding(Func<Model> model, float scale = 1) =>
        new("Scenery", root => model().Create(root.Transform).Scaled(scale).At(0, -1, 0));

    private static GameObject Giant(GameObject root, Model model) => model.Create(root.Transform).Scaled(GiantScale);

    private static void Solid(GameObject root, params Bounds[] boxes)
    {
        foreach (Bounds box in boxes)
        {
            root.Child("Solid").OnLayer(Layers.WorldLayer).Tagged(Tags.Metal)
                .Add(new BoxCollider { Center = box.Center, Size = box.Size });
        }
    }
}
