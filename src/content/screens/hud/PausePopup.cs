/*
 * Builds the pause popup around one PauseManager. Build creates the manager first, since the
 * helpers store their texts, pictures and weapon slots in its fields and the buttons call its
 * methods. It then adds the level's standing, the weapon carousel, the row of ways on and the line
 * for other games. The manager itself goes on the root at the end, once its fields are filled.
 */
namespace Brimlock.Content;

/// <summary>The pause popup: the level's standing and prize, the player's weapons, and the ways on.</summary>
public static class PausePopup
{
    private const float InnerWidth = 744;

    public static Widget Build(Widget canvas)
    {
        var pause = new PauseManager { m_OtherGames = OtherGames() };
        // OtherGames returns its full list when no title has an address, so the length of the
        // array says nothing and the links have to be checked. Without one the window is 63
        // shorter, as the line at its foot is off.
        bool hasLinks = pause.m_OtherGames.Any(static game => game.GameLink.Length > 0);
        (Image root, Image window) = canvas.Popup("Pause", "暂停", 840, hasLinks ? 570 : 507);
        AddStanding(window.Group("Standing").Size(InnerWidth, 108).At(Anchor.Top, 0, -63), pause);
        AddCarousel(window.Well("Carousel", InnerWidth, 186).At(Anchor.Top, 0, -183), pause);

        Widget ways = window.Group("Ways").Size(InnerWidth, 72).At(Anchor.Top, 0, -384);
        ways.Button("To Menu", "主菜单", Icons.Home, Palette.Blue).Size(216, 72).OnClick(pause.ReturnToMenu);
        ways.Button("Resume", "继续游戏", Icons.Play).Size(276, 72).OnClick(pause.ClosePauseCanvas);
        ways.Button("Restart", "重新开始", Icons.Retry, Palette.Purple).Size(216, 72).OnClick(pause.RestartLevel);
        ways.Row();
        // The handlers are added in this order so that the popup is out of the way before the
        // settings open.
        window.IconButton("Open Settings", Icons.Gear, size: 54).At(Anchor.TopRight, 12, 12)
            .OnClick(() => root.Hidden()).OnClick(SettingsPanel.Open);

        AddOtherGame(window.Group("More Games").Size(InnerWidth, 54).At(Anchor.Bottom, 0, 45), pause);
        // AddOtherGame sets moreGamesContent, so this has to come after it.
        pause.moreGamesContent!.SetActive(hasLinks);
        return root.With(new PausePrize(pause), pause, new Modal { stopsTime = true }, new ClosesOnEscape())
            .Announced(Sounds.PopupOpen);
    }

    private static void AddStanding(Widget standing, PauseManager pause)
    {
        pause.m_TimeText = Count("Time", Icons.Clock, Anchor.TopLeft, -6);
        pause.m_EnemyText = Count("Enemies", Icons.Skull, Anchor.BottomLeft, 6);

        Image mission = standing.Well("Mission", 570, 108).At(Anchor.Right, 0, 0);
        mission.Picture("Trophy", Icons.Trophy).At(Anchor.Left, 15, 0);
        pause.m_MissionText = mission.Label("Goal", "").Fill(left: 72, right: 198);
        Image showcase = mission.Showcase("Showcase", 180, 90).At(Anchor.Right, -9, 0);
        showcase.Picture("Gift", Icons.Gift, 32).At(Anchor.TopLeft, -9, 6);
        pause.m_MissionRewardImage = showcase.Picture("Prize", null).Size(160, 80);
        // Follows the prize picture: while that is disabled, the frame and the gift on it are
        // hidden too.
        showcase.SeenWhile(() => pause.m_MissionRewardImage.Enabled);

        // Keeps a placeholder of two dashes over the count for as long as its text is empty, so a
        // level without a clock or a number of enemies still shows something beside the icon.
        Text Count(string name, Sprite icon, Anchor corner, float y)
        {
            Text count = standing.Counter(name, icon, "", 144).At(corner, 9, y).Caption();
            count.Label("None", "- -", color: Palette.Grey).SeenWhile(() => count.Value.Length == 0);
            return count;
        }
    }

    private static void AddCarousel(Widget carousel, PauseManager pause)
    {
        // The middle panel reaches 135 from the centre and the side panels run from 147 to 291,
        // which leaves a gap of 12. The arrow buttons start at 300, so wider panels would run into
        // them.
        pause.LeftWeapon = SideSlot(carousel, "Left", -219);
        pause.RightWeapon = SideSlot(carousel, "Right", 219);
        Image middle = carousel.Panel("Chosen", 270, 168, Palette.Showcase);
        pause.MidWeapon = Slot(middle.Group("Slot").Fill(top: 39, bottom: 12), 168, 22);
        pause.m_WeaponName = middle.Label("Name", "", 24, Palette.Gold).Size(252, 33).At(Anchor.Top, 0, -9).OneLine();

        // The click and the arrow key call the same method, so both ways of turning the carousel
        // stay in step.
        carousel.IconButton("Previous", Icons.ArrowLeft, size: 60).At(Anchor.Left, 12, 0)
            .OnClick(pause.LeftWeaponButton).With(new Hotkey(Key.Left, pause.LeftWeaponButton, pause));
        carousel.IconButton("Next", Icons.ArrowRight, size: 60).At(Anchor.Right, -12, 0)
            .OnClick(pause.RightWeaponButton).With(new Hotkey(Key.Right, pause.RightWeaponButton, pause));
    }

    private static WeaponSelectionObj SideSlot(Widget carousel, string name, float x) =>
        Slot(carousel.Panel(name, 144, 120).At(x, 0).Group("Slot").Fill(bottom: 12), 124, 18);

    /// <summary>
    /// The picture is half as high as it is wide: 168 by 84 in the middle and 124 by 62 at the
    /// sides.
    /// </summary>
    private static WeaponSelectionObj Slot(Widget slot, float width, int textSize) => new(
        slot.Picture("Weapon", null).Size(width, width / 2).At(0, 12),
        slot.Label("Ammunition", "", textSize).Size(width, 28).At(Anchor.Bottom, 0, 0).OneLine());

    private static void AddOtherGame(Widget line, PauseManager pause)
    {
        Image plate = line.Plate("Other Game", 420, 48).Solid();
        plate.Label("Title", "更多游戏", Ui.SmallText, Palette.Cream).Size(108, 48).At(Anchor.Left, 12, 0).OneLine();
        pause.m_OtherGameSpriteField = plate.Picture("Icon", null, 32).At(Anchor.Left, 132, 0);
        Button link = plate.Link("Store Link", "", 22).Fill(left: 168, right: 12).OnClick(pause.OpenOtherGameLink);
        // The name field is the link's own text, so filling in a game's name also changes what the
        // player clicks.
        pause.m_OtherGameNameField = link.Require<Text>();
        pause.moreGamesContent = line.GameObject;
    }

    /// <summary>The titles that have a store address; with none, all of them, and the line stays hidden.</summary>
    private static OtherGamesButtonObj[] OtherGames()
    {
        OtherGamesButtonObj[] all =
        [
            new() { GameName = "方块疾跑", GameImage = Icons.Boot, GameLink = Settings.Address("otherGame1") },
            new() { GameName = "方块守卫", GameImage = Icons.Shield, GameLink = Settings.Address("otherGame2") },
        ];
        // With one address set the result holds that one title; with none it holds both, so the
        // manager does not get an empty array.
        return Array.FindAll(all, static game => game.GameLink.Length > 0) is { Length: > 0 } linked ? linked : all;
    }
}
