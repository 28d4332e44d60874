/*
 * Holds the result screen's animator graphs as shared static data; the public methods each return
 * a new Animator on one of them. The clips find their targets by child name, so the names here
 * must match those ResultScene gives its widgets. The flow starts with Opening, whose event calls
 * StartCounters; the counting graph then steps through the bonus rows to the final score, with a
 * behaviour on each of these states, and a Leaderboard trigger plays Summary, which brings out the
 * cards and buttons. Reset triggers take the screen and the counting back to their first states.
 */
namespace Brimlock.Content;

/// <summary>The animations of the result screen, whose events and states drive the count.</summary>
public static class ResultMotions
{
    /// <summary>
    /// Given to the controller as its duration. It is shorter than StepSeconds, the length of a
    /// bonus clip, which leaves 0.25 seconds before the clip ends.
    /// </summary>
    public const float CountSeconds = 0.45f;
    public const int FlyingCubes = 7;

    private const float StepSeconds = 0.7f;
    /// <summary>
    /// The cards slide this far left and right. Half the window is 330 and half a card 135, so at
    /// 475 a gap of 10 is left between them.
    /// </summary>
    private const float CardDistance = 475;
    private const float WaitingRowAlpha = 0.35f;
    private const string Rest = "Rest";

    /// <summary>
    /// Each entry is at once the name of a row's object, of its clip and of its state, and the
    /// order is that in which the rows are counted. ResultScene places its rows by the same index.
    /// </summary>
    public static readonly string[] BonusRows = ["Cubes", "Finish", "Time", "Difficulty"];

    private static readonly AnimatorGraph ScreenGraph = new AnimatorGraph()
        .State(Opening())
        .State(Summary())
        .FromAny(nameof(Summary), When.Trigger(ResultTriggers.Leaderboard))
        .FromAny(nameof(Opening), When.Trigger(ResultTriggers.Reset));

    /// <summary>
    /// Waiting dims all four rows until StartCounting. The first row's event calls a method of
    /// ScoreCounterTrigger by name, so that component must sit on the animator's object. Cancel
    /// leads to Rest from any state, and Reset to Waiting.
    /// </summary>
    private static readonly AnimatorGraph CountingGraph = new AnimatorGraph()
        .State(WithRowsWaiting(new AnimationClip("Waiting", 1), from: 0))
        .State(Bonus(0).Event(0, nameof(ScoreCounterTrigger.triggerCounter0)), () => new CollectedEnemyCubesScore())
        .State(Bonus(1), () => new LevelFinishBonusScore())
        .State(Bonus(2), () => new TimeCompletionBonusScore())
        .State(Bonus(3), () => new DifficultyBonusScore())
        .State("Final", behaviour: () => new FinalBonusScore())
        .State(Rest)
        .Transition("Waiting", BonusRows[0], When.Trigger(ResultTriggers.StartCounting))
        .Then(BonusRows[0], BonusRows[1])
        .Then(BonusRows[1], BonusRows[2])
        .Then(BonusRows[2], BonusRows[3])
        .Then(BonusRows[3], "Final")
        .Then("Final", Rest)
        .FromAny(Rest, When.Trigger(ResultTriggers.Cancel))
        .FromAny("Waiting", When.Trigger(ResultTriggers.Reset));

    /// <summary>
    /// The echo is a copy of the total that grows to 2.2 times its size while fading. It is
    /// switched off at 0.49, just inside the clip's 0.5 seconds, so that it is not left standing
    /// over the total.
    /// </summary>
    private static readonly AnimatorGraph GlowGraph = new AnimatorGraph()
        .State(Rest)
        .State(new AnimationClip("Glow", 0.5f)
            .Float<Image>("Glow", glow => glow.Alpha, (0, 0.45f), (0.5f, 0f, Ease.Out))
            .Scale("Value", (0, 1f), (0.1f, 1.2f, Ease.Out), (0.5f, 1f))
            .Active("Echo", (0, true), (0.49f, false))
            .Scale("Echo", (0, 1f), (0.5f, 2.2f, Ease.Out))
            .Float<Text>("Echo", echo => echo.Alpha, (0, 0.7f), (0.5f, 0f)))
        .FromAny("Glow", When.Trigger(ResultTriggers.Glow));

    /// <summary>
    /// Payment is the first state, so showing the gold row plays it without a trigger.
    /// </summary>
    private static readonly AnimatorGraph GoldGraph = new AnimatorGraph()
        .State(Payment(), () => new GoldEarnedScore())
        .State(Rest)
        .FromAny(Rest, When.Trigger(ResultTriggers.Reset));

    /// <summary>
    /// Reset leaves the object at scale 0, so it cannot be seen even while it is still active.
    /// </summary>
    private static readonly AnimatorGraph StampGraph = new AnimatorGraph()
        .State(new AnimationClip("Stamp", 0.3f)
            .Scale("", (0, 2f), (0.16f, 0.9f, Ease.In), (0.3f, 1f))
            .Turn("", (0, 0, 0, 20), (0.16f, 0, 0, 0)))
        .State(new AnimationClip("Gone", 1).Scale("", (0, 0f)))
        .FromAny("Gone", When.Trigger(ResultTriggers.Reset));

    private static readonly AnimatorGraph ThrobGraph = new AnimatorGraph()
        .State(new AnimationClip("Throb", 0.25f, WrapMode.Loop).Scale("", (0, 1f), (0.125f, 1.18f), (0.25f, 1f)))
        .State(Rest)
        .Then("Throb", Rest, exitTime: 4);

    /// <summary>
    /// The best score is held at 0.6 of its size for 0.4 seconds, then springs to full size.
    /// </summary>
    private static readonly AnimatorGraph RecordsGraph = new AnimatorGraph()
        .State(new AnimationClip("Open", 0.7f).Scale("Best", (0, 0.6f), (0.4f, 0.6f), (0.7f, 1f, Ease.Back)))
        .FromAny("Open", When.Trigger(ResultTriggers.Open));

    /// <summary>
    /// One full turn takes 50 seconds, 7.2 degrees a second. Linear easing keeps the speed even
    /// where the loop starts again.
    /// </summary>
    private static readonly AnimatorGraph RaysGraph = new AnimatorGraph()
        .State(new AnimationClip("Turn", 50, WrapMode.Loop).Turn("", (0, 0, 0, 0), (50, 0, 0, -360, Ease.Linear)));

    public static Animator Screen() => new() { Graph = ScreenGraph };

    public static Animator Counting() => new() { Graph = CountingGraph };

    public static Animator Glow() => new() { Graph = GlowGraph };

    public static Animator Gold() => new() { Graph = GoldGraph };

    public static Animator Records() => new() { Graph = RecordsGraph };

    public static Animator Rays() => new() { Graph = RaysGraph, UsesRealTime = true };

    /// <summary>Slams its object down when that is shown.</summary>
    public static Animator Stamp() => new() { Graph = StampGraph };

    /// <summary>Beats for as long as a reward is counted; the screen switches it on.</summary>
    public static Animator Throb() => new() { Graph = ThrobGraph, Enabled = false };

    private static AnimationClip Opening()
    {
        AnimationClip clip = new AnimationClip(nameof(Opening), 1)
            .Float<Image>("Dimmer", dimmer => dimmer.Alpha, (0, 0f), (0.3f, Palette.Dimmer.A))
            .Scale("Rays", (0, 0.1f), (0.7f, 1f, Ease.Out))
            .Event(0.9f, nameof(ResultScreenController.StartCounters));
        // The parts drop in from 720 above and land at 0.45, and the rays are full at 0.7, so the
        // event at 0.9 starts the counters on a still screen.
        foreach (string part in (string[])["Window", "Bonuses", "Total", "Stars"])
            clip.Offset(part, (0, 0, 720, 0), (0.45f, 0, 0, 0, Ease.Back));
        return clip;
    }

    /// <summary>The cards come out from behind the window, and the buttons after the last star.</summary>
    private static AnimationClip Summary() => new AnimationClip(nameof(Summary), 1.6f)
        .Active("Gold", (0, true))
        .Active("Records", (0, true))
        .Active("Prize", (0, true))
        .Active("Confetti", (0, false), (0.5f, true))
        .Active("Buttons", (0, false), (1.2f, true))
        .Offset("Records", (0, 0, 0, 0), (0.45f, -CardDistance, 0, 0, Ease.Out))
        .Offset("Prize", (0, 0, 0, 0), (0.45f, CardDistance, 0, 0, Ease.Out))
        .Offset("Buttons", (1.2f, 0, -120, 0), (1.55f, 0, 0, 0, Ease.Back))
        .Event(0.5f, nameof(ResultScreenController.SetOverAllScore));

    private static AnimationClip Bonus(int index)
    {
        string row = BonusRows[index];
        // Only the rows after this one wait: Bonus(1) plays "Finish" and dims "Time" and
        // "Difficulty". For the last row the range starts at the array's end and is empty.
        return WithRowsWaiting(new AnimationClip(row, StepSeconds), from: index + 1)
            .Scale(row, (0, 1f), (0.08f, 1.06f), (0.3f, 1f))
            .Scale($"{row}/Value", (0, 1.8f), (0.25f, 1f, Ease.Back));
    }

    private static AnimationClip WithRowsWaiting(AnimationClip clip, int from)
    {
        // A waiting row is dimmed through its CanvasGroup, which it must have, and its value is
        // switched off so that no old number shows.
        foreach (string row in BonusRows[from..])
            clip.Float<CanvasGroup>(row, group => group.Alpha, (0, WaitingRowAlpha)).Active($"{row}/Value", (0, false));
        return clip;
    }

    /// <summary>Cubes fly from the row up to the wallet.</summary>
    private static AnimationClip Payment()
    {
        AnimationClip clip = new AnimationClip(nameof(Payment), 1.2f).Scale("", (0, 0.6f), (0.25f, 1f, Ease.Back));
        for (int i = 0; i < FlyingCubes; i++)
        {
            // Cubes leave 0.08 seconds apart and fly for 0.5: the first from 0.1 to 0.6, the
            // seventh from 0.58 to 1.08, within the clip's 1.2. More cubes need a longer clip.
            float start = 0.1f + 0.08f * i, end = start + 0.5f;
            // Positions are relative to the gold row at height -165, so the end at 482 is 317 on
            // the canvas, the wallet's height. The middle point shifts by 12 per cube, which fans
            // out their paths. Moving the row or the wallet means changing these numbers.
            clip.Active($"Cube {i}", (0, false), (start, true), (end, false))
                .Offset($"Cube {i}", (start, 248, 0, 0), (start + 0.25f, 440 + 12 * i, 130, 0), (end, 440, 482, 0));
        }
        return clip;
    }
}
