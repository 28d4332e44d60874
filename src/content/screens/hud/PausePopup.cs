namespace Brimlock.Content;

/// <summary>The pause popup: the level's standing and prize above, the player's weapons below, then the ways on.</summary>
public static class PausePopup
{
    private const float InnerWidth = 744;

    public static Widget Build(Widget canvas)
    {
        var (root, window) = canvas.Popup("Pause", "暂停", 840, 576);
        var pause = new PauseManager();
        AddStanding(window.Group("Standing").Size(InnerWidth, 108).At(Anchor.Top, 0, -63), pause);
        AddCarousel(window.Well("Carousel", InnerWidth, 186).At(Anchor.Top, 0, -183), pause);

        Widget ways = window.Group("Ways").Size(InnerWidth, 72).At(Anchor.Top, 0, -384);
        ways.Button("To Menu", "主菜单", Icons.Home, Palette.Blue).Size(216, 72).OnClick(pause.ReturnToMenu);
        ways.Button("Resume", "继续游戏", Icons.Play).Size(276, 72).OnClick(pause.ClosePauseCanvas);
        ways.Button("Restart", "重新开始", Icons.Retry, Palette.Purple).Size(216, 72).OnClick(pause.RestartLevel);
        ways.Row();
        window.IconButton("Open Settings", Icons.Gear, size: 54).At(Anchor.TopRight, 12, 12)
            .OnClick(() => root.Hidden()).OnClick(SettingsPanel.Open);

        AddOtherGame(window.Group("More Games").Size(InnerWidth, 54).At(Anchor.Bottom, 0, 45), pause);
        return root.With(new PrizePicture(pause), pause, new Modal { stopsTime = true }, new ClosesOnEscape()).Announced(Sounds.PopupOpen);
    }

    private static void AddStanding(Widget standing, PauseManager pause)
    {
        pause.m_TimeText = standing.Counter("Time", Icons.Clock, "", 144).At(Anchor.TopLeft, 9, -6).Caption();
        pause.m_EnemyText = standing.Counter("Enemies", Icons.Skull, "", 144).At(Anchor.BottomLeft, 9, 6).Caption();

        Image mission = standing.Well("Mission", 570, 108).At(Anchor.Right, 0, 0);
        mission.Picture("Trophy", Icons.Trophy).At(Anchor.Left, 15, 0);
        pause.m_MissionText = mission.Label("Goal", "").Fill(left: 72, right: 198);
        pause.m_MissionRewardImage = mission.Picture("Prize", null).Size(180, 90).At(Anchor.Right, -12, 0);
    }

    private static void AddCarousel(Widget carousel, PauseManager pause)
    {
        pause.LeftWeapon = Slot(carousel.Group("Left").Size(150, 120).At(-219, 0), 132, 18, Palette.Silver);
        pause.RightWeapon = Slot(carousel.Group("Right").Size(150, 120).At(219, 0), 132, 18, Palette.Silver);
        Image middle = carousel.Panel("Chosen", 276, 168);
        pause.MidWeapon = Slot(middle.Group("Slot").Fill(top: 33, bottom: 12), 200, 22, Palette.White);
        pause.m_WeaponName = middle.Label("Name", "", 24, Palette.Gold).Size(252, 33).At(Anchor.Top, 0, -9).OneLine();

        carousel.IconButton("Previous", Icons.ArrowLeft, size: 60).At(Anchor.Left, 12, 0)
            .OnClick(pause.LeftWeaponButton).With(new MenuKey(Key.Left, pause.LeftWeaponButton));
        carousel.IconButton("Next", Icons.ArrowRight, size: 60).At(Anchor.Right, -12, 0)
            .OnClick(pause.RightWeaponButton).With(new MenuKey(Key.Right, pause.RightWeaponButton));
    }

    private static WeaponSelectionObj Slot(Widget slot, float width, int textSize, Color tint) => new(
        slot.Picture("Weapon", null).Size(width, width / 2).At(0, 12).Colored(tint),
        slot.Label("Ammunition", "", textSize, tint).Size(width, 28).At(Anchor.Bottom, 0, 0).OneLine());

    private static void AddOtherGame(Widget line, PauseManager pause)
    {
        Image plate = line.Plate("Other Game", 420, 48).Solid();
        plate.Label("Title", "更多游戏", Ui.SmallText, Palette.Cream).Size(108, 48).At(Anchor.Left, 12, 0).OneLine();
        pause.m_OtherGameSpriteField = plate.Picture("Icon", null, 32).At(Anchor.Left, 132, 0);
        Button link = plate.Link("Store Link", "", 22).Fill(left: 168, right: 12).OnClick(pause.OpenOtherGameLink);
        pause.m_OtherGameNameField = link.Require<Text>();
        pause.moreGamesContent = line.GameObject;
        pause.m_OtherGames =
        [
            new() { GameName = "方块疾跑", GameImage = Icons.Boot, GameLink = Settings.Address("otherGame1") },
            new() { GameName = "方块守卫", GameImage = Icons.Shield, GameLink = Settings.Address("otherGame2") },
        ];
    }
}
