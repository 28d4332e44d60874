namespace Brimlock.Content;

/// <summary>The movements of the spider bots, for a player or an animator on the parent of the body.</summary>
public static class SpiderClips
{
    public const string Idle = "Idle";
    public const string Walk = "Walk";
    public const string Jump = "Jump";

    private const string Shell = $"{SpiderBots.ObjectName}/{SpiderBots.Shell}";
    private const float ScurryPeriod = 0.28f;

    private static readonly Dictionary<SpiderKind, AnimationClip[]> Clips = [];
    private static readonly Dictionary<SpiderKind, AnimatorGraph> Graphs = [];

    /// <summary>Clips under the names of <see cref="FigureClips"/>, for a bot that is run as a foot enemy.</summary>
    public static AnimationClip[] AsFootEnemy(SpiderKind kind) => Clips.GetOrMake(kind, () =>
    [
        Resting(FigureClips.Idle),
        Walking(FigureClips.Walk, kind, period: 0.6f),
        Walking(FigureClips.Run, kind, ScurryPeriod),
        Resting(FigureClips.Aim),
        Jumping(FigureClips.Fire, kind),
        Jumping(FigureClips.Burst, kind),
    ]);

    /// <summary>The states <see cref="Idle"/>, <see cref="Walk"/> and <see cref="Jump"/>, each with its trigger.</summary>
    public static AnimatorGraph Graph(SpiderKind kind) => Graphs.GetOrMake(kind, () => new AnimatorGraph()
        .State(Resting(Idle))
        .State(Walking(Walk, kind, ScurryPeriod))
        .State(Jumping(Jump, kind))
        .FromAny(Idle, When.Trigger(Idle), blend: 0.15f)
        .FromAny(Walk, When.Trigger(Walk), blend: 0.1f)
        .FromAny(Jump, When.Trigger(Jump), blend: 0.05f));

    private static AnimationClip Resting(string name) => new AnimationClip(name, 1.6f, WrapMode.Loop)
        .Turn(Shell, Cycle.Of(1.6f, turn => new Vector3(0, 7 * MathF.Sin(turn), 0)));

    /// <summary>Neighbouring legs take turns: each sweeps back on the ground and comes forward through the air.</summary>
    private static AnimationClip Walking(string name, SpiderKind kind, float period)
    {
        var clip = new AnimationClip(name, period, WrapMode.Loop)
            .Offset(Shell, Cycle.Of(period, turn => Vector3.Up * 0.012f * (1 + MathF.Cos(2 * turn))));
        foreach (var (index, heading) in SpiderBots.LegHeadings(kind).Index())
        {
            var phase = index * MathF.PI;
            var forward = heading < 180 ? -22 : 22;
            clip.Turn(LegPath(index), Cycle.Of(period, turn =>
                LegPose(heading, forward * MathF.Sin(turn + phase), 22 * Math.Max(0, MathF.Cos(turn + phase)))));
        }

        return clip;
    }

    /// <summary>A crouch and a leap that peaks as the bot goes off, half a second in.</summary>
    private static AnimationClip Jumping(string name, SpiderKind kind)
    {
        var clip = new AnimationClip(name, 0.9f, WrapMode.Once)
            .Offset(Shell, (0, 0), (0.12f, 0, -0.14f, 0), (0.5f, 0, 0.9f, 0.3f, Ease.Out), (0.9f, 0, Ease.In));
        foreach (var (index, heading) in SpiderBots.LegHeadings(kind).Index())
            clip.Turn(LegPath(index), (0, 0), (0.12f, LegPose(heading, 0, 18)), (0.35f, LegPose(heading, 0, -40)), (0.9f, 0));
        return clip;
    }

    private static string LegPath(int index) => $"{Shell}/{SpiderBots.LegName(index)}";

    private static Vector3 LegPose(float heading, float sweep, float lift)
    {
        var angles = (Quaternion.FromEuler(-lift, heading + sweep, 0) * Quaternion.FromEuler(0, -heading, 0)).ToEuler();
        return new Vector3(Maths.DeltaAngle(0, angles.X), Maths.DeltaAngle(0, angles.Y), Maths.DeltaAngle(0, angles.Z));
    }
}
