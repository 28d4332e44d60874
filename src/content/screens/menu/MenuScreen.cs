/*
 * Lays out the main menu: a column at the left with logo, consent and play buttons, settings and
 * quit at the top right, and a row of captioned buttons at the bottom right. Build creates the
 * consent toggle and main buttons first, because the UIMenu component takes them. The story,
 * credits, about and wave parts are wired afterwards, since they need that component. The consent
 * toggle is shared from there: the about panel mirrors it, and the story asks the menu to check
 * it.
 */
namespace Brimlock.Content;

/// <summary>The main menu under the UI root. The village and the daily reward belong to the scene "Menu".</summary>
public static class MenuScreen
{
    /// <summary>The size of the buttons along the bottom right, which the daily reward's matches.</summary>
    public const float CornerButtonSize = 84;

    private const float ColumnWidth = 600;
    private const float ButtonsWidth = 432;
    /// <summary>
    /// The shade is a strip 128 pixels wide and one high, since it changes only from left to right;
    /// stretching covers the height.
    /// </summary>
    private const int ShadeSteps = 128;

    /// <summary>Darkens the village towards the left edge, to set the logo and the buttons off from it.</summary>
    private static Sprite Shade => field ??= new Sprite(Texture.Paint(
        ShadeSteps, 1, (x, _) => Palette.Navy with { A = Maths.SmoothStep(0.6f, 0, (float)x / ShadeSteps) }));

    public static void Build(Canvas canvas, UIManager root)
    {
        root.m_MenuCanvas = canvas.GameObject;
        // Anchoring the right edge at 0.6 makes the shade cover the left 60% of the canvas,
        // whatever its width.
        canvas.Skin("Shade", Shade).Rect.AnchorMax = new Vector2(0.6f, 1);
        Widget column = canvas.Group("Front").Size(ColumnWidth, 700).At(Anchor.Left, 18, 0);
        AddLogo(column);
        (Toggle consent, Image tip) = AddConsent(column);

        Widget first = column.Group("First").Size(ButtonsWidth, 96).At(0, 52).With(Motions.Breathe(1.03f, 1.6f));
        Button play = first.Button("Play", "开始游戏", Icons.Play).Size(ButtonsWidth, 96);
        play.Caption().Fill(left: 40).FontSize = 44;
        play.Icon().Size(48, 48).At(Anchor.Left, 48, 0);
        (Button weapons, Button waves) = AddPair(column, -44, ("Weapons", "武器库", Icons.Gun, Palette.Orange),
            ("Waves", "波次模式", Icons.Skull, Palette.Purple));
        (Button tutorial, Button story) = AddPair(column, -128, ("Tutorial", "教程", Icons.Question, Palette.Blue),
            ("Story", "故事", Icons.Video, Palette.Blue));

        UIMenu menu = canvas.GameObject.Add(new UIMenu
        {
            playButton = play.GameObject.Add(new UIButton()),
            weaponButton = weapons.GameObject.Add(new UIButton()),
            tutorialButton = tutorial.GameObject.Add(new UIButton()),
            YSToggle = consent,
            YinSiTip = tip.GameObject,
        });
        story.OnClick(() => OpenStory(menu));
        AddTopRight(canvas);
        AddBottomRight(canvas, menu);
        waves.Opens(WaveChooser.Build(canvas, menu, root));
    }

    /// <summary>A square button with its caption underneath.</summary>
    public static Button CornerButton(Widget parent, string name, string caption, Sprite icon, Color color)
    {
        // The size is public and the method shared, so that the daily reward's gift button matches
        // this row.
        Button button = parent.IconButton(name, icon, color, CornerButtonSize);
        button.Label("Caption", caption, 22).Size(108, 32).At(Anchor.Bottom, 0, -33).OneLine();
        return button;
    }

    private static void AddTopRight(Canvas canvas)
    {
        Widget top = canvas.Group("Top").Size(156, 72).At(Anchor.TopRight, -24, -21);
        top.IconButton("Settings", Icons.Gear).OnClick(SettingsPanel.Open);
        top.IconButton("Quit", Icons.Close, Palette.Red).OnClick(Application.Quit);
        top.Row(gap: 12);
    }

    private static void AddBottomRight(Canvas canvas, UIMenu menu)
    {
        // Three buttons of 84 and two gaps of 24 make 300. Another button needs a wider group and
        // a new gap count, and it also moves the place where DailyRewardScreen puts its gift
        // button.
        Widget corner = canvas.Group("Corner").Size(3 * CornerButtonSize + 48, CornerButtonSize);
        Button boards = CornerButton(corner, "Leaderboards", "排行榜", Icons.Trophy, Palette.Blue);
        Button about = CornerButton(corner, "About", "关于", Icons.Info, Palette.Blue);
        CornerButton(corner, "Credits", "制作人员", Icons.Heart, Palette.Blue).OnClick(() => OpenCredits(menu));
        corner.Row(gap: 24).At(Anchor.BottomRight, -30, 48);

        // OnClick returns the button, so the handler is attached and the object handed to the menu
        // in one step.
        menu.allLeaderboardsButton = boards.OnClick(LeaderboardScreen.Build(canvas).Open).GameObject;
        about.Opens(AboutPanel.Build(canvas, menu.YSToggle));
    }

    private static void AddLogo(Widget column)
    {
        Widget logo = column.Group("Logo").Size(ColumnWidth, 200).At(0, 224).With(Motions.Bob(6, 4));
        logo.Ribbon("Motto", "方 块 枪 战", 340).At(0, -52);
        Vector2 pixels = Logos.Game.Region.Size * 2;
        logo.Picture("Name", Logos.Game).Size(pixels.X, pixels.Y).At(0, 32);
    }

    private static (Button Left, Button Right) AddPair(
        Widget column, float y, (string, string, Sprite, Color) left, (string, string, Sprite, Color) right)
    {
        // The halves are added to the row before it is laid out. Each is 432 / 2 - 6 = 210 wide,
        // so two of them and the gap of 12 fill the 432 exactly.
        Widget row = column.Group("Pair").Size(ButtonsWidth, 72).At(0, y);
        (Button, Button) pair = (Half(left), Half(right));
        row.Row(gap: 12);
        return pair;

        Button Half((string Name, string Text, Sprite Icon, Color Color) look) =>
            row.Button(look.Name, look.Text, look.Icon, look.Color).Size(ButtonsWidth / 2 - 6, 72);
    }

    /// <summary>The consent is remembered, so that a player gives it once and not at every start.</summary>
    private static (Toggle Consent, Image Tip) AddConsent(Widget column)
    {
        Image plate = column.Panel("Privacy", ButtonsWidth, 63).At(0, -222);
        // The saved answer is read once, here, as the starting state; the handler below writes
        // each later change.
        Toggle consent = plate.Toggle("Consent", "我已阅读并同意", Preferences.GetBool(SavedKeys.PrivacyAccepted))
            .Size(230, 48).At(Anchor.Left, 24, 2);
        plate.Link("Policy", "《隐私政策》", 24).Size(156, 48).At(Anchor.Right, -24, 2).OpensPolicy();

        // The tip starts hidden and goes to UIMenu as YinSiTip. It sits below the consent plate,
        // with its arrow pointing up at it.
        Image tip = column.Panel("Consent Tip", ButtonsWidth, 57, Palette.Red).At(0, -292).With(new PopIn()).Hidden();
        tip.Picture("Arrow", Icons.ArrowUp).At(Anchor.Left, 19, 12).With(Motions.Bob(9, 0.7f));
        tip.Label("Text", "请先勾选，同意隐私政策", 24).Fill(left: 60, right: 18, bottom: 3);

        consent.OnChange(agreed =>
        {
            Preferences.SetBool(SavedKeys.PrivacyAccepted, agreed);
            // Agreeing removes the reminder at once, but withdrawing consent does not bring it up.
            if (agreed) tip.Hidden();
        });
        return (consent, tip);
    }

    /// <summary>
    /// Without consent the method ends before the scene is loaded, and the menu stays on screen.
    /// </summary>
    private static void OpenStory(UIMenu menu)
    {
        if (!menu.CheckConsent()) return;
        UIManager.LoadScene(SceneNames.Story);
        // The menu hangs under the UI root and not in the scene being left, so it has to be
        // switched off by hand.
        menu.GameObject.SetActive(false);
    }

    /// <summary>
    /// Unlike the story, this does not ask for consent itself; it runs the menu's credit action and
    /// then hides the menu.
    /// </summary>
    private static void OpenCredits(UIMenu menu)
    {
        menu.CreditButton();
        menu.GameObject.SetActive(false);
    }
}
