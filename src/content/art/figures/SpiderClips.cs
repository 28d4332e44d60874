/*
 * Builds the spider bots' clips by moving the shell and the legs, which are found by paths from
 * the object that plays them. Graph serves an animator on the body's parent and AsFootEnemy a
 * player on the body itself, so their paths differ and their clips are not interchangeable. Both
 * keep their result for each kind. The leg poses rely on the headings that the model was built
 * with.
 */
namespace Brimlock.Content;

/// <summary>The movements of the spider bots.</summary>
public sealed class SpiderClips
{
    public const string Idle = "Idle";
    public const string Walk = "Walk";
    public const string Jump = "Jump";

    private const float ScurryPeriod = 0.28f;

    private static readonly Dictionary<SpiderKind, AnimationClip[]> Clips = [];
    private static readonly Dictionary<SpiderKind, AnimatorGraph> Graphs = [];

    private readonly float[] legHeadings;

    /// <summary>The path from the object that plays the clips to the bot's shell.</summary>
    private readonly string shell;

    private SpiderClips(SpiderKind kind, string shell) =>
        (legHeadings, this.shell) = (SpiderBots.LegHeadings(kind), shell);

    /// <summary>Three states, each entered by the trigger of its name, for an animator on the body's parent.</summary>
    public static AnimatorGraph Graph(SpiderKind kind) => Graphs.GetOrMake(kind, () =>
    {
        var moves = new SpiderClips(kind, $"{SpiderBots.ObjectName}/{SpiderBots.Shell}");
        return new AnimatorGraph()
            .State(moves.Resting(Idle))
            .State(moves.Walking(Walk, ScurryPeriod))
            .State(moves.Jumping(Jump))
            .FromAny(Idle, When.Trigger(Idle), blend: 0.15f)
            .FromAny(Walk, When.Trigger(Walk), blend: 0.1f)
            .FromAny(Jump, When.Trigger(Jump), blend: 0.05f);
    });

    internal static AnimationClip[] AsFootEnemy(SpiderKind kind) => Clips.GetOrMake(kind, () =>
    {
        var moves = new SpiderClips(kind, SpiderBots.Shell);
        return
        [
            moves.Resting(FigureClips.Idle),
            moves.Walking(FigureClips.Walk, period: 0.6f),
            moves.Walking(FigureClips.Run, ScurryPeriod),
            moves.Walking(FigureClips.OlderRun, ScurryPeriod),
            moves.Resting(FigureClips.Aim),
            moves.Jumping(FigureClips.Fire),
            moves.Jumping(FigureClips.Burst),
        ];
    });

    private AnimationClip Resting(string name) => new AnimationClip(name, 1.6f, WrapMode.Loop)
        .Turn(shell, Cycle.Of(1.6f, turn => new Vector3(0, 7 * MathF.Sin(turn), 0)));

    /// <summary>Neighbouring legs take turns: back along the ground, forward through the air.</summary>
    private AnimationClip Walking(string name, float period)
    {
        AnimationClip clip = new AnimationClip(name, period, WrapMode.Loop)
            .Offset(shell, Cycle.Of(period, turn => Vector3.Up * 0.012f * (1 + MathF.Cos(2 * turn))));
        foreach ((int index, float heading) in legHeadings.Index())
        {
            // Odd legs run half a cycle apart from even ones. Bots have 4 or 6 legs, so the last
            // leg and the first differ too.
            float phase = index * MathF.PI;
            // Forward is a smaller heading on the right side and a larger one on the left: a leg
            // at 90 swings to 68, one at 270 to 292. The lift is above zero just while the sine
            // rises, which is the forward stroke.
            int forward = heading < 180 ? -22 : 22;
            clip.Turn(LegPath(index), Cycle.Of(period, turn =>
                LegPose(heading, forward * MathF.Sin(turn + phase), 22 * Math.Max(0, MathF.Cos(turn + phase)))));
        }

        return clip;
    }

    /// <summary>A crouch and a leap that peaks as the bot goes off, half a second in.</summary>
    private AnimationClip Jumping(string name)
    {
        AnimationClip clip = new AnimationClip(name, 0.9f, WrapMode.Once)
            .Offset(shell, (0, 0), (0.12f, 0, -0.14f, 0), (0.5f, 0, 0.9f, 0.3f, Ease.Out), (0.9f, 0, Ease.In));
        foreach ((int index, float heading) in legHeadings.Index())
        {
            (Vector3 crouched, Vector3 trailing) = (LegPose(heading, 0, lift: 18), LegPose(heading, 0, lift: -40));
            // Raising the legs by 18 degrees lifts the feet by about 0.15, close to the 0.14 that
            // the shell sinks, so they stay near the ground in the crouch.
            clip.Turn(LegPath(index), (0, 0), (0.12f, crouched), (0.35f, trailing), (0.9f, 0));
        }

        return clip;
    }

    private string LegPath(int index) => $"{shell}/{SpiderBots.LegName(index)}";

    /// <summary>
    /// Legs are modelled already turned to their headings, so the pose turns the leg back to
    /// straight ahead, pitches it, then turns it out again with the sweep added. A heading of 90
    /// with no sweep and a lift of 18 gives (0, 0, 18).
    /// </summary>
    private static Vector3 LegPose(float heading, float sweep, float lift)
    {
        Vector3 angles =
            (Quaternion.FromEuler(-lift, heading + sweep, 0) * Quaternion.FromEuler(0, -heading, 0)).ToEuler();
        // Brings each angle to within 180 degrees of zero, so 338 becomes -22 and blending with a
        // key at 0 takes the short way round.
        return new Vector3(Maths.DeltaAngle(0, angles.X), Maths.DeltaAngle(0, angles.Y), Maths.DeltaAngle(0, angles.Z));
    }
}
