/*
 * Shows small screen components on named cards, and marker components as lines in a window of
 * their own. Show cuts Cards into rows of Columns, makes a panel for each entry and passes the
 * area below its name to the entry's fill method. The fill methods build the component with
 * something to act on, and those that need a button or a line of text share Control and Readout.
 * Markers is a separate exhibit and doesn't use the cards.
 */
namespace Brimlock.Content;

/// <summary>The exhibits of the small components that sit on a screen, one card each.</summary>
public static class SmallWidgets
{
    private const int Columns = 4;

    private static readonly (string Name, Action<Widget> Fill)[] Cards =
    [
        (nameof(TextOrImageFader), Fader),
        (nameof(timedDeactivate), Timed),
        (nameof(TipCtrl), Tip),
        (nameof(PlayAnimation), Gift),
        (nameof(DelegateDispatcher), Dispatcher),
        (nameof(SendLog), Report),
        (nameof(CurrencyScaleAnimation), Pulse),
        (nameof(PlayAudio), Sound),
        (nameof(PingPongScaler), static card =>
            card.Picture("Heart", Icons.Heart).With(new PingPongScaler { bIs2DObject = true, ScaleTime = 0.6f })),
        (nameof(SineScaler), static card =>
            card.Picture("Star", Icons.Star, 64).With(new SineScaler { rate = 3, midScale = 1, ratio = 1.4f })),
        (nameof(TextScalingScript), ScaledText),
        (nameof(RadarScalingScript), ScaledRadar),
    ];

    public static void Show(Showroom room)
    {
        Widget rows = room.Screen.Group("Cards").Size(1200, 630).At(0, -30);
        // Twelve cards make three rows, which take 3 * 198 = 594 of the group's 630. A thirteenth
        // card would start a fourth row, for which there is no height left.
        foreach ((string Name, Action<Widget> Fill)[] shelf in Cards.Chunk(Columns))
        {
            Widget row = rows.Group("Row").Size(1200, 198);
            foreach ((string name, Action<Widget> fill) in shelf)
            {
                // Four cards and three gaps of 12 fill the row exactly: 4 * 291 + 36 = 1200. A
                // change to Columns needs a new card width.
                Image card = row.Panel(name, 291, 198);
                card.Label("Name", name, Ui.SmallText, Palette.Gold).Size(270, 32).At(Anchor.Top, 0, -9).OneLine();
                // The fill method gets only the area under the name, 198 - 42 - 12 = 144 high, and
                // its positions are relative to that.
                fill(card.Group("Card").Fill(top: 42, bottom: 12));
            }
            row.Row(gap: 12);
        }
        rows.Column();
    }

    /// <summary>Components that only mark their object. The one for another platform hides its line.</summary>
    public static void Markers(Showroom room)
    {
        Image window = room.Screen.Window("Markers", "只做标记的组件", 660, 600).At(0, -12);
        Widget lines = window.Group("Lines").Fill(top: 63, bottom: 40);
        Component[] markers =
        [
            new MasterVolume(), new ToggleUIButton(), new TextScalingMenuScript(), new StaminaCanvasFix(),
            new PlayerPresets(), new README(), new MyAdConfig(), new YinSiCtrl(), new AutoAndroidOff(),
        ];
        // The label is taken from the component's type, so it can't differ from what is attached.
        // With the platform's line there are ten lines, 10 * 42 + 9 * 6 = 474 high, in a space of
        // 600 - 63 - 40 = 497.
        foreach (Component marker in markers) lines.Label("Marker", marker.GetType().Name).Size(540, 42).With(marker);
        // The component sits on the icon and not on the label, so the text stays readable when the
        // icon is hidden.
        lines.Label("Platform", $"{nameof(IOSOnly)}：它的图标已自行隐藏", color: Palette.Gold).Size(540, 42)
            .Picture("iOS", Icons.Tick, 32).At(Anchor.Left, 0, 0).With(new IOSOnly());
        lines.Column(gap: 6);
    }

    private static Button Control(this Widget card, string text) =>
        card.Button("Try", text, color: Palette.Blue).Size(180, 54).At(Anchor.Bottom, 0, 3);

    private static Text Readout(this Widget card, string text) =>
        card.Label("Readout", text, 24).Size(264, 72).At(0, 33);

    private static void Fader(Widget card)
    {
        Image shown = card.Counter("Fading", Icons.Heart, "再见！").At(0, 33);
        // Both the counter's plate and its icon are listed next to the caption, so that no part of
        // it is left out of the fade.
        var fader =
            new TextOrImageFader { FadeSpeed = 1, m_Texts = [shown.Caption()], m_Images = [shown, shown.Icon()] };
        shown.With(fader);
        card.Control("淡出").Opens(shown.GameObject).OnClick(fader.FadeOut);
    }

    private static void Timed(Widget card) =>
        card.Control("显示").Opens(card.Readout("两秒后消失").With(new timedDeactivate { time = 2 }).GameObject);

    private static void Tip(Widget card)
    {
        GameObject tip = card.Readout("提示会定时收起").GameObject;
        // The component sits on the card and not on the tip, so it stays active while the tip is
        // hidden.
        card.With(new TipCtrl { Tip = tip, delay = 3 }).Control("提示").Opens(tip);
    }

    private static void Gift(Widget card)
    {
        // One player serves both boxes, so they share the closing time of 1 second; each box
        // passes in its own animator.
        var player = new PlayAnimation { timeToClose = 1 };
        AddBox("Gift", -60, PlayAnimation.GiftOpen, player.EnableAnimation, player.DisableAnimation);
        AddBox("Box", 60, PlayAnimation.BoxOpen, player.EnableBox, player.DisableBox);
        card.With(player);

        void AddBox(string name, float x, string flag, Action<Animator> open, Action<Animator> shut)
        {
            Button box = GiftBox.Build(card, name, flag).At(x, 0);
            Animator lid = box.Require<Animator>();
            // The flag is read from the animator at each click, so the choice stays right even if
            // the lid was shut by something other than this button.
            box.OnClick(() => (lid.GetBool(flag) ? shut : open)(lid));
        }
    }

    private static void Dispatcher(Widget card)
    {
        var test = new TestButtonScript();
        // The test's method comes first in the delegate and the readout is appended below, so the
        // text changes only after the test has run.
        var dispatcher = new DelegateDispatcher { eventToDispatch = test.TestButton };
        Text readout = card.Readout(nameof(TestButtonScript));
        dispatcher.eventToDispatch += () => readout.Value = "已写入日志";
        card.Control("测试").With(test, dispatcher).OnClick(dispatcher.dispatchEvent);
    }

    private static void Report(Widget card)
    {
        card.Readout("发给配置的测试服务器");
        // Nothing is called on the component after it is added, so adding it is what sets it to
        // work. That is why the log is given beforehand, and each press adds a new one.
        card.Control("发送").OnClick(() => card.GameObject.Add(new SendLog { log = SceneNames.Legacy }));
    }

    private static void Pulse(Widget card)
    {
        // The scale goes from 1 to 1.25 in 0.2 seconds and back by 0.8. It ends where it began, so
        // the loop has no jump. The empty path means the animated object itself.
        AnimationClip beat = new AnimationClip(CurrencyScaleAnimation.Clip, 0.8f, WrapMode.Loop)
            .Scale("", (0, 1f), (0.2f, 1.25f), (0.8f, 1f));
        card.Counter("Cubes", Icons.Cube, "").With(new AnimationPlayer().Add(beat), new CurrencyScaleAnimation())
            .Caption().With(new CubesAmountText());
    }

    private static void Sound(Widget card)
    {
        // The note starts hidden and hides itself again after a second, so each press can open it
        // anew and set off its sound.
        Image note = card.Picture("Note", Icons.Sound, 64).At(0, 33).Hidden().Announced(Sounds.Reward);
        card.Control("播放").Opens(note.With(new timedDeactivate { time = 1 }).GameObject);
    }

    private static void ScaledText(Widget card)
    {
        Text text = card.Label("Text", "字号随窗口变化", 10).Fill(12);
        card.With(new TextScalingScript { m_HealthText = text });
    }

    private static void ScaledRadar(Widget card)
    {
        const int PhoneRange = 20;
        Widget holder = card.Group("Radar");
        // The radar is disabled because only its Distance matters here. RadarScalingScript works
        // on that value, and the label compares it with the starting 20 on each frame.
        var radar = new NewRadarScript { Enabled = false, Distance = PhoneRange };
        holder.With(radar, new RadarScalingScript { m_RadarDistance = radar });
        Text range = card.Label("Range", "", 24);
        range.With(new EachFrame(() => range.Write($"雷达范围 {PhoneRange} → {radar.Distance}")));
    }
}
