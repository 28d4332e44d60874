/*
 * Runs a gallery whose buttons come from one table, Exhibits. Build sets up the yard and an index
 * window with a button per entry. Open hides the index and creates a root object that holds the
 * exhibit's frame, floor and canvas; Close destroys that root and shows the index again. Putting
 * these under one root is what lets an exhibit be closed and begun again without leaving its
 * screens behind.
 */
namespace Brimlock.Content;

/// <summary>
/// The scene "Legacy", to which no menu leads: a gallery of the screens and components that the game has outgrown.
/// </summary>
public static class LegacyScene
{
    /// <summary>
    /// With 4 to a row, the 20 entries fill 5 rows: 5 × 66 plus 4 gaps of 12 is 378, within the 400
    /// that the rows are given. A sixth row would need 456.
    /// </summary>
    private const int Columns = 4;

    /// <summary>
    /// The entries appear in this order. Their actions don't run until an exhibit is opened, and
    /// those that ignore the room get an empty floor and canvas all the same.
    /// </summary>
    public static IReadOnlyList<Exhibit> Exhibits { get; } =
    [
        new("Score", "旧结算界面", Icons.Trophy, static room => OlderScreens.Show(room, GuiTemp.Level.Score)),
        new("Game Over", "旧失败界面", Icons.Skull, static room => OlderScreens.Show(room, GuiTemp.Level.GameOver)),
        new("Credits", "旧制作人员", Icons.Heart, static room => OlderScreens.Show(room, GuiTemp.Level.Credits)),
        new("Settings", "旧设置界面", Icons.Gear, static room => OlderScreens.Show(room, GuiTemp.Level.Settings)),
        new("Levels", "旧选关界面", Icons.Lock, OlderScreens.LevelSelect),
        new("Offer", "旧强化赠送", Icons.Bolt, OlderScreens.PowerUpOffer),
        new("Loading", "旧加载界面", Icons.Clock, OlderScreens.Loading),
        new("Gold Shop", "金币商店", Icons.Gun, OlderPlay.GoldShop),
        new("Difficulty", "旧难度弹窗", Icons.Star, OlderPopups.Difficulty),
        new("Completed", "旧通关面板", Icons.Tick, OlderPopups.LevelComplete),
        new("Death", "旧死亡弹窗", Icons.Shield, static _ => OlderPlay.DeathPopup()),
        new("Publisher", "发行示例", Icons.Mail, OlderPopups.Publisher),
        new("Radar", "旧雷达", Icons.Crosshair, OlderPlay.Radar),
        new("Keyboard", "旧键盘输入", Icons.Hand, OlderPlay.Keyboard),
        new("Look", "旧视角控制", Icons.Zoom, static _ => OlderPlay.Look()),
        new("Effects", "场景小组件", Icons.Grenade, SmallEffects.Show),
        new("Widgets", "界面小组件", Icons.Cube, SmallWidgets.Show),
        new("Markers", "标记组件", Icons.Info, SmallWidgets.Markers),
        new("Transition", "过渡礼物", Icons.Gift, OlderPopups.Transition),
        new("Cinematic", "过场动画", Icons.Video, static _ => TransitionSaveSystem.instance?.LoadScene()),
    ];

    public static void Build()
    {
        new LegacyYard().Build();
        Canvas index = Ui.Canvas("Gallery");
        Image window = index.Window("Window", "旧版陈列室", 1080, 630).At(0, -12);
        Widget rows = window.Group("Rows").Size(1000, 400).At(0, 48);
        // The last shelf is shorter when the entries don't divide evenly by Columns.
        foreach (Exhibit[] shelf in Exhibits.Chunk(Columns))
        {
            Widget row = rows.Group("Row").Size(1000, 66);
            foreach (Exhibit exhibit in shelf)
                row.Button(exhibit.Name, exhibit.Title, exhibit.Icon, Palette.Blue).OnClick(() => Open(exhibit, index));
            // Row and Column are called after the children that they arrange have been added.
            row.Row(gap: 9);
        }
        rows.Column(gap: 12);

        window.Paragraph("Warning", "仅供开发。这里的按钮会真的切换场景、写入存档，\n请用 --data-dir 指定单独的数据目录。")
            .Size(700, 66).At(Anchor.BottomLeft, 48, 54).Aligned(Anchor.Left);
        window.Button("Menu", "返回菜单", Icons.Home).At(Anchor.BottomRight, -46, 54)
            .Answering(Key.Escape, static () => SceneManagement.Load(SceneNames.Menu));
    }

    /// <summary>
    /// The index is hidden rather than destroyed, because Close needs it back.
    /// </summary>
    private static void Open(Exhibit exhibit, Canvas index)
    {
        index.Hidden();
        new Template(exhibit.Name, root =>
        {
            // The frame's canvas is ordered above PopupOrder and the exhibit's is at MenuOrder, so
            // the close button stays in front of popups that an exhibit opens at PopupOrder.
            AddFrame(root, exhibit, index);
            exhibit.Build(new Showroom(
                root.Child("Floor").At(LegacyYard.Middle), Ui.Canvas("Exhibit", UiRoot.MenuOrder, root.Transform)));
        }).Create();
    }

    /// <summary>The title and the buttons that close the exhibit or begin it again.</summary>
    private static void AddFrame(GameObject root, Exhibit exhibit, Canvas index)
    {
        Canvas frame = Overlay.Cover(Ui.Canvas("Frame", UiRoot.PopupOrder + 1, root.Transform), Close);
        frame.Counter("Title", exhibit.Icon, exhibit.Title, 204).At(Anchor.TopLeft, 24, -18);
        frame.IconButton("Close", Icons.Close, Palette.Red, 54).At(Anchor.TopRight, -15, -12).OnClick(Close);
        // The order of the two handlers matters: Close removes this root and shows the index, then
        // Open hides the index and builds a new root. The other way round, the index would end up
        // showing together with the new exhibit.
        frame.IconButton("Again", Icons.Retry, size: 54).At(Anchor.TopRight, -78, -12)
            .OnClick(Close).OnClick(() => Open(exhibit, index));

        void Close()
        {
            // Switched off first, so the exhibit is out of sight and idle by the time the index
            // returns, whenever the destruction itself takes place.
            root.Inactive().Destroy();
            index.GameObject.SetActive(true);
        }
    }
}
