/*
 * Assembles the leaderboard popup around an AllLeaderboardsManager, which holds its state. Build
 * creates that manager first; AddLevels, AddModes, AddList and AddFooter then make one area each
 * and store the widgets in its fields. Level, mode and account buttons pass their own object to
 * the manager's OnClick, and choosing a level or turning the page also refills the list. Open
 * needs a screen from Build: it shows it, then fills the list from a routine once the manager is
 * the static instance.
 */
namespace Brimlock.Content;

/// <summary>The leaderboard screen of the first six levels: levels on the left, the list beside them.</summary>
public static class LeaderboardScreen
{
    private const int FreeCubes = 5;
    private const float ListWidth = 690;
    private const float RowHeight = 48;
    private const float ListCenter = 114;

    /// <summary>Builds it hidden; <see cref="Open"/> shows it.</summary>
    public static AllLeaderboardsManager Build(Widget parent)
    {
        (Image root, Image window) = parent.Popup("Leaderboards", "排行榜", 1020, 620);
        window.At(0, -12);
        // Made before the areas, since they write to its fields. Handlers from AddLevels and
        // AddModes use the message text that AddList sets later, which works because they read it
        // at the click.
        var screen = new AllLeaderboardsManager { rewaredCubes = FreeCubes };
        root.Hidden().With(screen, new ClosesOnEscape());

        AddLevels(window, screen);
        AddModes(window, screen);
        AddList(window, screen);
        AddFooter(window, screen);
        window.CloseButton().OnClick(screen.CloseAllLeaderboard);
        return screen;
    }

    /// <summary>What the menu's leaderboard button does.</summary>
    public static void Open(this AllLeaderboardsManager screen)
    {
        screen.OpenAllLeaderboard();
        screen.AnalyticsForLeaderboard();
        screen.StartRoutine(FillOnceStarted(screen));
    }

    private static IEnumerator<Wait> FillOnceStarted(AllLeaderboardsManager screen)
    {
        // The first fill waits for the static instance to be this very screen; while it is null or
        // another manager, the list stays unfilled.
        yield return Wait.Until(() => AllLeaderboardsManager._ALM == screen);
        Refill(screen);
    }

    /// <summary>Filling the list writes a hundred notes; only those of signing in are meant for the player.</summary>
    private static void Refill(AllLeaderboardsManager screen)
    {
        screen.openLeaderboard();
        // Cleared after the fill, so that what the fill wrote is what disappears.
        screen.messageLog.Value = "";
    }

    private static void AddLevels(Widget window, AllLeaderboardsManager screen)
    {
        Widget column = window.Group("Levels").Size(198, 420).At(-363, 36);
        // Levels count from 1, and the toggles are stored in that order, so level 1 is at index 0.
        // The manager gets the clicked object, whose name comes from LevelButton.
        screen.buttonSelected = [.. Enumerable.Range(1, AllLeaderboardsManager.LevelCount).Select(level =>
        {
            string name = AllLeaderboardsManager.LevelButton(level);
            Button button = column.Button(name, $"关卡 {level}", Icons.GreyStar, Palette.Blue);
            button.Size(198, 60).OnClick(() =>
            {
                screen.OnClick(button.GameObject);
                Refill(screen);
            });

            // The toggle only shows the choice: it takes no pointer, as the button under it does.
            Toggle toggle = button.Child<Toggle>("Chosen");
            // The gold star is a child of the button's grey one and of its own size, so switching
            // the toggle on covers the grey star.
            toggle.Mark = button.Icon().Picture("Mark", Icons.Star, 32);
            toggle.IsOn = level == 1;
            return toggle;
        })];
        column.Column();
    }

    private static void AddModes(Widget window, AllLeaderboardsManager screen)
    {
        screen.info = window.Label("Info", "Level 1", Ui.LargeText, Palette.Gold).Size(150, 54).At(-162, 219).OneLine();
        window.IconButton("NextPage", Icons.ArrowRight, size: 54).At(-54, 219).OnClick(() =>
        {
            screen.pageChange();
            Refill(screen);
        });

        Widget row = window.Group("Modes").Size(450, 54).At(243, 219);
        // The array holds the tick markers, not the buttons: Hidden applies to what Mode returns.
        // All three buttons therefore show, and at first only the all-time one is ticked.
        screen.buttonModeSelected =
        [
            Mode(AllLeaderboardsManager.TodayButton, "今日").Hidden().GameObject,
            Mode(AllLeaderboardsManager.WeekButton, "本周").Hidden().GameObject,
            Mode(AllLeaderboardsManager.AllTimeButton, "总榜").GameObject,
        ];
        row.Row(12);

        Image Mode(string name, string title)
        {
            Button button = row.Button(name, title, color: Palette.Purple).Size(144, 54);
            button.OnClick(() => screen.OnClick(button.GameObject));
            return button.Face().Picture("Marker", Icons.Tick, 32).At(Anchor.Left, 9, 0).Colored(Palette.Gold);
        }
    }

    private static void AddList(Widget window, AllLeaderboardsManager screen)
    {
        // The list is never longer than its "no data" row, so it needs no scrolling.
        Image well = window.Well("List", ListWidth + 24, 354).At(ListCenter, 3);
        Widget grid = well.Child<Clipper>("Grid").Fill(12);
        // The rows are made when the grid is first shown, which keeps them out of the cost of
        // building the menu.
        screen.grid = grid.With(new WhenFirstShown(() =>
        {
            for (int row = 0; row < AllLeaderboardsManager.RowCount; row++) AddRow(grid, row);
        })).GameObject;

        LeaderboardManager service = well.GameObject.AddComponent<LeaderboardManager>();
        well.Picture("Trophy", Icons.Trophy, 96).At(0, 60);
        well.Label("Hint", "没有联网排名，你的成绩保存在本机", 22, Palette.Sky).Size(600, 36).At(0, -12);
        well.Button("BestScores", "查看我的最高分", Icons.GoldMedal).Size(320, 66).At(0, -72)
            .OnClick(service.OnShowLeaderBoard);
        screen.messageLog = well.Paragraph("Messages", "", 16, Palette.Sky).Size(ListWidth, 66).At(Anchor.Bottom, 0, 0)
            .Aligned(Anchor.Top);
    }

    private static void AddRow(Widget grid, int index)
    {
        Image row = grid.Skin($"Row{index}", Skins.Plate(Palette.Slate)).Size(ListWidth, RowHeight);
        // Rows are 48 high with a gap of 6, so row 0 is at 0, row 1 at -54 and row 2 at -108. Each
        // starts hidden.
        row.At(Anchor.Top, 0, -index * (RowHeight + 6)).Hidden();
        row.Group("Rank").Size(90, RowHeight).At(Anchor.Left, 0, 0).Label("Text", "");
        // The name leaves 160 free on both sides: on the left for the rank, 90 wide, and the star
        // at 100 to 132, on the right for the score, 150 wide and 12 from the edge.
        row.Label("Name", "").Fill(left: 160, right: 160);
        row.Label("Score", "", color: Palette.Gold).Size(150, RowHeight).At(Anchor.Right, -12, 0);
        row.Picture("Own", Icons.Star, 32).At(Anchor.Left, 100, 0).Hidden();
    }

    private static void AddFooter(Widget window, AllLeaderboardsManager screen)
    {
        const float FooterY = -231;
        screen.cubesLabel = window.Counter("Cubes", Icons.Cube, "", 144).At(-381, FooterY).Caption();
        screen.plusCubesButtons = new UIButton();
        // The click also refreshes the cube amount shown elsewhere; if no CubesAmountText is
        // found, that step does nothing.
        window.IconButton("FreeCubes", Icons.Plus, Palette.Green, 54).At(-276, FooterY).With(screen.plusCubesButtons)
            .OnClick(static () => Find.OfType<CubesAmountText>()?.Refresh());

        screen.weaponUpgradesButton = new UIButton();
        window.Button("Weapons", "武器升级", Icons.Gun, Palette.Orange).At(351, FooterY).With(screen.weaponUpgradesButton);

        Widget account = window.Group("Account").Size(300, 54).At(0, FooterY);
        AddAccountButton(AllLeaderboardsManager.LogInButton, "登录");
        AddAccountButton(AllLeaderboardsManager.LogOutButton, "注销");
        account.Row(12);

        void AddAccountButton(string name, string title)
        {
            Button button = account.Button(name, title, color: Palette.Blue).Size(132, 54);
            button.OnClick(() =>
            {
                // Cleared before the click is handled, the reverse of Refill, so that messages
                // about signing in or out stay readable.
                screen.messageLog.Value = "";
                screen.OnClick(button.GameObject);
            });
        }
    }
}
