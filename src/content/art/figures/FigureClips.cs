/*
 * Makes the keyframed clips of the figures, in one set for those who hold a weapon and one for
 * those with empty hands. All builds a set once, and Player loads it into an animation player that
 * starts idle. Clips address joints by their path through FigureBody's nested pieces, and their
 * angles add to the resting pose. Looping clips end on the values they start with, or they would
 * jump.
 */
namespace Brimlock.Content;

/// <summary>The clips of the figures. At rest a figure aims; clips lower or swing its arms from there.</summary>
public static class FigureClips
{
    public const string Idle = "idle";
    public const string Walk = "moveForward";
    public const string Run = "runNoWeap";

    /// <summary>The same run, under the name that the older soldiers ask for.</summary>
    public const string OlderRun = "run";

    public const string Aim = "pistolAim";
    public const string Fire = "pistolFire";
    public const string Burst = "multiShot";

    private const string Hips = FigureJoints.Hips;
    private const string Torso = $"{Hips}/{FigureJoints.Torso}";
    private const string Head = $"{Torso}/{FigureJoints.Head}";
    private const string Arms = $"{Torso}/{FigureJoints.Arms}";

    internal static readonly AnimationClip[] Armed = All(isArmed: true);
    internal static readonly AnimationClip[] Unarmed = All(isArmed: false);

    internal static AnimationPlayer Player(AnimationClip[] clips)
    {
        AnimationPlayer player = new AnimationPlayer { AutoPlay = Idle }.Add(clips);

        // Aiming and firing move only the upper body, so they play over whatever the legs are doing.
        foreach (string gait in (string[])[Idle, Walk, Run, OlderRun]) player[gait].Layer = -1;
        return player;
    }

    private static AnimationClip[] All(bool isArmed) =>
    [
        Standing(isArmed),
        Striding(Walk, period: 1, swing: 24, lean: 2, isArmed),
        Striding(Run, period: 0.5f, swing: 52, lean: 12, isArmed),
        Striding(OlderRun, period: 0.5f, swing: 52, lean: 12, isArmed),
        Aiming(),
        Firing(Fire, length: 0.45f, shots: 1),
        Firing(Burst, length: 0.6f, shots: 4),
    ];

    private static AnimationClip Standing(bool isArmed)
    {
        (int lowered, int across) = isArmed ? (22, -16) : (0, 0);
        return new AnimationClip(Idle, 4, WrapMode.Loop)
            .Offset(Torso, (0, 0, 0, 0), (1, 0, -0.016f, 0), (2, 0, 0, 0), (3, 0, -0.016f, 0), (4, 0, 0, 0))
            .Turn(Head, (0, 0, 0, 0), (0.7f, 2, 22, 0), (1.4f, 2, 22, 0), (2.5f, 0, -20, 0), (3.2f, 0, -20, 0), (4, 0))
            .Turn(Arms, (0, lowered, across, 0), (2, lowered + 3, across, 0), (4, lowered, across, 0));
    }

    private static AnimationClip Striding(string name, float period, float swing, float lean, bool isArmed)
    {
        AnimationClip clip = new AnimationClip(name, period, WrapMode.Loop)
            .Offset(Hips, Cycle.Of(period, turn => Vector3.Up * swing * 0.0007f * (MathF.Cos(2 * turn) - 0.6f)))
            .Turn(Torso, Cycle.Of(period, turn => new Vector3(lean, MathF.Sin(turn) * swing / 8, 0)))
            .Turn(Head, Cycle.Of(period, turn => new Vector3(-lean * 0.8f, -MathF.Sin(turn) * swing / 8, 0)));
        if (isArmed)
            clip.Turn(Arms, Cycle.Of(period, turn => new Vector3(16 - lean + 3 * MathF.Cos(2 * turn), -12, 0)));

        Side(FigureJoints.LeftLeg, FigureJoints.RightArm, 1);
        Side(FigureJoints.RightLeg, FigureJoints.LeftArm, -1);
        return clip;

        // A knee bends while its leg swings forward; the opposite arm swings with the leg.
        void Side(string leg, string arm, float sign)
        {
            // Negative angles point forward. With a swing of 24 a leg goes 27.6 degrees forward
            // and 20.4 back; the sign puts the two legs half a period apart.
            AnimationKey[] stride = Cycle.Of(period, turn => Vector3.Right * swing * (-sign * MathF.Sin(turn) - 0.15f));
            AnimationKey[] knee = Cycle.Of(period, turn =>
                Vector3.Right * swing * 1.4f * Math.Max(0, sign * MathF.Cos(turn + 0.5f)));
            clip.Turn($"{Hips}/{leg}", stride).Turn($"{Hips}/{leg}/{FigureJoints.Shin}", knee);
            if (!isArmed) clip.Turn($"{Arms}/{arm}", stride);
        }
    }

    private static AnimationClip Aiming() => new AnimationClip(Aim, 0.8f, WrapMode.Loop)
        .Turn(Torso, (0, 0), (0.8f, 0))
        .Turn(Head, (0, 5, 0, -5), (0.8f, 5, 0, -5))
        .Turn(Arms, (0, 0), (0.4f, -1, 0, 0), (0.8f, 0));

    private static AnimationClip Firing(string name, float length, int shots)
    {
        return new AnimationClip(name, length, WrapMode.Once)
            .Turn(Torso, Kicks(new Vector3(-5, 2, 0)))
            .Turn(Head, (0, 5, 0, -5), (length, 5, 0, -5))
            .Turn(Arms, Kicks(new Vector3(-9, 0, 0)))
            .Offset(Arms, Kicks(new Vector3(0, 0, -0.07f)));

        AnimationKey[] Kicks(Vector3 kick)
        {
            List<AnimationKey> keys = [(0, 0)];
            for (int shot = 0; shot < shots; shot++)
            {
                // Each shot peaks 0.05 seconds after it starts and is back at rest when the next
                // begins. A burst of 4 in 0.6 seconds peaks at 0.05, 0.2, 0.35 and 0.5. A shot
                // must last longer than 0.05 seconds, or the keys fall out of order.
                keys.Add((length * shot / shots + 0.05f, kick, Ease.Out));
                keys.Add((length * (shot + 1) / shots, 0));
            }

            return [.. keys];
        }
    }
}
