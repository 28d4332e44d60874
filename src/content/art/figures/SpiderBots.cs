/*
 * Builds the three spider bots out of boxes and keeps one model for each kind, which later calls
 * share. Each kind has its own method for the shell, which ends by adding the legs while the shell
 * piece is still open, so the legs hang below the shell in the hierarchy. SpiderClips relies on
 * that nesting, on the piece names and on the leg headings to find and turn the parts.
 */
using static Brimlock.Content.Coats;

namespace Brimlock.Content;

/// <summary>Makes the spider bots: feet at the origin, facing +Z, about 1.3 m across.</summary>
public static class SpiderBots
{
    internal const string ObjectName = "Spider";
    internal const string Shell = "Shell";

    /// <summary>
    /// Metres to a model unit. A leg reaches 16 units from the middle, so a bot is 2 * 16 * 0.04 =
    /// 1.28 m across.
    /// </summary>
    private const float Pixel = 0.04f;

    private static readonly Dictionary<SpiderKind, Model> Models = [];

    /// <summary>The visible body, for a parent whose animator runs <see cref="SpiderClips.Graph"/>.</summary>
    public static GameObject Create(SpiderKind kind, Transform? parent = null) =>
        ModelOf(kind).AddSkinnedTo(new GameObject(ObjectName, parent)).GameObject;

    /// <summary>The body with a player of its own that knows the same clip names as a figure's.</summary>
    public static GameObject CreateWithClips(SpiderKind kind, Transform? parent = null) =>
        Create(kind, parent).With(FigureClips.Player(SpiderClips.AsFootEnemy(kind)));

    public static Model ModelOf(SpiderKind kind) => Models.GetOrMake(kind, () =>
    {
        var bot = new BoxModel(ObjectName, Pixel);
        // A kind without a case here takes the mine's shell, just as LegHeadings gives it four
        // legs.
        Action<BoxModel> shell = kind switch { SpiderKind.Crawler => Crawler, SpiderKind.Jumper => Jumper, _ => Mine };
        bot.Piece(Shell, new Vector3(0, 8, 0), () => shell(bot));
        return bot.Build();
    });

    /// <summary>The way each leg points, in degrees from straight ahead, in order round the body.</summary>
    internal static float[] LegHeadings(SpiderKind kind) =>
        kind == SpiderKind.Crawler ? [45, 90, 135, 225, 270, 315] : [45, 135, 225, 315];

    /// <summary>
    /// Counts from one, so index 0 is Leg1. The clips build their paths with this method too, which
    /// keeps both in step.
    /// </summary>
    internal static string LegName(int index) => $"Leg{index + 1}";

    private static void Crawler(BoxModel bot)
    {
        bot.Box(0, 7, 0, 10, 4, 14, Gunmetal.Ribbed);
        bot.Box(0, 10, -1, 12, 4, 14, Gold);
        // Three bands at z -5, -1 and 3, which stand out 0.2 from the yellow back at each side.
        bot.Box(0, 10.2f, -5, 12.4f, 4, 1.6f, Polymer).Repeat(3, z: 4);
        bot.Box(0, 8.6f, 8, 8, 6, 5, Polymer);
        bot.Box(2, 9.4f, 10.4f, 2.4f, 2.4f, 0.8f, RedGlow).Mirror();
        bot.Strut(1, 1.2f, Silver, (10, 6.4f), (13, 5.4f), (13.6f, 3)).Shift(2.4f).Mirror();
        bot.Box(-3.2f, 13.6f, -2, 3, 3, 11, Crimson).Repeat(3, x: 3.2f);
        bot.Box(0, 13.8f, -2, 10, 3.4f, 3, Polymer);
        bot.Box(0, 16, -2, 2, 1.4f, 2, RedGlow);
        bot.Anchor(FigureJoints.Eyes, 0, 9.4f, 10);
        bot.Legs(SpiderKind.Crawler, hip: 7, knee: 12, Gold);
    }

    private static void Jumper(BoxModel bot)
    {
        bot.Ball(0, 15, 0, 14, Crimson).Print(BoxSides.Back | BoxSides.Flanks, Marks.Skull);
        bot.Box(0, 8.6f, 0, 8, 3, 8, Polymer);
        bot.Box(0, 15, 7, 8, 7, 2, Polymer);
        bot.Box(0, 15, 8, 5, 4, 1, YellowGlow).Print(BoxSides.Front, new Stencil("k k k k", ('k', Soot)));
        bot.Box(0, 21.6f, 5.6f, 1.6f, 5, 1.6f, Silver).Turn(40).Ring(4, Vector3.Up);
        bot.Box(0, 24, 0, 0.8f, 5, 0.8f, Polymer);
        bot.Box(0, 27, 0, 2, 2, 2, YellowGlow);
        bot.Anchor(FigureJoints.Eyes, 0, 15, 8);
        bot.Legs(SpiderKind.Jumper, hip: 9, knee: 16, Crimson);
    }

    private static void Mine(BoxModel bot)
    {
        bot.Box(0, 8, 0, 9, 3, 9, Polymer);
        bot.Box(0, 11.6f, 0, 19, 5, 13, Orange).Ring(4, Vector3.Up);
        bot.Box(0, 11.6f, 9.6f, 9, 2.4f, 0.8f, Polymer.Ribbed).Ring(4, Vector3.Up);
        bot.Box(0, 15, 0, 11, 2, 11, Steel);
        bot.Box(0, 17.4f, 0, 5, 3, 5, RedGlow);
        bot.Box(6.4f, 16, 0, 1, 5, 1, Silver).Ring(4, Vector3.Up);
        bot.Anchor(FigureJoints.Eyes, 0, 11.6f, 10);
        bot.Legs(SpiderKind.Mine, hip: 8, knee: 10, Silver);
    }

    private static void Legs(this BoxModel bot, SpiderKind kind, float hip, float knee, Coat armour)
    {
        foreach ((int index, float heading) in LegHeadings(kind).Index())
        {
            // The pivot is the hip, 4.6 units out along the heading: 90 degrees puts it at (4.6,
            // hip, 0).
            Vector3 pivot = Quaternion.FromEuler(0, heading, 0) * new Vector3(0, hip, 4.6f);
            // The leg is drawn straight ahead, with points given as distance ahead and height,
            // then swung to its heading about the body's middle. The pivot has had the same turn,
            // so it stays at the inner end of the strut.
            bot.Piece(LegName(index), pivot, () => bot.Group(() =>
            {
                bot.Strut(1.6f, 1.6f, Steel, (4.6f, hip), (12, knee));
                bot.Strut(2.6f, 2.8f, armour, (12, knee), (14.6f, knee * 0.45f));
                bot.Strut(1.4f, 1.4f, Polymer, (14.6f, knee * 0.45f), (16, 0.3f));
            }).TurnAbout(Vector3.Zero, 0, heading));
        }
    }
}
