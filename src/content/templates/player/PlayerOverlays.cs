/*
 * Builds the canvases that belong to the player rather than to the level's HUD. Most are
 * templates, which AddHub in PlayerTemplate hands to FPSPlayer; PainFlash instead makes its object
 * at once, under the object it is given. The blood picture is painted in code once and kept in a
 * static field.
 */
namespace Brimlock.Content;

/// <summary>What the player's own objects lay over the picture: the pain flash, the fader and the help.</summary>
public static class PlayerOverlays
{
    private const int KeysPerColumn = 10;

    public static readonly Template Fader = new("Level Fader", root => root.Add(new LevelLoadFade()));
    public static readonly Template Help = new("Help", BuildHelp);
    public static readonly Template Hunger = Need("Hunger", Icons.Gift, 120);
    public static readonly Template Thirst = Need("Thirst", Icons.Bolt, 174);

    private static readonly Sprite Blood = PaintBlood();

    private static readonly (string Keys, string Meaning)[] Controls =
    [
        ("W A S D", "移动"), ("Shift", "冲刺"), ("空格", "跳跃"), ("C", "蹲下"), ("Z", "趴下"),
        ("Q / E", "探身"), ("F", "拾取 / 使用"), ("Tab", "按住显示指针"), ("Esc", "暂停"), ("F5", "重新开始"),
        ("左键", "射击"), ("右键", "瞄准"), ("R", "换弹"), ("滚轮 / 1-9", "切换武器"), ("G", "手雷"),
        ("B", "射击模式"), ("T", "子弹时间"), ("H / X", "收起 / 丢弃"), ("V", "领取弹药"), ("F11", "全屏"),
    ];

    /// <summary>
    /// Starts hidden, so whoever holds the returned object has to show it.
    /// </summary>
    public static GameObject PainFlash(GameObject player) =>
        Ui.Canvas("Pain", UiRoot.PainOrder, player.Transform).Skin("Blood", Blood)
            .With(new BloodController { FadeRate = 3 }).Hidden().GameObject;

    private static void BuildHelp(GameObject root)
    {
        Canvas canvas = Ui.Canvas("Help Canvas", UiRoot.OverHudOrder, root.Transform);
        Text hint = canvas.Label("Hint", $"按 {Ui.KeyName("F1")} 查看操作说明", Ui.SmallText)
            .Size(320, 30).At(Anchor.Bottom, 0, 24);
        Image window = canvas.Window("Controls", "操作说明", 760, 520);
        for (int i = 0; i < Controls.Length; i++)
        {
            // Integer division picks the column and the remainder the row: entry 13 lands in
            // column 1, row 3, at 398, -194. Twenty entries fill both columns; one more would
            // start a third at 748, in a window only 760 wide.
            Widget row = window.Group("Row").Size(330, 38)
                .At(Anchor.TopLeft, 48 + i / KeysPerColumn * 350, -68 - i % KeysPerColumn * 42);
            row.Well("Key", 138, 38).At(Anchor.Left, 0, 0).Label("Keys", Controls[i].Keys, Ui.SmallText, Palette.Gold);
            // Starts 14 to the right of the key's well, which is 138 wide.
            row.Label("Meaning", Controls[i].Meaning, 22).Fill(left: 152).Aligned(Anchor.Left);
        }

        // The window starts hidden and the hint does not; HelpText holds both.
        root.Add(new HelpText { hint = hint.GameObject, controls = window.With(new Modal()).Hidden().GameObject });
    }

    private static Template Need(string name, Sprite icon, float height) => new(name, root =>
        Ui.Canvas(name, UiRoot.OverHudOrder, root.Transform).Counter("Points", icon, "0")
            .At(Anchor.BottomLeft, 24, height));

    /// <summary>Blocky red that creeps in from the edges and leaves the middle clear.</summary>
    private static Sprite PaintBlood()
    {
        const int Width = 64, Height = 36;
        return new Sprite(Texture.Paint(Width, Height, static (x, y) =>
        {
            // Takes the pixel's centre and maps the picture to -1 to 1 on both axes, so the red
            // follows an ellipse on the wide texture.
            Vector2 fromMiddle = new Vector2((x + 0.5f) / Width, (y + 0.5f) / Height) * 2 - Vector2.One;
            float cover = Maths.InverseLerp(0.65f, 1.45f, fromMiddle.Length() + 0.16f * Noise.At(x, y, 7));
            // Rounding to whole sixths makes the flat bands. A distance of 1.05 gives cover 0.5
            // and alpha 3/7; full cover gives 6/7, so the picture still shows through.
            return Color.Hex(0xC8101C, MathF.Round(cover * 6) / 7);
        }));
    }
}
