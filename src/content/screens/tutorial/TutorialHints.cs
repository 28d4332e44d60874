/*
 * Builds the four cards in the constructor, all hidden, and exposes them for other code to show.
 * Input.IsTouchScreen is read once there, so the wording doesn't change afterwards. Look and Walk
 * are exposed as faders, while Grab and Shoot are plain objects.
 */
namespace Brimlock.Content;

/// <summary>The four cards of the tutorial. They name keys on a keyboard and buttons on a touch screen.</summary>
public sealed class TutorialHints
{
    /// <summary>
    /// Has to match the number of Card calls in the constructor, as it is the total printed on each
    /// card.
    /// </summary>
    private const int Stages = 4;
    private const float FadeSpeed = 3;

    /// <summary>
    /// Counts the cards built so far, so the order of the Card calls decides their step numbers.
    /// </summary>
    private int made;

    public TutorialHints()
    {
        bool touch = Input.IsTouchScreen;
        Canvas = Ui.Canvas("Tutorial Hints", UiRoot.UnderHudOrder);
        Cards = Canvas.Group("Cards");

        Look = Fading(Card("Look", touch ? Icons.Hand : Icons.Mouse, "环顾四周",
            touch ? $"在{Ui.KeyName("屏幕右侧")}滑动手指，转动视角" : $"移动{Ui.KeyName("鼠标")}，转动视角"));
        Walk = Fading(Card("Walk", Icons.Boot, "走动起来",
            touch ? $"推动左下角的{Ui.KeyName("红色摇杆")}行走"
                : $"{Ui.KeyName("W A S D")} 行走，{Ui.KeyName("Shift")} 奔跑，{Ui.KeyName("空格")}跳跃"));
        Grab = Card("Grab", Icons.Gun, "拿起武器", $"跟着{Ui.KeyName("箭头")}走过去，碰到枪就能拿起").GameObject;
        Shoot = Card("Shoot", Icons.Crosshair, "击倒所有稻草人",
            touch ? $"按住右下角的{Ui.KeyName("红色按钮")}开火"
                : $"{Ui.KeyName("鼠标左键")}开火，{Ui.KeyName("右键")}瞄准，{Ui.KeyName("R")} 换弹").GameObject;
    }

    public Canvas Canvas { get; }
    public Widget Cards { get; }
    public TextOrImageFader Look { get; }
    public TextOrImageFader Walk { get; }
    public GameObject Grab { get; }
    public GameObject Shoot { get; }

    /// <summary>
    /// Gathers the card's texts and images once, so anything added to it later would not fade. Card
    /// returns it already hidden, hence the true in both searches.
    /// </summary>
    private static TextOrImageFader Fading(Widget card) => card.GameObject.Add(new TextOrImageFader
    {
        FadeSpeed = FadeSpeed,
        m_Texts = [.. card.GameObject.GetAllInChildren<Text>(true)],
        m_Images = [.. card.GameObject.GetAllInChildren<Image>(true)],
    });

    private Image Card(string name, Sprite icon, string title, string instruction)
    {
        // It takes no touches: the first lesson is a swipe, which may well begin on it.
        Image card = Cards.Skin(name, Skins.Panel(Palette.Slate)).Size(588, 108).At(Anchor.Top, 0, -18);
        Widget well = card.Well("Well", 81, 81).At(Anchor.Left, 12, 1);
        well.Picture("Icon", icon, 64).With(Motions.Sway(new Vector3(0, 0, 7), 1.6f));
        // The left inset of 108 clears the well, which ends at 12 + 81 = 93. The right inset of 84
        // clears the step label, which takes 15 + 66 = 81.
        card.Label("Title", title, 30, Palette.Gold).Fill(108, 9, 84, 54).Aligned(Anchor.Left).OneLine();
        card.Label("Instruction", instruction, 24).Fill(108, 54, 15, 15).Aligned(Anchor.Left).OneLine();
        // Raised before it is printed, so the first card reads "1 / 4".
        card.Label("Step", $"{++made} / {Stages}", Ui.SmallText, Palette.Sky)
            .Size(66, 30).At(Anchor.TopRight, -15, -12);
        return card.With(new PopIn()).Hidden().Announced(Sounds.PopupOpen);
    }
}
