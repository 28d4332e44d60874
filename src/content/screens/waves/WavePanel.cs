/*
 * Builds the wave panel and the animator that drives it. Card, countdown and banner start hidden,
 * and each trigger moves the graph to a clip that switches on the parts it needs. The texts are
 * left empty here, apart from fixed captions, and the countdown's title copies the wave number
 * from the card.
 */
using static Brimlock.Game.ABTest_HordeModeManager;

namespace Brimlock.Content;

/// <summary>The HUD's part in the wave mode: a card where the radar was, the countdown and the end banner.</summary>
public static class WavePanel
{
    /// <summary>
    /// These serve both as widget names and as paths in the clips, counted from the panel. The last
    /// part of Dial has to match the name given in AddCountdown.
    /// </summary>
    private const string Card = "Card", Countdown = "Countdown", Dial = "Countdown/Dial", Cleared = "Cleared";
    private const string Waiting = "Waiting";

    // The dial and the banner come in only once the rules have written their texts.
    private static readonly AnimationClip Announcing = new AnimationClip("Announcing", 4.5f)
        .Active(Card, (0, true))
        .Active(Countdown, (0, true))
        .Scale(Countdown, (0, 0.3f), (0.3f, 1f, Ease.Back))
        .Active(Dial, (0, false), (0.55f, true))
        .Scale(Dial, [.. Enumerable.Range(0, 4).SelectMany(Beat)]);

    /// <summary>
    /// Shrinks the countdown and switches it off at 0.19, just before the clip ends. Announcing
    /// sets its scale again for the next wave.
    /// </summary>
    private static readonly AnimationClip Fighting = new AnimationClip("Fighting", 0.2f)
        .Active(Card, (0, true))
        .Active(Countdown, (0, true), (0.19f, false))
        .Scale(Countdown, (0, 1f), (0.2f, 0.1f, Ease.In));

    /// <summary>
    /// Keeps the banner off for 0.35 seconds, then grows it from 0.3 to full size.
    /// </summary>
    private static readonly AnimationClip Celebrating = new AnimationClip("Celebrating", 0.7f)
        .Active(Card, (0, true))
        .Active(Cleared, (0, false), (0.35f, true))
        .Scale(Cleared, (0.35f, 0.3f), (0.7f, 1f, Ease.Back));

    public static Widget Build(Widget parent, float margin)
    {
        Widget panel = parent.Group(ObjectNames.WavePanel);
        Text number = AddCard(panel.Plate(Card, 186, 108).At(Anchor.TopLeft, margin, -margin).Hidden());
        // Needs the number that AddCard returns, so the card is built first.
        AddCountdown(panel.Group(Countdown).Size(420, 210).At(0, 177).Hidden(), number);
        MakeEndBanner(panel.Ribbon(Cleared, "", 384, Palette.Green).At(0, 246).Hidden());

        // Waiting comes first and has no clip, so the parts stay hidden until a trigger. FromAny
        // lets each trigger work from whichever state is current.
        AnimatorGraph graph = new AnimatorGraph().State(Waiting).State(Announcing).State(Fighting).State(Celebrating)
            .FromAny(Announcing.Name, When.Trigger(StartWaveTrigger))
            .FromAny(Fighting.Name, When.Trigger(FinishCounterTrigger))
            .FromAny(Celebrating.Name, When.Trigger(FinishWaveTrigger));
        // The animator sits on the panel, which isn't hidden here, and not on the parts that its
        // clips switch on and off.
        return panel.With(new Animator { Graph = graph });
    }

    /// <summary>
    /// One pulse of the dial: it jumps to 1.3 at the half second and is back to 1 by 0.3 seconds
    /// later. Seconds 0 to 3 give pulses at 0.5, 1.5, 2.5 and 3.5, the last ending at 3.8, within
    /// the clip's 4.5.
    /// </summary>
    private static AnimationKey[] Beat(int second) =>
        [(second + 0.5f, 1.3f, Ease.Step), (second + 0.8f, 1f, Ease.Out)];

    private static Text AddCard(Widget card)
    {
        card.Label("Title", "波次", 22, Palette.Cream).Size(54, 48).At(Anchor.TopLeft, 9, -6).OneLine();
        Text number = card.Label(ObjectNames.WaveNumberText, "", 40, Palette.Gold).OneLine();
        number.Size(57, 57).At(Anchor.TopLeft, 63, 0);
        card.Label("Total", $"/ {WaveCount}", 22, Palette.Cream).Size(57, 48).At(Anchor.TopRight, -9, -6).OneLine();

        Image row = card.Well("Enemies", 168, 42).At(Anchor.Bottom, 0, 9);
        row.Picture("Skull", Icons.Skull, 32).At(Anchor.Left, 6, 0);
        row.Label("Title", "敌人", Ui.SmallText, Palette.Cream).Fill(left: 42, right: 72).OneLine();
        row.Label(ObjectNames.WaveEnemyCounterText, "").Fill(left: 99, right: 9).OneLine();
        return number;
    }

    private static void AddCountdown(Widget countdown, Text number)
    {
        Text title = countdown.Ribbon("Ribbon", "", 384).At(Anchor.Top, 0, 0).Announced(Sounds.WaveHorn).Caption();
        // Rewritten each frame from the card's number, so whoever sets that need not know of this
        // title: "3" gives "第3波来袭".
        title.With(new EachFrame(() => title.Write($"第{number.Value}波来袭")));
        Image dial = countdown.Picture("Dial", Skins.Disc(Palette.Slate, 36), 108).At(0, -30).Hidden();
        dial.Label(ObjectNames.WaveTimerText, "", 64, Palette.Gold).OneLine();
    }

    private static void MakeEndBanner(Widget banner)
    {
        // The ribbon makes its own caption, so the shared name can only be given afterwards.
        banner.Caption().GameObject.Name = ObjectNames.WaveEndText;
        banner.Announced(Sounds.WaveCleared).With(new WaveInsertAd());
    }
}
