/*
 * Builds machines and rides as templates, each a name and an action that furnishes the root it is
 * given. The models are fetched inside those actions, so only when one runs. Giant enlarges the
 * model alone, which leaves the root, and the boxes AddSolids hangs on it, in plain units.
 */
using static Brimlock.Content.MachineModels;

namespace Brimlock.Content;

// Mills, works and rides, most of them in motion.
public static partial class Decor
{
    public static readonly Template MillSails = Turning("Mill Sails", () => FarmModels.MillSails, seconds: 24);
    public static readonly Template WaterWheel = Turning("Water Wheel", () => FarmModels.WaterWheel, seconds: 12);
    public static readonly Template Derrick = Shown("Derrick", () => DesertModels.Derrick);
    public static readonly Template Propeller = Shown("Propeller", () => DesertModels.Propeller);
    public static readonly Template DrillBit = Turning("Drill Bit", () => MineModels.DrillBit, seconds: 3);

    public static readonly Template WindingWheel =
        Turning("Winding Wheel", () => MineModels.WindingWheel, seconds: 10);

    public static readonly Template RadarDish = new("Radar Dish", root =>
        DesertModels.RadarDish.AddTo(root).Add(new Spin { speed = 40 }));

    /// <summary>
    /// Beam and crank share one loop of 4 seconds: the crank turns 90 degrees a second while the
    /// beam rocks from -11 to 11 and back. Ending on 360 equals starting on 0, so nothing jumps.
    /// </summary>
    public static readonly Template PumpJack = new("Pump Jack", root => DesertModels.PumpJack.AddTo(root).Add(
        Motions.Looping(4, clip => clip
            .Turn(DesertModels.Beam, (0, -11, 0, 0), (2, 11, 0, 0), (4, -11, 0, 0))
            .Turn(DesertModels.Crank,
                (0, 0, 0, 0, Ease.Linear), (1, 90, 0, 0, Ease.Linear), (2, 180, 0, 0, Ease.Linear),
                (3, 270, 0, 0, Ease.Linear), (4, 360, 0, 0, Ease.Linear)))));

    public static readonly Template FerrisWheel = new("Ferris Wheel", root =>
    {
        const float Round = 60;
        Giant(root, MachineModels.FerrisWheel).Add(Motions.Looping(Round, clip =>
        {
            clip.Turn(Wheel, (0, 0, 0, 0), (Round, 0, 0, 360, Ease.Linear));
            // The cars are children of the wheel and inherit its turn, so each turns back at the
            // same pace: with the wheel at 180 a car is at -180, and hangs upright.
            for (int car = 0; car < Gondolas; car++)
                clip.Turn($"{Wheel}/{Gondola}{car}", (0, 0, 0, 0), (Round, 0, 0, -360, Ease.Linear));
            return clip;
        }));
    });

    public static readonly Template Welder = new("Welder", root =>
    {
        // The arm is back in its first pose at 3 seconds, the shortest loop that can be drawn, so
        // no draw cuts its swing short.
        MachineModels.Welder.AddTo(root).Add(Motions.Looping(Dice.Range(3f, 4.5f), clip =>
            clip.Turn(Arm, (0, -8, -28, 0), (0.8f, 8, 0, 0), (1.8f, -8, 28, 0), (3, -8, -28, 0))));
        root.Part(Arm).Child("Sparks").At(0, 0.75f, 2.4f)
            .Add(new ParticleSystem { Effect = ParticleEffect.Sparks with { Count = 0, Rate = 20 }, Upright = true });
    });

    public static readonly Template SpiderShell = new("Spider Shell", root =>
        SpiderBots.ModelOf(SpiderKind.Mine).Create(root.Transform));

    public static readonly Template Colossus = new("Colossus", root =>
    {
        Giant(root, MachineModels.Colossus).Add(Motions.Looping(12, clip => clip
            .Turn(Head, (0, 8, -25, 0), (6, 8, 25, 0), (12, 8, -25, 0))
            .Turn(Arm, (0, 10, 0, 0), (6, -20, 0, 0), (12, 10, 0, 0))));
        // Two side boxes leave a gap from x -2 to 2, and a third lies on them from 10 to 21.
        // GiantScale does not reach these numbers, so a new scale needs new boxes.
        AddSolids(root, new(new(-5.5f, 0, -2), new(-2, 10, 2)), new(new(2, 0, -2), new(5.5f, 10, 2)),
            new(new(-5.5f, 10, -3), new(5.5f, 21, 3)));
    });

    public static readonly Template Core = new("Core", root =>
        Giant(root, MachineModels.Core).Add(Motions.Turn(Vector3.Up, 8)));

    private static Template Turning(string name, Func<Model> model, float seconds) =>
        new(name, root => model().Create(root.Transform).Add(Motions.Turn(Vector3.Forward, seconds)));
}
