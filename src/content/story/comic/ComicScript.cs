/*
 * Holds the comic's text and staging as data: three pages of three drawings, each with its area,
 * caption, camera and a callback that sets the actors. ComicScene lays the drawings out by their
 * areas, with gaps of 12 between neighbours on a page of 1200 by 612. LivePanel runs the callback
 * on a fresh stage at Hamlet.Square, so nothing carries over from one drawing to the next and each
 * must place all it shows.
 */
using static Brimlock.Content.FigureClips;
using static Brimlock.Content.FigureKind;

namespace Brimlock.Content;

/// <summary>What the intro comic tells: the village, the raid, and the hero's setting out.</summary>
public static class ComicScript
{
    public const float PanelSeconds = 3;

    /// <summary>A blast set off now is at its fullest when its panel comes to rest.</summary>
    private const float Climax = PanelSeconds - 0.36f;

    /// <summary>
    /// Must stay above Pages: static initialisers run in the order they are written, and Pages
    /// reads this one.
    /// </summary>
    private static readonly Climate Sunset = Climate.Dusk with
    {
        SunDirection = new Vector3(-0.3f, 0.6f, 0.74f),
        AmbientColor = new Color(0.74f, 0.62f, 0.72f),
        FogStart = 40,
        FogEnd = 260,
    };

    public static IReadOnlyList<ComicPage> Pages { get; } =
    [
        new(Climates.CountryDay, Village, Treasures, Hero),
        new(Sunset, March, Raid, Commander),
        new(Climates.CountryDay, Morning, Oath, Charge),
    ];

    private static Drawing Village => new(
        new Rect(0, 0, 1200, 288), "群山之间，有一座安静的风车村。", new(0.3f, 3, -16), new(0, 7, 14), stage =>
        {
            OnPlinth(stage);
            stage.Actor(Miller, -3, -1, 60);
            stage.Actor(Villager, 2, -3, 200, Walk).Arriving(3, PanelSeconds);
        })
    { FieldOfView = 42 };

    private static Drawing Treasures => new(
        new Rect(0, 300, 654, 312), "三块金方块，世世代代守护着村子。", new(1.6f, 1.3f, -2.6f), new(0, 1.65f, 3), stage =>
        {
            OnPlinth(stage);
            stage.Actor(Miller, -3.5f, 2.6f, 140, Cast.Cheer);
            stage.Actor(Villager, 3.1f, 2.6f, 215, Cast.Cheer);
        })
    { Sound = Sounds.Reward };

    /// <summary>
    /// This property hides the figure of the same name that the static using brings in, which is
    /// why actors are written FigureKind.Hero.
    /// </summary>
    private static Drawing Hero => new(
        new Rect(666, 300, 534, 312), "这天，猎人阿布进山打猎。", new(-1.3f, 1.25f, -7.2f), new(0.2f, 1.4f, -3), stage =>
        {
            OnPlinth(stage);
            stage.Actor(FigureKind.Hero, -0.7f, -4, 170, Walk, WeaponID.HuntingRifle).Arriving(1.6f, PanelSeconds);
            stage.Actor(Villager, 2.6f, 0, 200, Cast.Cheer);
        })
    { Letter = static panel => panel.Speech("早点回来！", 160, 62) };

    /// <summary>
    /// The camera looks south from z -10 towards the village gate, which lies at about (0.5, -22.5)
    /// from the square.
    /// </summary>
    private static Drawing March => new(
        new Rect(0, 0, 714, 300), "黄昏，红衣军团闯进了村门。", new(0.9f, 0.7f, -10), new(0, 1.9f, -17), stage =>
        {
            stage.Spider(SpiderKind.Crawler, -0.9f, -13, 10).Arriving(2.5f, PanelSeconds);
            stage.Spider(SpiderKind.Jumper, 2.6f, -13.6f, -15).Arriving(2.5f, PanelSeconds);
            stage.Actor(Heavy, 0.4f, -14.6f, 0, Walk).Arriving(2.5f, PanelSeconds);
            // Each rank is a pair, wider and further back than the last: rank 0 stands at x -1.4
            // and 2 with z -15.6, rank 2 at x -3.8 and 4.4 with z -17.2.
            foreach ((int rank, FigureKind kind) in new[] { Shotgunner, Rifleman, Rifleman }.Index())
            {
                foreach (float side in (float[])[-1, 1])
                {
                    stage.Actor(kind, 0.3f + side * (1.7f + rank * 1.2f), -15.6f - rank * 0.8f, 0, Walk)
                        .Arriving(2.5f, PanelSeconds);
                }
            }
        })
    { Sound = Sounds.WaveHorn, Roll = -4 };

    private static Drawing Raid => new(
        new Rect(0, 312, 714, 300), "村民们四散奔逃。", new(1, 1, -6), new(0.6f, 1.9f, 3), stage =>
        {
            stage.Fire(-9, 4, 10);
            stage.Fire(8, 4, 10);
            stage.Effect(Blasts.Barrel, -4, 1, 5);
            // Held back to 2.64 seconds so that the picture that stays has a blast in it; the one
            // before goes off at once.
            stage.Effect(Blasts.Barrel, 2.6f, 1.4f, 4).After(Climax);
            stage.Actor(Miller, -0.9f, -2, 200, Run).Arriving(4, PanelSeconds);
            stage.Actor(Villager, 3, -1.6f, 160, Run).Arriving(4, PanelSeconds);
            stage.Actor(Rifleman, -4.6f, 1, 120, Burst).Firing();
        })
    { Sound = Sounds.BarrelExplosion, Roll = 5, Letter = static panel => panel.Noise("轰！", 250, 85) };

    private static Drawing Commander => new(
        new Rect(726, 0, 474, 612), "他们抢走了全部三块金方块。", new(-1.2f, 0.9f, -1.6f), new(0, 1.9f, -6), stage =>
        {
            stage.Actor(Heavy, -0.1f, -5.4f, -5);
            stage.Actor(Rifleman, 1.7f, -8, -20);
            stage.Actor(Shotgunner, -0.9f, -8.4f, 0);
            // The blocks are now with the raiders, so they are placed one by one, and no later
            // drawing calls OnPlinth.
            stage.Treasure(0.9f, 2.7f, -6, 0.55f);
            stage.Treasure(0.1f, 3.2f, -6.4f, 0.55f);
            stage.Treasure(-0.85f, 2.75f, -6.2f, 0.55f);
            stage.Fire(3.4f, 0, -12);
        })
    { FieldOfView = 52, Sound = Sounds.CubeBurst, Letter = static panel => panel.Speech("哈哈，全归我了！", 105, 255) };

    private static Drawing Morning => new(
        new Rect(0, 0, 474, 300), "阿布回来时，石台已经空了。", new(-2.6f, 1.9f, -3.6f), new(0.2f, 1.1f, 2), stage =>
        {
            stage.Actor(FigureKind.Hero, -1.7f, -0.4f, 40, Walk, WeaponID.HuntingRifle).Arriving(1, PanelSeconds);
            stage.Actor(Miller, 1.2f, 1.2f, 225);
            stage.Effect(ParticleEffect.Smoke.Scaled(1.6f), 2.6f, 0, 5);
            stage.Effect(ParticleEffect.Smoke, -1, 1, 3);
        })
    { Letter = static panel => panel.Speech("他们去了要塞！", 125, 100) };

    private static Drawing Oath => new(
        new Rect(0, 312, 474, 300), "他系紧头巾，拿起了枪。", new(-0.9f, 1.4f, -4.3f), new(0.3f, 1.45f, -2),
        stage => stage.Actor(FigureKind.Hero, -0.2f, -2, 165, Aim))
    { Sound = Sounds.ReadyGun, Roll = -5, Letter = static panel => panel.Speech("我去夺回来！", 130, 100) };

    private static Drawing Charge => new(
        new Rect(486, 0, 714, 612), "夺回金方块的战斗，开始了！", new(-0.7f, 0.6f, -8.6f), new(0.1f, 1.7f, -4), stage =>
        {
            stage.Actor(FigureKind.Hero, -0.5f, -5, 160, Run).Arriving(3, PanelSeconds).Firing();
            stage.Effect(Blasts.Barrel, -3, 1, 2).After(1);
            stage.Effect(Blasts.Barrel, 3, 1.6f, 1).After(Climax);
            // Actor puts the figure on the ground; At then lifts it to 1.7 and Turned tips it
            // over, as if thrown by the blast that shares its delay.
            stage.Actor(Rifleman, 2.9f, -1, 200, Run).At(2.9f, 1.7f, -1).Turned(-30, 190, 40).After(Climax);
            stage.Spider(SpiderKind.Crawler, -2, -1, 150).At(-2, 2.2f, -1).Turned(-20, 150, -45).After(Climax);
        })
    {
        FieldOfView = 52,
        Roll = 6,
        Sound = Sounds.GrenadeExplosion,
        Letter = static panel => panel.Noise("冲啊！", -200, 225),
    };

    private static void OnPlinth(GameObject stage)
    {
        // The plinth is 5 wide, centred on the square's x, with its middle at z 33.5, which is 3
        // from the square. The blocks fall at x 26.9, 28.5 and 30.1 in the village, the middle one
        // 0.3 higher. Comparing with 0 is exact, as x comes straight from the list.
        foreach (float x in (float[])[-1.6f, 0, 1.6f]) stage.Treasure(x, x == 0 ? 2 : 1.7f, 3);
    }
}
