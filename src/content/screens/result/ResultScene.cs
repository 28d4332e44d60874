/*
 * Builds the score keeper and the result screen it drives. Build puts the keeper and its
 * controller on a root that stays active and the screen on a hidden canvas below it. Screen then
 * creates the widgets in drawing order, looks up their texts by path, and gives them to one
 * ResultScreenController together with the animators from ResultMotions. Names and positions are
 * shared with those clips, so a change to either must be made in both. Buttons come last, because
 * their handlers are methods of the finished controller.
 */
namespace Brimlock.Content;

/// <summary>The scene "UIPointSystem", which every level adds: the score keeper and the result screen.</summary>
public static class ResultScene
{
    private const float RowWidth = 560;
    private const float CardWidth = 270;
    private const float CardHeight = 330;

    public static void Build()
    {
        var root = new GameObject(ObjectNames.ResultScreen);
        PointSystemManager keeper = root.Add(new PointSystemManager());
        UIPoitSystemController results = root.Add(new UIPoitSystemController { pointSystem = keeper });
        Canvas canvas = Ui.Canvas("Result", UiRoot.MenuOrder, root.Transform).Hidden();
        keeper.resultScreen = Screen(canvas, keeper, results);
    }

    /// <summary>The test player finds the next button by its place: child 2 of child 11.</summary>
    private static ResultScreenController Screen(
        Canvas canvas, PointSystemManager keeper, UIPoitSystemController results)
    {
        // The order of these calls is the order of the canvas's children: the dimmer is child 0
        // and the buttons are child 11. Something new must be added after the buttons to keep that
        // place. It also sets what covers what: the cards come before the window, so they start
        // out behind it.
        canvas.Dimmer("Dimmer");
        canvas.Picture("Rays", ResultArt.Rays, 1100).At(0, 60).With(ResultMotions.Rays());
        Widget records = RecordsCard(canvas, keeper);
        PrizeCard(canvas);
        Image window = canvas.Window("Window", "关卡已清除!", 660, 450).At(0, -5);
        // An empty bed for the gold row: -160 inside a window at -5 is -165 on the canvas, where
        // Gold puts its row.
        window.Plate("Gold Place", RowWidth, 42).At(0, -160).Alpha = 0.35f;
        Widget bonuses = Bonuses(canvas);
        Widget total = Total(canvas);
        Widget gold = Gold(canvas);
        Widget highScore = HighScore(canvas);
        // The cubes of the Payment clip fly to this spot, so its path depends on this position.
        Image wallet = canvas.Counter("Wallet", Icons.Cube, "", 190).At(521, 317);
        GameObject[] stars = Stars(canvas);
        Widget buttons = canvas.Group("Buttons").Size(600, 72).At(0, -292);

        var screen = new ResultScreenController
        {
            UIPointSystem = results,
            PSM = keeper,
            parentCanvas = canvas.GameObject,
            leaderboard = canvas.GameObject.Add(new LeaderboardManager()),
            level = window.Caption(),
            cubesCollected = TextAt(bonuses, "Cubes/Count"),
            pointsCollected = TextAt(bonuses, "Cubes/Value"),
            FinishedLevelLabel = TextAt(bonuses, "Finish/Label"),
            levelBonusScore = TextAt(bonuses, "Finish/Value"),
            timeBonusScore = TextAt(bonuses, "Time/Value"),
            dificultyScore = TextAt(bonuses, "Difficulty/Value"),
            finalScore = TextAt(total, "Value"),
            finalScoreFly = TextAt(total, "Echo"),
            goldText = TextAt(gold, "Value"),
            OverAllScore = TextAt(records, "Overall"),
            CubesScore = wallet.Caption().With(new CountTicker()),
            resultScreenAnim = canvas.GameObject.Add(ResultMotions.Screen()),
            anim = bonuses.GameObject.Add(ResultMotions.Counting()),
            leaderboardAnim = records.GameObject.Add(ResultMotions.Records()),
            HighscoreAnim = highScore.GameObject.Add(ResultMotions.Stamp()),
            GlowAnim = total.GameObject.Add(ResultMotions.Glow()),
            goldAnim = gold.GameObject.Add(ResultMotions.Gold()),
            GoldObject = gold.GameObject,
            finalScoreUI = TextAt(total, "Echo").GameObject,
            bonusesUI = bonuses.Transform,
            finalScoreLabelUI = TextAt(total, "Label").Transform,
            stars = stars,
            starsSprites = [Icons.Star, Icons.GreyStar],
            overAllScoreObj = TextAt(records, "Overall").With(new CountTicker(), ResultMotions.Throb()).GameObject,
            totalCubesUI = wallet.Icon().With(ResultMotions.Throb()).GameObject,
            duration = ResultMotions.CountSeconds,
            timeBetweenScores = 1.3f,
        };
        // Added only now that the controller's fields are set.
        canvas.With(screen, new Truce()).Announced(Sounds.Fanfare);
        AddButtons(canvas, buttons, records, screen);
        // Hidden until the Summary clip switches it on at 0.5 seconds.
        canvas.Group("Confetti").Size(1, 1).At(0, 270).Hidden().With(new Confetti());
        return screen;
    }

    /// <summary>
    /// The path is made of child names joined by slashes. The child must exist and carry a Text, so
    /// a renamed widget breaks the build of the screen here.
    /// </summary>
    private static Text TextAt(Widget parent, string path) => parent.Transform.FindChild(path)!.Require<Text>();

    private static Widget Bonuses(Canvas canvas)
    {
        // The trigger must be on this object, as the counting animator is added to it too and its
        // first row's event calls the trigger.
        Widget bonuses = canvas.Group("Bonuses").With(new ScoreCounterTrigger());
        Widget cubes = BonusRow(bonuses, 0, Icons.Cube, "收集方块");
        // Only the cube row has a count: it reads "x" and the number collected, between the label
        // and the points.
        cubes.Label("Times", "x", 24, Palette.Sky).Size(24, 40).At(-98, 0);
        cubes.Label("Count", "", Ui.BodyText, Palette.Sky).Size(90, 42).At(-40, 0).Aligned(Anchor.Left);
        BonusRow(bonuses, 1, Icons.Tick, "完成关卡");
        BonusRow(bonuses, 2, Icons.Clock, "时间奖励");
        BonusRow(bonuses, 3, Icons.Skull, "难度奖励");
        return bonuses;
    }

    private static Widget BonusRow(Widget bonuses, int index, Sprite icon, string title)
    {
        // Rows are 48 apart from the top down: 132, 84, 36 and -12. The index must fit BonusRows,
        // which names the row.
        Image row = Row(bonuses, ResultMotions.BonusRows[index], icon, title).At(0, 132 - 48 * index);
        // The counting clips dim a waiting row through this group.
        return row.With(new CanvasGroup());
    }

    private static Image Row(Widget parent, string name, Sprite icon, string title)
    {
        Image row = parent.Plate(name, RowWidth, 42);
        row.Picture("Icon", icon, 32).At(Anchor.Left, 14, 0);
        // The label ends 240 before the right edge, clear of the value, which takes up 170 plus a
        // margin of 18.
        row.Label("Label", title).Fill(left: 60, right: 240).Aligned(Anchor.Left).OneLine();
        row.Label("Value", "", 30, Palette.Cream).Size(170, 42).At(Anchor.Right, -18, 0)
            .Aligned(Anchor.Right).OneLine();
        return row;
    }

    private static Widget Total(Canvas canvas)
    {
        Image total = canvas.Well("Total", RowWidth, 90).At(0, -88);
        // Made before the texts so that it lies under them, and invisible until the Glow clip
        // raises its alpha.
        total.Skin("Glow", Skins.Plate(Palette.Gold)).Fill(Skins.PixelSize).Alpha = 0;
        total.Label("Label", "得分", Ui.LargeText).Size(110, 50).At(-205, 0);
        total.Label("Value", "0", 60, Palette.Gold).Size(290, 84).OneLine().With(new CountTicker());
        // It has the size and place of the value, so the echo seems to grow out of the total when
        // Glow shows it.
        total.Label("Echo", "", 60, Palette.Cream).Size(290, 84).OneLine().Hidden();
        return total;
    }

    private static Widget Gold(Canvas canvas)
    {
        Image gold = Row(canvas, "Gold", Icons.Gift, "获得方块奖励").At(0, -165).Hidden().Announced(Sounds.Earn);
        // The value moves left to make room for the cube, which takes up the 48 next to the edge.
        TextAt(gold, "Value").At(Anchor.Right, -58, 0).Colored(Palette.Gold);
        gold.Picture("Cube", Icons.Cube, 32).At(Anchor.Right, -16, 0);
        // One hidden cube for each that the Payment clip moves; the clip finds them by these
        // names.
        for (int i = 0; i < ResultMotions.FlyingCubes; i++) gold.Picture($"Cube {i}", Icons.Cube, 32).Hidden();
        return gold;
    }

    private static Widget HighScore(Canvas canvas) =>
        canvas.Ribbon("High Score", "新纪录!", 320, Palette.Orange).At(0, -174).Hidden().Announced(Sounds.Reward);

    private static GameObject[] Stars(Canvas canvas)
    {
        Widget row = canvas.Group("Stars");
        // The middle star is larger and higher, and the outer two mirror each other at 104 to
        // either side.
        return [Star(0, -104, 288, 80), Star(1, 0, 302, 96), Star(2, 104, 288, 80)];

        GameObject Star(int index, float x, float y, float size)
        {
            // The socket is always visible as a dark outline. The star inside it is what is
            // returned, so showing that one plays its stamp and leaves the socket in place.
            Image socket = row.Picture($"Socket {index}", Icons.GreyStar, size).At(x, y).Colored(Palette.Navy);
            return socket.Picture("Star", Icons.Star, size).Hidden()
                .With(new StarChime(Sounds.Stars[index]), ResultMotions.Stamp()).GameObject;
        }
    }

    private static Image Card(Canvas canvas, string name, string title)
    {
        // Both cards start hidden at the same central place, behind the window, from which the
        // Summary clip slides them out.
        Image card = canvas.Panel(name, CardWidth, CardHeight).At(0, -15).Hidden();
        card.Label("Title", title, 28, Palette.Gold).Size(CardWidth - 30, 44).At(0, 126).OneLine();
        return card;
    }

    private static Widget RecordsCard(Canvas canvas, PointSystemManager keeper)
    {
        Image card = Card(canvas, "Records", "累计总分");
        card.Well("Well", 228, 66).At(0, 66);
        card.Label("Overall", "0", 38).Size(210, 60).At(0, 66).OneLine();
        card.Label("Best Title", "最高得分", Ui.SmallText, Palette.Sky).Size(228, 30).At(0, 6);
        Text best = card.Counter("Best", Icons.Trophy, "", 210).At(4, -36).Caption();
        // The high score is read when the card is first shown rather than at build time, when the
        // level has not been scored yet.
        return card.With(new WhenFirstShown(() => best.Write($"{keeper.highScore}")));
    }

    private static void PrizeCard(Canvas canvas)
    {
        Image card = Card(canvas, "Prize", "永久武器");
        // The weapon picture and both texts are empty here; the component fills them when the card
        // is enabled.
        card.With(new PrizeCard
        {
            picture = card.Skin("Stand", Skins.Well(Palette.Sky)).Size(228, 126).At(0, 36)
                .Picture("Weapon", null).Size(216, 108),
            time = card.Counter("Time", Icons.Clock, "", 210).At(4, -60).Caption(),
            verdict = card.Label("Verdict", "", 22).Size(240, 60).At(0, -118),
        });
    }

    private static void AddButtons(Canvas canvas, Widget buttons, Widget records, ResultScreenController screen)
    {
        buttons.IconButton("Home", Icons.Home).OnClick(screen.GoHome);
        buttons.IconButton("Retry", Icons.Retry, Palette.Orange).OnClick(screen.Retry);
        buttons.Button("Next", "继续", Icons.Play).Size(280, 72).OnClick(screen.NextLevel)
            .With(new Hotkey(Key.Enter, screen.NextLevel, screen));
        // Laid out once all three buttons exist, then hidden until the Summary clip shows them at
        // 1.2 seconds. "Next" must stay the third, as it is looked up by place.
        buttons.Row().Hidden();
        records.Button("Leaderboard", "排行榜", Icons.GoldMedal, Palette.Purple).Size(222, 60).At(0, -112)
            .OnClick(screen.ShowLeaderboard);
        // Skip belongs to the canvas, not to the hidden button group, so it can show while the
        // count runs. It is centred where the group is and is also bound to Enter.
        canvas.Button("Skip", "跳过", Icons.ArrowRight, Palette.Blue).Size(180, 60).At(0, -292)
            .OnClick(screen.CancelAnimation)
            .With(new Hotkey(Key.Enter, screen.CancelAnimation, screen), new SkipButton(screen));
    }
}
